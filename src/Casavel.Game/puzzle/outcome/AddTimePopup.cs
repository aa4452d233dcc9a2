/*
 * Adds time to the level's countdown and resumes play. WhenEnabled shows either the video button
 * or the coin button, and both ways of paying end in GetReward, which adds the minute, closes the
 * popup, sets the clock running and returns to the game state.
 */
using Shop.IAP;

namespace Casavel.Puzzle;

/// <summary>Offers another minute: for a video while the day's allowance lasts, and otherwise for coins.</summary>
public sealed class AddTimePopup : Component
{
    private const float ExtraSeconds = 60;

    [Content] private Button m_RewardButton = null!;
    [Content] private Button m_BuyButton = null!;
    [Content] private AdRewardInfo m_RewardData = null!;
    [Content] private CurrencyDataHandler m_Currency = null!;
    [Content] private int m_Price;
    [Content] private GameState m_GameState = null!;
    [Content] private IAPShopManager? m_Shop;

    private Timer? timer;
    private StateManager stateManager = null!;
    private PopupPanel popup = null!;

    /// <summary>
    /// Doubles as the video's callback, where false leaves the time, the popup and the state as
    /// they are.
    /// </summary>
    public void GetReward(bool value)
    {
        if (!value)
            return;

        // Added before the game state is set, so that play resumes with time on the countdown even
        // if it had run down to 0.
        timer?.AddTime(ExtraSeconds);
        popup.CloseWhenStill();
        Clock.Scale = 1;
        stateManager.SetState(m_GameState);
    }

    protected override void WhenCreated()
    {
        timer = Scenes.Find<Timer>();
        stateManager = Scenes.Find<StateManager>()!;
        popup = Require<PopupPanel>();
    }

    protected override void WhenStarted()
    {
        m_BuyButton.Clicked.Add(Buy);
        m_RewardButton.Clicked.Add(WatchVideo);
    }

    protected override void WhenEnabled() => Offer(AdController.IsRewardedAdReady && m_RewardData.Data.Count > 0);

    private void Offer(bool isVideo)
    {
        m_RewardButton.Entity.SetActive(isVideo);
        m_BuyButton.Entity.SetActive(!isVideo);
    }

    private void Buy()
    {
        // A failed payment leaves the popup open, so the player can try again after the shop.
        if (!m_Currency.Data.Spend(m_Price, "add-time"))
        {
            m_Shop?.OpenShopWindow("meta");
            return;
        }

        m_Currency.Save();
        GetReward(true);
    }

    /// <summary>The allowance is used even by a video that is dismissed.</summary>
    private void WatchVideo()
    {
        Log.Error($"{m_RewardData.Data.Count}");
        AdController.ShowRewardedAd("add-time-popup", GetReward);
        m_RewardData.AddCount(-1);
        m_RewardData.Save();
        // The count has just dropped by one, so a video that takes it from 1 to 0 brings up the
        // coin button in place of the video's.
        Offer(m_RewardData.Data.Count > 0);
    }
}
