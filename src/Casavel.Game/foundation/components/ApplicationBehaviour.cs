/// <summary>Relays focus, pause and quit as events, for listeners that are not components. Made on first use.</summary>
public class ApplicationBehaviour : Component
{
    private static ApplicationBehaviour? m_Instance;

    public delegate void EventHandler0();

    public delegate void EventHandler1<in T>(T param);

    public delegate void EventHandler2<in T1, in T2>(T1 param1, T2 param2);

    /// <summary>
    /// An event keeps a reference to its listeners, and this object outlives scenes, so a listener
    /// with a shorter life must unsubscribe.
    /// </summary>
    public event EventHandler1<bool>? OnApplicationFocusEvent;
    public event EventHandler1<bool>? OnApplicationPauseEvent;
    public event EventHandler0? OnApplicationQuitEvent;

    /// <summary>
    /// OrNull makes a destroyed instance count as absent, and the next read creates another.
    /// Handlers added to the old one do not carry over.
    /// </summary>
    public static ApplicationBehaviour Instance =>
        m_Instance = m_Instance.OrNull() ?? Singleton<ApplicationBehaviour>.CreateSurvivor();

    protected override void WhenFocusChanges(bool hasFocus) => OnApplicationFocusEvent?.Invoke(hasFocus);

    protected override void WhenPauseChanges(bool isPaused) => OnApplicationPauseEvent?.Invoke(isPaused);

    protected override void WhenQuitting() => OnApplicationQuitEvent?.Invoke();
}
