/*
 * These frames each wrap a single action or tween, and differ in when they read their content. The
 * dialog and the interval are read while the movie is built, the signal and the window only when
 * their step is reached.
 */
using Meta.Dialogs;

namespace Meta.Movie;

public class DialogFrame : Frame
{
    [Content] private DialogAsset? m_Dialog;
    [Content] private DialogPlayer m_Player = null!;

    /// <summary>
    /// Whether there is anything to say is decided here, at build time; a missing dialog gives an
    /// empty tween.
    /// </summary>
    public override CTween GetFrame() => m_Player.GetDialogAction(m_Dialog);

    public override string GetName() => $"[Dialog: {m_Dialog?.Name ?? "NULL"}]";
}

public class IntervalFrame : Frame
{
    [Content, Time] private float m_Interval = 1;

    public override CTween GetFrame() => CTween.Interval(m_Interval);

    public override string GetName() => $"[Interval: {m_Interval}]";
}

public class SceneEventFrame : Frame
{
    [Content] private Signal m_Event = new();

    public override CTween GetFrame() => CTween.Action(m_Event.Invoke);

    public override string GetName() => "[Scene Event]";
}

/// <summary>Opens or closes a window, without waiting for its animation.</summary>
public class WindowFrame : Frame
{
    [Content] private bool m_OpenWindow;
    [Content] private WindowManager.Window? m_SceneReferenceWindow;

    /// <summary>
    /// The action ends at once, and without a window it does nothing.
    /// </summary>
    public override CTween GetFrame() => CTween.Action(() =>
    {
        if (m_OpenWindow)
            m_SceneReferenceWindow?.OpenWindow();
        else
            m_SceneReferenceWindow?.CloseWindow();
    });

    public override string GetName() => $"{(m_OpenWindow ? "OPEN" : "CLOSE")} {m_SceneReferenceWindow?.ToString() ?? "NULL"}]";
}
