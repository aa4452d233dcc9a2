/*
 * Carries a product's key, reward, bonus keys and base price without a button of its own. The
 * purchaser supplies the store's product, price text and callback through SetProduct; whoever
 * shows the offer calls Purchase, which sends the key back through the callback. Until then
 * PriceText is empty and Purchase does nothing.
 */
using Casavel.Services;
using Purchasing;

namespace Shop.IAP;

/// <summary>A product entry that is data only, for whoever shows it in a way of their own.</summary>
[Content]
public class OfferIAPProduct(string key) : IIAPProductInfo
{
    [Content, ProductKey] private string m_ProductKey = key;
    [Content] private RewardCollection m_RewardCollection = null!;
    [Content, IAPShopManager.ExtraBonus] private List<string> m_ExtraBonusKey = [];
    [Content] private decimal m_BaseProductPrice;

    private Action<string>? m_PurchaseCallback;

    public OfferIAPProduct() : this("")
    {
    }

    public static List<string> AllProducts => IAPProductBase.AllProducts;

    public virtual string ProductKey => m_ProductKey;

    public string PriceText { get; private set; } = "";

    public StoreProduct? Product { get; private set; }

    public RewardCollection GetReward() => m_RewardCollection;

    public void SetProduct(StoreProduct product, Action<string> purchaseCallback) =>
        (Product, PriceText, m_PurchaseCallback) = (product, product.PriceText, purchaseCallback);

    public void Purchase()
    {
        if (m_ProductKey != "")
            m_PurchaseCallback?.Invoke(m_ProductKey);
    }

    public bool GetExtraBonusKeys(out List<string> keys)
    {
        // A copy, so a caller may change the list without touching the offer.
        keys = [.. m_ExtraBonusKey];
        return keys.Count > 0;
    }

    public bool HasExtraBonusKey(string bonusKey) => m_ExtraBonusKey.Contains(bonusKey);

    /// <summary>
    /// Independent of the store: SetProduct changes PriceText but not this number.
    /// </summary>
    public decimal GetBaseProductPrice() => m_BaseProductPrice;

    public void SetBaseProductPrice(decimal price) => m_BaseProductPrice = price;
}
