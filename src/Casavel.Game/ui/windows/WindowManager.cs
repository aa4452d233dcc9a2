/*
 * Keeps the open windows of a scene in order and builds the combined tween for each push and pop.
 * A push hides the window on top, or brings in the backdrop if there is none, and opens the new
 * one; a pop does the reverse. TakeOver then finishes the previous operation before the new one is
 * played. Static calls arrive through the routes that Initilize installs, and a destroyed manager
 * hands its windows to another one in the active scene.
 */
using Sonvex;

namespace Casavel.Ui;

/// <summary>
/// A scene's stack of modal windows, of which only the top one shows. While it holds any it stands on the scene's manager
/// stack. The stack itself changes when a transition is built; what is seen and heard follows when that plays.
/// </summary>
public partial class WindowManager : MetaManager
{
    private Stack<Window> m_Windows = new();
    /// <summary>
    /// The operation built last, played or not.
    /// </summary>
    private Guid m_CurrentTweenID;

    [Content] private InterfaceController? m_TestInterfaceController;
    [Content] private CasavelPopupPanel? m_Fade;
    [Content] private SoundController? m_PushSound;
    [Content] private SoundController? m_PopSound;

    public bool Empty => m_Windows.Count == 0;

    public override void Initilize()
    {
        InstallRoutes();
        if (!m_Fade.Exists())
            return;

        var relay = m_Fade.Entity.GetOrAdd<PointerRelay>();
        // Keeps a second Initilize from adding FadeClick twice.
        relay.Clear();
        relay.Add(PointerEventKind.Click, FadeClick);
    }

    public override Type?[] GetInterfaces() => PeekWindow().OrNull()?.GetInterfaces() ?? [];

    public Window? PeekWindow() => m_Windows.TryPeek(out var top) ? top : null;

    public bool Contains(Window? window) => window != null && m_Windows.Contains(window);

    public bool PushWindowLocal(Window? window)
    {
        if (window == null || Contains(window))
            return false;

        // PushWindowTween runs before TakeOver, so the stack has already changed when the previous
        // operation finishes and its event is raised.
        TakeOver(PushWindowTween(window)).Play();
        return true;
    }

    /// <summary>Pushes at once, but leaves the tween for the caller to play.</summary>
    public bool PushWindowLocal(Window window, out CTween tween)
    {
        var isNew = !Contains(window);
        tween = isNew ? TakeOver(PushWindowTween(window)) : CTween.Empty;
        return isNew;
    }

    /// <summary>Null stands for the top window. A covered window leaves the stack without any hook, sound or event.</summary>
    public bool PopWindowLocal(Window? window)
    {
        if (Empty || window != null && !Contains(window))
            return false;

        if (window != null && window != PeekWindow())
            m_Windows.RemoveUppermost(window);
        else
            TakeOver(PopWindowTween()).Play();
        return true;
    }

    public void FadeClick(PointerEvent pointer)
    {
        if (PeekWindow().OrNull() is { CloseOnFadeClick: true })
            PopWindow();
    }

    protected override void WhenDestroyed()
    {
        // Comes before the check for an empty stack, so that an empty manager gives up its routes
        // too.
        WithdrawRoutes();
        if (Empty)
            return;

        var heir = Scenes.Active.Roots
            .SelectMany(root => root.GetAllInChildren<WindowManager>(includeInactive: true))
            .FirstOrDefault(manager => manager != this);
        if (heir == null)
            return;

        // A stack enumerates from the top and is filled from the bottom. With A under B it yields
        // B, A; reversed to A, B, the copy has B on top again.
        heir.m_Windows = new Stack<Window>(m_Windows.Reverse());
        m_Windows.Clear();
    }

    /// <summary>Finishes the running operation at once and records the next one.</summary>
    private CTween TakeOver(CTween operation)
    {
        CTween.Destroy(m_CurrentTweenID, true);
        m_CurrentTweenID = operation.ID;
        return operation;
    }

    private CTween PushWindowTween(Window window)
    {
        var effects = CTween.Group();
        // Looked up before the push, which would make the new window the top one.
        if (PeekWindow().OrNull() is { } covered)
            effects.Join(covered.VisibilityTween(false));

        if (Empty)
        {
            if (m_Fade.Exists())
                effects.Join(m_Fade.Activate(true));
            // Pushed before the call, so GetInterfaces already answers for this window.
            m_Windows.Push(window);
            SendPushManagerCall();
        }
        else
        {
            m_Windows.Push(window);
            ShowHudOf(window);
        }

        effects.Join(window.ActivationTween(true));
        return Announced(effects, window, m_PushSound, WindowOperation.Push);
    }

    private CTween PopWindowTween()
    {
        if (!m_Windows.TryPop(out var window))
            return CTween.Empty;

        var effects = CTween.Group().Join(window.ActivationTween(false));
        if (m_Windows.TryPeek(out var uncovered))
        {
            effects.Join(uncovered.VisibilityTween(true));
            // The HUD waits for the tween here, whereas a push over another window switches it
            // while building.
            effects.JoinCallback(() => ShowHudOf(uncovered));
        }
        else
        {
            if (m_Fade.OrNull() is { IsActive: true } fade)
                effects.Join(fade.Activate(false));
            SendPopManagerCall();
        }

        return Announced(effects, window, m_PopSound, WindowOperation.Pop);
    }

    private static CTween Announced(CTweenGroup effects, Window window, SoundController? sound, WindowOperation operation)
    {
        if (!window.DontPlaySound && sound.Exists())
            effects.JoinCallback(sound.Play);
        // Queued behind the whole group, so listeners hear of the operation only after the effects
        // of both windows.
        return CTween.Queue(effects).AppendCallback(() => OnOperationComplete?.Invoke(window, operation));
    }

    private void ShowHudOf(Window window) => m_TestInterfaceController.OrNull()?.SetActiveInterfaces(window.GetInterfaces());
}
