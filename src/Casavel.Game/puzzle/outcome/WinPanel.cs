using Plugins;

namespace Casavel.Puzzle;

/// <summary>
/// The first popup after a win: it gives the energy back, pays the reward once, and opens the popup that follows.
/// </summary>
public sealed class WinPanel : Component
{
    private const int BaseCoins = 450;
    private const int VideoStarFactor = 3;

    [Content] private ChestInfo m_StarChest = null!;
    [Content] private LevelAnalyticsInfo m_AnalyticsInfo = null!;
    [Content] private Button m_RewardVideoButton = null!;
    [Content] private Button m_GetButton = null!;
    [Content] private ProgressPackPopup m_ProgressPopup = null!;
    [Content] private ProgressPackPopup m_FullProgressPopup = null!;
    [Content] private CurrencyDataHandler m_CurrancyData = null!;
    [Content] private TextGraphic m_StarsLabel = null!;
    [Content] private PopupPanel m_WinPopup = null!;

    private PopupPanel? _popup;
    private ScoreManager _scoreManager = null!;
    private bool _isCollected;

    /// <summary>The coins of the last win.</summary>
    public static int CurrencyReward { get; private set; }

    /// <summary>The balance just before those coins.</summary>
    public static int TotalCurrency { get; private set; }

    /// <param name="shown">Whether a video was watched, which triples the star chest's share but not the pack's.</param>
    public void OnRewardVideoShown(bool shown)
    {
        if (_isCollected)
            return;

        _isCollected = true;
        var stars = _scoreManager.score;
        CollectReward(shown ? stars * VideoStarFactor : stars);
        NextPopup(stars);
    }

    public void CollectReward(int stars)
    {
        if (StartTutorial.TutorailStep == 0)
            StartTutorial.TutorailStep = 1;

        m_StarChest.Data.Value += stars;
        m_StarChest.Save();
        LevelManager.Data.GetCurrentLevel();

        var coins = BaseCoins + (int)(Scenes.Find<Timer>()?.Time ?? 0);
        TotalCurrency = m_CurrancyData.Data.Count;
        CurrencyReward = coins;
        m_CurrancyData.Data.Earn(coins);
        m_CurrancyData.Save();

        m_AnalyticsInfo.SetParam("soft_reward", coins);
        m_AnalyticsInfo.SetParam("spec_reward", stars);
        Analytics.AnalyticsController.LogEvent(Analytics.Event.LEVEL_COMPLETE, m_AnalyticsInfo.WinParams);
    }

    /// <summary>While a pack is being filled, it is its popup that adds the stars and moves on to the next level.</summary>
    public void NextPopup(int stars)
    {
        if (FindCurrentPack() is not { } pack)
        {
            LevelManager.Data.NextLevel();
            m_WinPopup.OpenPopup();
            return;
        }

        _popup?.CloseWhenStill();
        if (pack.Data.StarCount + stars < pack.MaxStarCount)
            m_ProgressPopup.OpenPopup(CurrencyReward, TotalCurrency);
        else
            m_FullProgressPopup.OpenPopup();
    }

    public PackInfo? FindCurrentPack() => PackInfo.FindCurrentAloud();

    protected override void WhenCreated()
    {
        _popup = Get<PopupPanel>();
        _scoreManager = Scenes.Find<ScoreManager>()!;
    }

    protected override void WhenStarted()
    {
        m_StarsLabel.Text = _scoreManager.score.ToString();
        m_RewardVideoButton.Entity.SetActive(AdController.IsRewardedAdReady);
        m_RewardVideoButton.Clicked.Add(() => AdController.ShowRewardedAd("spec", OnRewardVideoShown));
        m_GetButton.Clicked.Add(() => OnRewardVideoShown(false));
        EnergyController.Instance!.Value++;
    }
}
