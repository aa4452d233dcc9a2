/*
 * Connects the shop's entries to the store. Initilize gathers the entries from Repositories,
 * registers id, kind and price for each known key, and opens the storefront. The store answers
 * through the IStoreCustomer members: OnInitialized gives matching entries their product and a
 * purchase callback, and later answers go on to ProcessPurchase and OnPurchaseFailed. Entries are
 * searched by shop key in iAPProductUIs and by store id in m_ProductUIs. Repositories must be
 * complete before Initilize, which reads them once.
 */
using System.Diagnostics.CodeAnalysis;
using Casavel.Services;

namespace Shop.IAP;

/// <summary>Registers the shop's products with the store, binds its entries to them, and sees purchases through.</summary>
public sealed partial class Purchaser : Component, IStoreCustomer
{
    public bool UseDebugLog;

    [Content] private IAPShopManager m_ShopRepository = null!;
    [Content] private Signal m_OnInitializationEvent = new();

    private readonly List<IIAPProductInfo> iAPProductUIs = [];

    /// <summary>By store id, the entry that was bound last.</summary>
    private readonly Dictionary<string, IIAPProductInfo> m_ProductUIs = [];

    private List<IAPProductsRepository> m_Repositories = [];
    private Store? _store;
    /// <summary>
    /// Reaches the store as AlwaysSucceeds; which product ids are used depends on IsTestBuild
    /// instead.
    /// </summary>
    private bool isTestMode;

    public event Action OnOwnInitializeFailed = () => { };

    public event Action OnInitilizationComplete = () => { };

    public bool IsInitilized { get; private set; }

    /// <summary>
    /// Falls back to the shop's own repository while the list is empty. The list itself is
    /// returned, so a repository added to it before Initilize is registered too.
    /// </summary>
    public List<IAPProductsRepository> Repositories =>
        m_Repositories.Count > 0 ? m_Repositories : m_Repositories = [m_ShopRepository];

    public void Initilize(bool isTest)
    {
        isTestMode = isTest;
        foreach (var repository in Repositories)
            iAPProductUIs.AddRange(repository.GetAllProducts(this));

        var setup = new StoreSetup
        {
            AsksThePlayer = true,
            MocksBilling = false,
            DescribesSandbox = true,
            AlwaysSucceeds = isTest,
        };
        foreach (var key in iAPProductUIs.Select(entry => entry.ProductKey))
        {
            // A key missing from the table is logged by GetProductInfo and left out, which also
            // makes the BundlesInfo lookup below certain to succeed.
            if (!GetProductInfo(key, out var id, out var kind))
                continue;

            setup.Add(id, kind, (decimal)BundlesInfo[key].USDPrice);
            Log.Info($"Product with key: [{key}]; bundle: [{id}]; type: [{kind}]");
        }

        OpenStorefront(setup);
    }

    public bool GetTestModeValue() => isTestMode;

    /// <summary>
    /// When two entries share a key, the first in repository order is returned, and ProcessPurchase
    /// confirms that one.
    /// </summary>
    public IIAPProductInfo? GetIAPProduct(string key) => iAPProductUIs.Find(entry => entry.ProductKey == key);

    public bool GetIAPProduct(string key, [NotNullWhen(true)] out IIAPProductInfo? entry) => (entry = GetIAPProduct(key)) != null;

    /// <summary>
    /// If no other entry has its key, a purchase that arrives for a removed entry finds no match in
    /// ProcessPurchase and stays pending.
    /// </summary>
    public void RemoveIAPProducts(IEnumerable<IIAPProductInfo> entries) => iAPProductUIs.RemoveAll(entries.ToHashSet().Contains);

    public void OnInitialized(Store store)
    {
        // Set before the entries get their callbacks, because PurchaseButtonClick needs the store.
        _store = store;
        Storefront.Apple.WatchDeferrals(OnDeferred);

        DebugLog("Available items:");
        foreach (var item in store.Products.Where(product => product.IsAvailable))
        {
            DebugLog(string.Join(
                " - ", item.Title, item.Description, item.CurrencyCode, item.Price, item.PriceText, item.TransactionId));
        }

        AddProductUIs(store.Products);
        LogProductDefinitions(store.Products);

        // Entries are bound and the flag is set before the events, so listeners find the prices in
        // place and a latecomer can read the flag instead of waiting.
        IsInitilized = true;
        m_OnInitializationEvent.Invoke();
        OnInitilizationComplete();
    }

    /// <summary>Nothing retries: the shop stays covered for this scene.</summary>
    public void OnInitializeFailed(StoreClosure reason)
    {
        DebugLog("Billing failed to initialize!");
        if (reason == StoreClosure.UnknownApplication)
            DebugError("Is your App correctly uploaded on the relevant publisher console?");
        else
            DebugLog(reason == StoreClosure.Unavailable ? "Billing disabled!" : "No products available for purchase!");

        OnOwnInitializeFailed();
    }

    void IStoreCustomer.WhenStoreOpens(Store store) => OnInitialized(store);

    void IStoreCustomer.WhenStoreStaysClosed(StoreClosure reason) => OnInitializeFailed(reason);

    Delivery IStoreCustomer.Receive(StoreProduct product) => ProcessPurchase(product);

    void IStoreCustomer.WhenRefused(StoreProduct product, PurchaseRefusal reason) => OnPurchaseFailed(product, reason);

    private void AddProductUIs(IEnumerable<StoreProduct> products)
    {
        foreach (var product in products)
        {
            var key = KeyOf(product);
            // Each entry with the key gets the product, while m_ProductUIs keeps the last of them
            // for UpdateProductUI.
            foreach (var entry in iAPProductUIs.Where(entry => entry.ProductKey == key))
            {
                m_ProductUIs[product.Id] = entry;
                entry.SetProduct(product, PurchaseButtonClick);
            }
        }
    }

    private void LogProductDefinitions(IEnumerable<StoreProduct> products)
    {
        foreach (var item in products)
        {
            var state = item.IsEnabled ? "enabled" : "disabled";
            DebugLog($"id: {item.Id}\nstore-specific id: {item.StoreSpecificId}\ntype: {item.Kind}\nenabled: {state}\n");
        }
    }

    private void DebugLog(string line)
    {
        if (UseDebugLog)
            Log.Info(line);
    }

    private void DebugError(string line)
    {
        if (UseDebugLog)
            Log.Error(line);
    }
}
