using System.Collections;
using Localization;

/// <summary>Counts full stops up and starts over, as a localised text's suffix or as the whole of a plain one.</summary>
public sealed class LoadingDots : Component
{
    [Content] private LocalizedText? m_Text;
    [Content] private Label? m_UIText;
    [Content] private float m_WaitForADot = 0.3f;
    [Content] private int m_MaxDotsCount = 3;

    /// <summary>Shows no dot at once, and never ends.</summary>
    public static IEnumerator Cycle(int mostDots, float secondsEach, Action<string> show)
    {
        var pause = Wait.Seconds(secondsEach);
        for (var count = 0; ; count = count < mostDots ? count + 1 : 0)
        {
            show(new string('.', count));
            yield return pause;
        }
    }

    protected override void WhenEnabled() => StartRoutine(Cycle(m_MaxDotsCount, m_WaitForADot, dots =>
    {
        m_UIText?.Text = dots;
        m_Text?.Suffix = dots;
    }));

    protected override void WhenDisabled() => StopAllRoutines();
}
