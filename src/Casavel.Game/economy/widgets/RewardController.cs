using Localization;

namespace Rewards;

/// <summary>A window of gifts that closes at any tap.</summary>
public sealed class RewardController() : GiftWindow(giftsSpace: 350)
{
    [Content] private DirectionPopup m_CatEventWindow = null!;
    [Content] private LocalizeInterface.String _title = new();

    private Routine? _taps;

    /// <summary>For content, whose events carry one argument: fills the window under its own title and opens it.</summary>
    public void Present(RewardCollection rewards)
    {
        SetGifts(rewards, _title);
        OpenWindow();
    }

    protected override CTween OnOpenEffects() => CTween.Queue(CTween.Group(m_LabelPanel.Activate(true), Beams(), DisplayGifts()));

    protected override void OnOpened()
    {
        var taps = new ClickSystem(Camera.Main, autoReset: false, breakDelay: 0.2f, null, minSwipeDistance: 1, mouseButton: 0);
        taps.OnUp += _ => TryCloseWindow();
        _taps = StartRoutine(taps);
    }

    protected override CTween OnCloseEffects()
    {
        _taps?.Stop();
        return Farewell(m_CatEventWindow);
    }
}
