/*
 * Picks the storefront's own path for opening the store, restoring purchases and signing in.
 * Initilize ends in OpenStorefront, which opens the store at once or, for the channel storefront,
 * from a callback of StartAccounts. The button queries read Storefront.Selected and the flags kept
 * here, so their answers can change after opening and after a sign-in.
 */
using Casavel.Services;

namespace Shop.IAP;

// What differs between storefronts. The stand-in needs none of it, so no scene offers these buttons.
public sealed partial class Purchaser
{
    /// <summary>
    /// Stays false until OpenStorefront has run, so NeedRestoreButton cannot report Samsung before
    /// that.
    /// </summary>
    private bool m_IsSamsungAppsStoreSelected;
    private bool m_IsLoggedIn;

    private static bool m_IsCloudMoolahStoreSelected => false;

    private static bool IsChannelStoreSelected => Storefront.Selected == Storefront.Channel;

    public bool NeedRestoreButton() => Storefront.Selected == Storefront.Apple || Storefront.Selected == Storefront.Microsoft
        || m_IsSamsungAppsStoreSelected || m_IsCloudMoolahStoreSelected;

    public bool NeedLoginButton() => IsChannelStoreSelected && !m_IsLoggedIn;

    /// <summary>
    /// Apple is the fallback for whatever is neither Samsung nor Microsoft. The Microsoft call
    /// takes no callback, so OnTransactionsRestored is not passed to it.
    /// </summary>
    public void RestoreButtonClick()
    {
        if (m_IsSamsungAppsStoreSelected)
            Storefront.Samsung.RestorePurchases(OnTransactionsRestored);
        else if (Storefront.Selected == Storefront.Microsoft)
            Storefront.Microsoft.RestorePurchases();
        else
            Storefront.Apple.RestorePurchases(OnTransactionsRestored);
    }

    public void LoginButtonClick()
    {
        if (!IsChannelStoreSelected)
        {
            DebugLog("Login is only required for the Xiaomi store");
            return;
        }

        Storefront.Channel.SignIn(() => m_IsLoggedIn = true, message =>
        {
            m_IsLoggedIn = false;
            DebugError(message);
        });
    }

    /// <summary>
    /// Written even with UseDebugLog off, as it goes to Log directly.
    /// </summary>
    private static void OnDeferred(StoreProduct product) => Log.Info("Purchase deferred: " + product.Id);

    private void OpenStorefront(StoreSetup setup)
    {
        m_IsSamsungAppsStoreSelected = Device.PlatformId == Device.AndroidPlatformId && Storefront.Selected == Storefront.Samsung;
        if (IsChannelStoreSelected)
            Storefront.Channel.StartAccounts(() => Store.Open(this, setup), DebugError);
        else
            Store.Open(this, setup);
    }

    private void OnTransactionsRestored(bool success) => DebugLog("Transactions restored.");
}
