using System.Collections;

/// <summary>
/// Pretends to play an ad, to try reward flows without the ad network. Where there is no such window, an emulation ends at once
/// and unwatched.
/// </summary>
public sealed class AdEmulationWindow : InitializableBehavior
{
    private static AdEmulationWindow? m_Instance;

    [Content] private DirectionPopup m_DirectionPopup = null!;
    [Content] private DirectionPopup m_Fade = null!;
    [Content] private Button m_ApplyButton = null!;
    [Content] private TextGraphic m_LabelText = null!;
    [Content] private TextGraphic m_TimerText = null!;

    private Routine? emulation;

    /// <summary>An active window, or else any among the objects that survive scene loads.</summary>
    public static AdEmulationWindow? Instance
    {
        get
        {
            if (!m_Instance.Exists())
                (Scenes.Find<AdEmulationWindow>() ?? FindSurvivor())?.StartInitialization();
            return m_Instance.OrNull();
        }
    }

    /// <param name="on_complete">Told, when the window's button is pressed, whether the countdown had ended.</param>
    public static void EmulateRewarded(Action<bool>? on_complete, float time) => Emulate("Rewarded Emulation", time, on_complete);

    public static void EmulateInterstitial(Action? on_complete, float time) =>
        Emulate("Interstitial Emulation", time, _ => on_complete?.Invoke());

    public override void Initialize() => m_Instance = this;

    /// <summary>Makes its own entity the sliding panel.</summary>
    public void Reset() => m_DirectionPopup = Entity.GetOrAdd<DirectionPopup>();

    private static AdEmulationWindow? FindSurvivor() => Scenes.Survivors.Roots
        .Select(root => root.GetInChildren<AdEmulationWindow>(includeInactive: true))
        .FirstOrDefault(window => window != null);

    private static void Emulate(string title, float time, Action<bool>? report)
    {
        if (Instance is { } window)
        {
            window.Play(title, time, report);
            return;
        }

        Log.Error($"There is no window for the {title}.");
        report?.Invoke(false);
    }

    private void Play(string title, float time, Action<bool>? report)
    {
        var completed = false;
        m_LabelText.Text = title;
        Entity.SetActive(true);
        StopRoutine(emulation);
        emulation = StartRoutine(CountDown(time, () => completed = true));

        m_ApplyButton.Clicked.RemoveAll();
        m_ApplyButton.Clicked.Add(() =>
        {
            // A second press on the closing window must not reward again, and the report may start the next emulation.
            m_ApplyButton.Clicked.RemoveAll();
            StopRoutine(emulation);
            m_DirectionPopup.ClosePanel();
            m_Fade.ClosePanel();
            report?.Invoke(completed);
        });
    }

    private IEnumerator CountDown(float time, Action whenEnded)
    {
        ShowTimeLeft(time);
        m_Fade.OpenPanel();
        m_DirectionPopup.OpenPanel();
        yield return Wait.While(() => m_Fade.IsChanging || m_DirectionPopup.IsChanging);

        var timer = 0f;
        while (timer < time)
        {
            timer += Clock.Delta;
            ShowTimeLeft(MathF.Max(time - timer, 0));
            yield return null;
        }

        m_TimerText.Text = "Video completed!";
        whenEnded();
    }

    private void ShowTimeLeft(float seconds) => m_TimerText.Text = $"Time left:\n<size=140>{seconds:0.00}s</size>";
}
