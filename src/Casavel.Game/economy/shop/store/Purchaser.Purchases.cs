/*
 * Takes a purchase from the tap on a button to the store's answer. PurchaseButtonClick resolves
 * the key and StartPurchase hands the product to the store; the answer comes back through
 * ProcessPurchase or OnPurchaseFailed, and both clear m_PurchaseInProgress. A listener that reacts
 * to OnProgressStarted must therefore watch both OnCompletedProgress and OnOwnPurchaseFailed for
 * the end.
 */
using Casavel.Services;

namespace Shop.IAP;

public sealed partial class Purchaser
{
    private IAPShopCallback? OnTryGetMessage;
    private bool m_PurchaseInProgress;

    /// <summary>True when there is a message: the reason for which the shop was opened.</summary>
    public delegate bool IAPShopCallback(out string message, out bool isBonusEnabled);

    public event Action OnOwnPurchaseFailed = () => { };

    public event Action OnProgressStarted = () => { };

    public event Action OnCompletedProgress = () => { };

    public event Action<IIAPProductInfo> OnConfirmPurchaseBeforeReister = _ => { };

    /// <summary>Its handlers grant what was bought.</summary>
    public event Action<IIAPProductInfo> OnConfirmPurchase = _ => { };

    public void SetMessageDelegate(IAPShopCallback callback) => OnTryGetMessage = callback;

    public void PurchaseButtonClick(string key)
    {
        if (!GetProductInfo(key, out var id, out _))
            return;

        if (m_PurchaseInProgress)
            DebugLog("Please wait, purchase in progress");
        else if (_store == null)
            DebugError("Purchasing is not initialized");
        else if (_store.Find(id) is { } product)
            StartPurchase(_store, product);
        else
            DebugError("No product has id " + id);
    }

    /// <summary>
    /// Pending leaves the purchase open, so it is delivered again; Complete is returned once an
    /// entry was found and the confirm events have been raised. A missing message or USD price is
    /// logged and stops nothing.
    /// </summary>
    public Delivery ProcessPurchase(StoreProduct product)
    {
        DebugLog("Purchase OK: " + product.Id);
        // Cleared ahead of the early return, so a product without an entry does not block the next
        // purchase.
        m_PurchaseInProgress = false;

        // Before the analytics, or a purchase that stays pending would be counted at every delivery.
        var key = KeyOf(product);
        if (!GetIAPProduct(key, out var entry))
        {
            Log.Error($"Purchaser doesn't contains product with key: [{key}]");
            OnCompletedProgress();
            return Delivery.Pending;
        }

        if (!TryGetMessage(out var message))
            Log.Error("Shop message is empty!");
        SendAnalytics(product, message);

        RaiseGuarded(OnConfirmPurchaseBeforeReister, entry);
        if (!TryGetUSD(product.Id, out _))
            Log.Error($"Inapp price dictionary doesn't have an specified id [{product.Id}]!");
        RaiseGuarded(OnConfirmPurchase, entry);

        UpdateProductUI(product);
        OnCompletedProgress();
        return Delivery.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseRefusal reason)
    {
        DebugLog("Purchase failed: " + product.Id);
        DebugLog(reason.ToString());
        DebugLog("Store specific error code: " + _store?.LastRefusal?.Code);
        if (_store?.LastRefusal is { } refusal)
            DebugLog("Purchase failure description message: " + refusal.Message);

        // Cleared before the event, so a handler can already start another purchase.
        m_PurchaseInProgress = false;
        OnOwnPurchaseFailed();
    }

    /// <summary>
    /// A throwing handler is logged here, so ProcessPurchase still refreshes the entry, raises
    /// OnCompletedProgress and returns Complete.
    /// </summary>
    private static void RaiseGuarded(Action<IIAPProductInfo> handlers, IIAPProductInfo entry)
    {
        try
        {
            handlers(entry);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void StartPurchase(Store store, StoreProduct product)
    {
        OnProgressStarted();
        // Set before Buy, because an answer that arrives inside that call must be able to clear
        // the flag for good.
        m_PurchaseInProgress = true;
        if (!TryGetMessage(out _))
            Log.Warning("shop message is empty!");
        store.Buy(product, "purchase_payload");
    }

    private bool TryGetMessage(out string message)
    {
        // The out value has to be set first, as no delegate is called when none was given.
        message = "";
        return OnTryGetMessage != null && OnTryGetMessage(out message, out _);
    }

    private void UpdateProductUI(StoreProduct product) =>
        m_ProductUIs.GetValueOrDefault(product.Id)?.SetProduct(product, PurchaseButtonClick);
}
