/*
 * Holds the table of products and translates between shop key, store id and USD price.
 * GetProductInfo goes from key to id when a product is registered or bought, KeyOf goes back from
 * the store's product to the key, and TryGetUSD finds the price by id. ProductBundleInfo computes
 * the ids from the current settings and platform, so the table holds only the short names.
 */
using Casavel.Services;

namespace Shop.IAP;

public sealed partial class Purchaser
{
    /// <summary>Everything that can be bought. What a purchase grants is up to the shop's entry, whatever the key says.</summary>
    public static readonly OrderedDictionary<string, ProductBundleInfo> BundlesInfo = new()
    {
        ["150 crist"] = new("base_1", 1.99, ProductKind.Consumable),
        ["500 crist"] = new("base_2", 4.99, ProductKind.Consumable),
        ["1000 crist"] = new("base_3", 9.99, ProductKind.Consumable),
        ["2000 crist"] = new("base_4", 19.99, ProductKind.Consumable),
        ["4000 crist"] = new("base_5", 49.99, ProductKind.Consumable),
        ["8000 crist"] = new("base_6", 99.99, ProductKind.Consumable),
        ["offers/bundle1"] = new("bundle_pack_1", 7.99, ProductKind.Consumable),
        ["offers/bundle2"] = new("bundle_pack_2", 15.99, ProductKind.Consumable),
        ["offers/bundle3"] = new("bundle_pack_3", 29.99, ProductKind.Consumable),
        ["offers/bundle4"] = new("bundle_pack_4", 59.99, ProductKind.Consumable),
        ["offers/bundle5"] = new("bundle_pack_5", 99.99, ProductKind.Consumable),
        ["Disable ads"] = new("no_ads", 5.99, ProductKind.NonConsumable),
    };

    /// <summary>
    /// Filled by the first TryGetUSD call, with the ids as they stand then.
    /// </summary>
    private readonly Dictionary<string, double> m_USDPriceDictionary = [];

    public static bool GetProductInfo(string key, out string bundleId, out ProductKind kind)
    {
        if (!BundlesInfo.TryGetValue(key, out var row))
            Log.Error($"Bundles dictionary doesn't contains key {key}");

        // An unknown key gives "" and Consumable, which only fill the out parameters; callers go
        // by the returned false.
        bundleId = row?.BundleID ?? "";
        kind = row?.ProductType ?? ProductKind.Consumable;
        return row != null;
    }

    public double GetUSD(string bundleId, double multiplier)
    {
        if (!TryGetUSD(bundleId, out var price))
            Log.Error($"Invalid bundle id [{bundleId}]! Can't get innap USD price!");
        // A price of 1.99 with a multiplier of 2 gives 3.98; for an unknown id the price is 0, and
        // so is the result.
        return price * multiplier;
    }

    public bool TryGetUSD(string bundleId, out double price)
    {
        if (m_USDPriceDictionary.Count == 0)
        {
            foreach (var row in BundlesInfo.Values)
                m_USDPriceDictionary[row.BundleID] = row.USDPrice;
        }

        return m_USDPriceDictionary.TryGetValue(bundleId, out price);
    }

    /// <summary>
    /// Compares computed ids row by row. When none matches, the default pair has a null key, which
    /// is turned into "".
    /// </summary>
    private static string KeyOf(StoreProduct product) =>
        BundlesInfo.FirstOrDefault(row => row.Value.BundleID == product.Id).Key ?? "";

    /// <summary>A row of the table. Its ids follow the settings, so they are put together when they are asked for.</summary>
    public sealed class ProductBundleInfo(string iosName, string androidName, string testName, double price, ProductKind kind)
    {
        private readonly double m_USDPrice = price;

        public ProductBundleInfo(string name, double price, ProductKind kind) : this(name, name, price, kind)
        {
        }

        public ProductBundleInfo(string releaseName, string testName, double price, ProductKind kind)
            : this(releaseName, releaseName, testName, price, kind)
        {
        }

        public ProductKind ProductType => kind;

        /// <summary>For analytics; the player is shown the store's own price.</summary>
        public double USDPrice => m_USDPrice;

        /// <summary>
        /// The test name wins on every platform; otherwise Android has its own name and all other
        /// platforms take the iOS one.
        /// </summary>
        public string BundleID =>
            IsTestBuild ? m_TestBundle : Device.PlatformId == Device.AndroidPlatformId ? m_AndroidBundle : m_IOSBundle;

        private static string PRODUCTION_BUNDLE_ID => Settings.Current.ReleaseApplicationId;

        private static string TEST_BUNDLE_ID => Settings.Current.TestApplicationId;

        /// <summary>
        /// The length check matters: Contains is true for an empty string, so without it an unset
        /// organisation would make every build a test build.
        /// </summary>
        private static bool IsTestBuild => Settings.Current is { TestOrganisation.Length: > 0 } settings
            && settings.ApplicationId.Contains(settings.TestOrganisation);

        private string m_TestBundle => appendIfNotBundle(TEST_BUNDLE_ID, testName);

        private string m_IOSBundle => appendIfNotBundle(PRODUCTION_BUNDLE_ID, iosName);

        private string m_AndroidBundle => appendIfNotBundle(PRODUCTION_BUNDLE_ID, androidName);

        /// <summary>
        /// "base_1" gets the application id in front, joined with a dot, while a name that already
        /// contains that id is returned as it is.
        /// </summary>
        private static string appendIfNotBundle(string prefix, string name) =>
            name.Contains(prefix) ? name : GlobalExtentions.String.Extentions.SmartJoin(".", prefix, name);
    }
}
