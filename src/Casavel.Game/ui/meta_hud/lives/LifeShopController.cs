/*
 * Connects a refill window and a video window to the lives record and to the "+" button of the
 * lives counter. Opening a window hides that button; closing one shows it again only while the
 * count is 0. Both purchases go through TryBuy, and the change event that follows closes whatever
 * is still open. The listeners are attached in WhenCreated, and only if the count is 0 at that
 * moment.
 */
namespace Interfaces;

/// <summary>Offers a player without lives a refill, or one life for a video. It is inert for anyone else.</summary>
public sealed class LifeShopController : Component
{
    public Button CloseButton = null!;
    public TextGraphic StatusText = null!;

    [Content] private WindowManager.Window m_BuyExtraLifeWindow = null!;
    [Content] private WindowManager.Window m_BuyLifeForAdsWindow = null!;
    [Content] private Button m_CloseBuyForAdsWindow = null!;
    [Content] private ViewLivePanel m_ViewLivePanel = null!;
    [Content] private Button m_BuyButton = null!;
    [Content] private Button m_OpenAdsWindowButton = null!;
    [Content] private Button m_BuyAdsButton = null!;
    [Content] private LiveCurrencyDataHandler m_LiveHandler = null!;

    private LiveCurrency Lives => m_LiveHandler.Data;

    private bool IsPanelOpen => WindowManager.ContainsWindow(m_BuyExtraLifeWindow);

    public void OpenPanel()
    {
        // When the window does not open, the button and the price text stay as they are.
        if (!m_BuyExtraLifeWindow.TryOpenWindow())
            return;

        m_ViewLivePanel.HideButton();
        StatusText.Text = m_ViewLivePanel.FullLiveProduct.Price.ToString();
    }

    public void ClosePanel()
    {
        if (m_BuyExtraLifeWindow.TryCloseWindow() && Lives.Count == 0)
            m_ViewLivePanel.ShowButton();
    }

    public void OpenBuyLifeForAdsWindow()
    {
        // Without ad mode there is no video to offer, so the refill window opens in its place.
        if (!AdController.AdModeEnabled())
            OpenPanel();
        else if (m_BuyLifeForAdsWindow.TryOpenWindow() && !IsPanelOpen)
            m_ViewLivePanel.HideButton();
    }

    public void CloseBuyLifeForAdsWindow()
    {
        m_BuyLifeForAdsWindow.TryCloseWindow();
        // The refill window may still be open, and while it is, the button has to stay hidden.
        if (!IsPanelOpen && Lives.Count == 0)
            m_ViewLivePanel.ShowButton();
    }

    public void ShowAds()
    {
        Globals.BuildLog("BUILD LOG: STARTS TO SHOW ADS");
        if (!Device.IsOnline)
        {
            Globals.BuildLog("BUILD LOG: CONNECTION FALED");
            Log.Error("InovkeOnConnectionFailed!");
        }
        else if (AdController.IsRewardedAdReady)
        {
            // The refill window goes first, because closing the video window checks whether the
            // other is open before it shows the button.
            ClosePanel();
            CloseBuyLifeForAdsWindow();
            Globals.BuildLog("BUILD LOG: ADS SHOW NOW!");
            AdController.ShowRewardedAd("life", OnRewardCompleted);
        }
        else
        {
            // Tells the player, and requests an ad so that a later try can find one ready.
            NoAdAvailableWindow.Open();
            AdController.RequestAd(AdController.AdType.Rewarded);
            Globals.BuildLog("BUILD LOG: ADS NOT LOADED");
        }
    }

    protected override void WhenCreated()
    {
        if (Lives.Count > 0)
            return;

        Lives.OnCurrencyCountChange += Lives_Currency_OnCurrencyCountChange;
        Rewire(CloseButton, ClosePanel);
        Rewire(m_CloseBuyForAdsWindow, CloseBuyLifeForAdsWindow);
        Rewire(m_BuyButton, SetMaxLife);
        m_OpenAdsWindowButton.Entity.SetActive(AdController.RewardedAdsEnabled());
        Rewire(m_OpenAdsWindowButton, OpenBuyLifeForAdsWindow);
        Rewire(m_BuyAdsButton, ShowAds);
    }

    /// <summary>
    /// Runs even if WhenCreated returned early; removing a handler that was never added does
    /// nothing.
    /// </summary>
    protected override void WhenDestroyed() => Lives.OnCurrencyCountChange -= Lives_Currency_OnCurrencyCountChange;

    private static void Rewire(Button button, Action listener)
    {
        // Clearing first leaves this listener as the button's only one.
        button.Clicked.RemoveAll();
        button.Clicked.Add(listener);
    }

    private void Lives_Currency_OnCurrencyCountChange(int old_count, int new_count)
    {
        // Only the step from none to some counts: 0 to 5 closes the windows, 2 to 3 is ignored.
        if (old_count != 0 || new_count <= 0)
            return;

        if (IsPanelOpen)
            ClosePanel();
        if (WindowManager.ContainsWindow(m_BuyLifeForAdsWindow))
            CloseBuyLifeForAdsWindow();
        m_ViewLivePanel.HideButton();
    }

    private void SetMaxLife()
    {
        // After a successful purchase the rise from 0 closes the window through the change
        // handler. A refused one earns nothing, so the window is closed here.
        var refill = m_ViewLivePanel.FullLiveProduct;
        if (TryBuy(refill))
            Repository.Data.AnaliticsConteiner.PushCoinSpendEvent("ExtraLife", Scenes.Active.Name, refill.Price);
        else
            ClosePanel();
    }

    private void OnRewardCompleted(bool user_watched_ads)
    {
        Globals.BuildLog($"BUILD LOG: ads is shown: [{user_watched_ads}]");
        // Earning a life reaches the windows and the counter through the change event, so it is
        // posted to the main thread instead of running inside the ad's callback.
        if (user_watched_ads)
            MainThread.Post(GetCurrency);
    }

    private void GetCurrency() => TryBuy(m_ViewLivePanel.OneLiveProduct);

    /// <summary>Lives are paid for in lives.</summary>
    private bool TryBuy(LiveProduct product)
    {
        // The price must be accepted before anything is earned; a refusal leaves the record
        // unsaved.
        if (!Lives.Spend(product.Price, $"scene: [{Entity.Scene?.Name}]; object [life_shop]"))
            return false;

        Lives.Earn(product.LivesCount);
        // Saved after both steps, so this save stores the price and the lives together.
        m_LiveHandler.Save();
        return true;
    }
}
