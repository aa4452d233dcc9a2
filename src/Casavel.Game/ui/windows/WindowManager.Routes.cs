using System.Diagnostics.CodeAnalysis;

namespace Casavel.Ui;

// How windows reach the manager that initialised last. While there is none, everything answers false.
public partial class WindowManager
{
    private static readonly Window.OperationCallback Refuse = _ => false;

    private static Window.OperationCallback onTryPushWindow = Refuse;
    private static Window.OperationCallback onTryPopWindow = Refuse;
    private static Window.OperationCallback onTryFindWindow = Refuse;
    private static PushWithEffectsCallback? onPushWithEffects;

    public delegate void OperationCallback(Window window, WindowOperation operation);

    public delegate bool PushWithEffectsCallback(Window window, out CTween tween);

    /// <summary>Raised when the effects of a push or a pop have ended.</summary>
    public static event OperationCallback OnOperationComplete = (_, _) => { };

    public enum WindowOperation
    {
        Push,
        Pop,
    }

    public static bool PushWindow(Window window) => onTryPushWindow(window);

    /// <summary>Closes the top window.</summary>
    public static bool PopWindow() => onTryPopWindow(null);

    public static bool ContainsWindow(Window window) => onTryFindWindow(window);

    /// <summary>Puts the window on the stack at once; nothing moves until the caller plays the tween.</summary>
    public static bool PushWithEffects(Window window, [NotNullWhen(true)] out CTween? tween)
    {
        tween = null;
        return onPushWithEffects != null && onPushWithEffects(window, out tween);
    }

    private void InstallRoutes()
    {
        onTryPushWindow = PushWindowLocal;
        onTryPopWindow = PopWindowLocal;
        onTryFindWindow = Contains;
        onPushWithEffects = PushWindowLocal;
    }

    private void WithdrawRoutes()
    {
        // The four are always installed together, so one tells whose they are.
        if (onTryPushWindow.Target != this)
            return;

        onTryPushWindow = onTryPopWindow = onTryFindWindow = Refuse;
        onPushWithEffects = null;
    }
}
