namespace Plugins;

/// <summary>Asks in the game's own dialog first, and only then hands over to the platform's prompt.</summary>
public sealed class NotificationPermissionController : Component
{
    [Content] private DialogDirectionWindow? m_Window;

    private Action? openPermissionWindow;

    public void Initilize(Action? openPermissionWindow)
    {
        m_Window?.onApply.Add(OnApply);
        m_Window?.onCancel.Add(OnDecline);
        this.openPermissionWindow = openPermissionWindow;
    }

    public void OpenWindow() => m_Window?.OpenWindow();

    private void OnApply()
    {
        m_Window!.CloseWindow();
        openPermissionWindow?.Invoke();
    }

    private void OnDecline() => m_Window!.CloseWindow();
}
