/*
 * Adds the level's score to the pack being filled, moves the bar from the old share to the new,
 * and opens the pack if that fills it. WhenStarted drives this and advances the level last,
 * because the heading and the chest check need the number of the level just won. The stars are
 * saved before the bar moves, so the animation only shows a result already stored.
 */
using Plugins;
using Sonvex;

namespace Casavel.Puzzle;

/// <summary>Pours a win's stars into the current pack and moves on to the next level, both when it is first opened.</summary>
public sealed class ProgressPackPopup : PopupPanel
{
    private const string PackCountKey = "pack_count";
    private const float SecondsForWholeBar = 5;
    private const int LastLevelForChests = 30;

    [Content] private Slider m_ProgressSlider = null!;
    [Content] private TextGraphic m_ProgressValueText = null!;
    [Content] private TextGraphic m_HeadText = null!;
    [Content] private OpenPacksPopupPanel? m_OpenPackPopup;
    [Content] private TextGraphic m_RewardValue = null!;
    [Content] private TextGraphic m_TotalValueValue = null!;
    [Content] private Animator m_Animator = null!;
    [Content] private SoundController? m_GoldSound;

    /// <summary>Where a few of the pack's toys peep out of their box.</summary>
    [Content] private List<Transform> _teasers = [];

    private ScoreManager _scoreManager = null!;

    public void OpenPopup(int reward, int total)
    {
        OpenPopup();
        new CoinCountUp(m_RewardValue, m_TotalValueValue, m_Animator, m_GoldSound).Play(reward, total);
    }

    public void PacksProgress()
    {
        // With every pack open the score goes to none, and the bar is left untouched.
        if (FindCurrentPack() is not { } pack)
            return;

        ToyDisplay.Fill(_teasers, pack);
        // Must be read before AddStars, which raises it.
        var before = pack.Progress;
        pack.AddStars(_scoreManager.score);
        // Stars past the goal stay in this pack: 120 of 100 gives 1.2, drawn as 1.
        var end = MathF.Min(1, pack.Progress);
        Log.Info($"{before} || {end}");
        ShowProgress(before);
        // Time follows the share gained: from 0.2 to 0.5 takes 1.5 seconds.
        Tween.Float(() => before, ShowProgress, end, (end - before) * SecondsForWholeBar)
            .Eased(Ease.OutQuint)
            .Unscaled()
            .For(this)
            .WhenDone(() => OpenIfFull(pack));
    }

    public PackInfo? FindCurrentPack() => PackInfo.FindCurrentAloud();

    protected override void WhenCreated() => _scoreManager = Scenes.Find<ScoreManager>()!;

    protected override void WhenStarted()
    {
        m_HeadText.Text = HeadPopupsView.Heading;
        PacksProgress();
        if (LevelManager.Data.CurrentLevelId == LastLevelForChests)
            LevelChestView.IsLastLevelComplete = true;
        LevelManager.Data.NextLevel();
    }

    private void ShowProgress(float share)
    {
        m_ProgressSlider.Value = share;
        // The cast cuts the fraction off, so 0.996 reads 99% and only a full bar reads 100%.
        m_ProgressValueText.Text = $"{(int)(share * 100)}%";
    }

    private void OpenIfFull(PackInfo pack)
    {
        if (pack.Progress < 1)
            return;

        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.PACK_OPEN,
            new Analytics.Info(Analytics.Param.CURRENT_LEVEL, LevelManager.Data.CurrentLevelId),
            new Analytics.Info(Analytics.Param.PACK_ID, pack.m_PackName));
        Preferences.SetInt(PackCountKey, Preferences.GetInt(PackCountKey) + 1);
        Preferences.Save();
        m_OpenPackPopup?.OpenPopup(pack);
        // A plain ClosePopup would be dropped if this popup were still animating.
        CloseWhenStill();
    }
}
