namespace Shop.IAP;

// How code without a reference reaches the shop that was initialised last.
public sealed partial class IAPShopManager
{
    public delegate void ConnectionFailedCallback(Action? onComplete = null);

    public delegate void TryOpenShopCallback(string message);

    public static event ConnectionFailedCallback OnConnectionFailed = JustComplete;

    public static event TryOpenShopCallback? OnTryOpenShopCallback;

    public static event Action? TryClose;

    /// <summary>Offline, the player is told so instead.</summary>
    public static void Open(string message)
    {
        if (Device.IsOnline)
            OnTryOpenShopCallback?.Invoke(message);
        else
            InvokeOnConnectionFailed(null);
    }

    public static void Close() => TryClose?.Invoke();

    public static void InvokeOnConnectionFailed(Action? onComplete) => OnConnectionFailed(onComplete);

    private static void JustComplete(Action? onComplete) => onComplete?.Invoke();

    private void InstallHooks()
    {
        OnConnectionFailed = InvokeConnectionFailedPanel;
        OnTryOpenShopCallback = OpenShopWindow;
        TryClose = CloseShopWindow;
    }

    /// <summary>The next scene's shop may have taken them over already.</summary>
    private void WithdrawHooks()
    {
        if (TryClose?.GetInvocationList()[0].Target != this)
            return;

        OnConnectionFailed = JustComplete;
        OnTryOpenShopCallback = null;
        TryClose = null;
    }
}
