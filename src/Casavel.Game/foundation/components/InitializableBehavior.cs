public interface IInitializable
{
    bool Initialized { get; }

    void Initialize();
}

/// <summary>A component that sets itself up exactly once: when it starts, or earlier if an owner needs it.</summary>
public abstract class InitializableBehavior : Component, IInitializable
{
    private bool _initialized;

    public virtual bool Initialized => _initialized;

    public abstract void Initialize();

    public void StartInitialization()
    {
        if (Initialized)
            return;

        // Set first, so that the set-up may call what needs the set-up.
        _initialized = true;
        Initialize();
    }

    protected override void WhenStarted() => StartInitialization();
}
