/*
 * Base of the shop's button entries. The purchaser calls SetProduct with the store's product and a
 * callback, and a click then sends the entry's key back through that callback. Until SetProduct
 * has run there is no callback, and PurchaseButtonClick does nothing.
 */
using Casavel.Services;
using Purchasing;
using Shop.IAP;

/// <summary>A buy button of the shop, with the store's price on it.</summary>
public abstract class IAPProductBase : Component, IIAPProductInfo
{
    [Content] protected Button purchaseButton = null!;
    [Content] protected TextGraphic? priceText;
    [Content, ProductKey] protected string m_ProductKey = "";

    private Action<string>? m_PurchaseCallback;

    public static List<string> AllProducts => [.. Purchaser.BundlesInfo.Keys];

    public StoreProduct? Product { get; protected set; }

    public virtual string ProductKey => m_ProductKey;

    public abstract RewardCollection GetReward();

    public virtual void SetProduct(StoreProduct product, Action<string> purchaseCallback)
    {
        Product = product;
        priceText?.Text = product.PriceText;
        m_PurchaseCallback = purchaseCallback;
        // SetProduct runs again after a purchase; without this, each run would add a handler and
        // one click would request the purchase several times.
        purchaseButton.Clicked.RemoveAll();
        purchaseButton.Clicked.Add(PurchaseButtonClick);
    }

    public abstract void UpdateProduct(string key, StoreProduct product, RewardCollection reward, string displayedReward);

    public void PurchaseButtonClick()
    {
        if (m_ProductKey != "")
            m_PurchaseCallback?.Invoke(m_ProductKey);
    }
}
