/*
 * Runs the shop window and shows how a purchase is getting on. Initialize installs the static
 * hooks and subscribes to the purchaser, whose events then open and close the progress panel and
 * whose message requests go to OnPurchaserTryGetMessage. Opening the window also switches the
 * app's frame settings, and closing it puts the earlier ones back. The class is a repository too,
 * handing its own product entries to the purchaser.
 */
namespace Shop.IAP;

/// <summary>The shop's window. It sits on an object that is always active, and works whatever the time scale.</summary>
public sealed partial class IAPShopManager : Component, IAPProductsRepository
{
    public const string NonKey = "non";

    private const int ShopFrameRate = 60;

    public static readonly string[] ExtraBoosterKeys = ["first_purchase", "second_purchase"];

    public IAPBundleRepository? m_BaseBundleRepository;
    public string m_BonusText = "";
    public Dictionary<string, OfferIAPProduct> m_DynamicOffersDictionary = [];

    [Content] private Purchaser m_Purchaser = null!;
    [Content] private Entity m_Window = null!;
    [Content] private PopupPanel m_NoWiFiPanel = null!;
    [Content] private PopupPanel m_ProgressPanel = null!;
    [Content] private Button m_CloseButton = null!;
    [Content] private List<IAPProductBase> iAPProductUIs = [];

    /// <summary>
    /// Kept after the window closes, so a purchase confirmed later still carries the message of the
    /// last opening.
    /// </summary>
    private string m_Message = "";
    private int standart_framerate;
    private int standart_vSync;
    private bool _isOpen;

    /// <summary>Once, before the first purchase.</summary>
    public void Initialize()
    {
        InstallHooks();
        // A second run would attach these handlers again and open the progress panel twice for one
        // purchase.
        m_Purchaser.OnProgressStarted += Purchaser_OnProgressStarted;
        m_Purchaser.OnCompletedProgress += Purchaser_OnCompletedProgress;
        m_Purchaser.OnOwnPurchaseFailed += OnOwnPurchaseFailed;
        m_Purchaser.OnConfirmPurchaseBeforeReister += OnConfirmPurchaseBeforeRegister;
        m_Purchaser.OnConfirmPurchase += StoreConsumablePurchase;
        m_Purchaser.SetMessageDelegate(OnPurchaserTryGetMessage);
        m_CloseButton.Clicked.Add(CloseShopWindow);
    }

    /// <param name="message">Why the player is here; it goes into the analytics of what they buy.</param>
    public void OpenShopWindow(string message)
    {
        // Saved only if the window was closed. Otherwise, in an app running at 30, a second
        // opening would save the shop's own 60, and closing would leave the app at 60.
        if (!_isOpen)
            (standart_framerate, standart_vSync) = (App.TargetFrameRate, App.RefreshesPerFrame);

        _isOpen = true;
        (App.TargetFrameRate, App.RefreshesPerFrame) = (ShopFrameRate, 0);
        m_Message = message;
        m_Window.SetActive(true);
    }

    public void CloseShopWindow()
    {
        // Closing a window that was never opened must not write the saved values, which are still
        // 0 then.
        if (_isOpen)
            (App.TargetFrameRate, App.RefreshesPerFrame) = (standart_framerate, standart_vSync);

        _isOpen = false;
        m_Window.SetActive(false);
    }

    public void InvokeConnectionFailedPanel(Action? onComplete) => m_NoWiFiPanel.OpenPopup();

    public List<IIAPProductInfo> GetAllProducts(Purchaser purchaser) => [.. iAPProductUIs];

    protected override void WhenDestroyed()
    {
        WithdrawHooks();
        m_Purchaser.OnOwnPurchaseFailed -= OnOwnPurchaseFailed;
        m_Purchaser.OnConfirmPurchase -= StoreConsumablePurchase;
    }

    private static void OnConfirmPurchaseBeforeRegister(IIAPProductInfo entry)
    {
    }

    /// <summary>
    /// Only logs; the reward is granted by RewardManager, which listens to the same event.
    /// </summary>
    private static void StoreConsumablePurchase(IIAPProductInfo entry) => Log.Info($"Confirm in shop: [{entry.ProductKey}]");

    private void Purchaser_OnProgressStarted() => m_ProgressPanel.OpenPopup();

    private void Purchaser_OnCompletedProgress() => m_ProgressPanel.CloseWhenStill();

    private void OnOwnPurchaseFailed()
    {
        // A refused purchase does not raise OnCompletedProgress, so the panel has to be closed
        // here.
        m_ProgressPanel.CloseWhenStill();
        Log.Error("Own purchase failed on IAP shop!");
        if (!Device.IsOnline)
            InvokeOnConnectionFailed(null);
    }

    private bool OnPurchaserTryGetMessage(out string message, out bool isBonusEnabled)
    {
        (message, isBonusEnabled) = (m_Message, false);
        // False tells the purchaser there is no message; it logs that and carries on with the
        // purchase.
        return message != "";
    }

    /// <summary>Marks a field that holds keys of <see cref="ExtraBoosterKeys"/>.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ExtraBonusAttribute : Attribute;
}
