namespace Meta.Management;

/// <summary>Owns a scene's managers and the stack of those in front, and keeps the HUD in step with the top one.</summary>
public abstract class ManagersController : Component
{
    protected readonly Stack<MetaManager> m_TargetManager = new();

    [Content] protected bool m_InitilizeOnStart;
    [Content] protected MetaManager[] m_Managers = [];
    [Content] protected InterfaceController? m_InterfaceController;

    protected bool m_IsInited;

    public bool GameIsStarted { get; protected set; }

    public bool GameIsEnded { get; protected set; }

    public bool GameInProgress => GameIsStarted && !GameIsEnded;

    private InterfaceController? Hud => m_InterfaceController.OrNull();

    public virtual void InitiateStartOfTheGame()
    {
        if (GameIsStarted)
            return;

        GameIsStarted = true;
        StartTheGame();
    }

    public void InitiateEndOfTheGame()
    {
        if (GameIsEnded)
            return;

        GameIsEnded = true;
        EndTheGame();
    }

    /// <summary>Runs once. It leaves every manager idle: they come alive by a push, or by a pop while the game runs.</summary>
    public virtual void Initilize()
    {
        if (m_IsInited)
            return;

        m_IsInited = true;
        foreach (var manager in m_Managers)
        {
            manager.OnPushManagerMessage = PushManager;
            manager.OnPopManagerMessage = PopManager;
        }

        foreach (var manager in m_Managers)
            manager.Initilize();
        Hud?.Initilize();
    }

    public virtual void ActivateManagers()
    {
        foreach (var manager in m_Managers)
            manager.Activate();
    }

    public virtual void DeactivateManagers()
    {
        foreach (var manager in m_Managers)
            manager.Deactivate();
    }

    protected abstract void StartTheGame();

    protected abstract void EndTheGame();

    /// <summary>Refuses only the manager that is on top; one that stands lower is pushed a second time.</summary>
    protected bool PushManager(MetaManager? manager)
    {
        if (!manager.Exists())
            return false;

        if (!m_TargetManager.TryPeek(out var top))
        {
            DeactivateManagers();
        }
        else if (top == manager)
        {
            Log.Warning($"Manager {manager} is already on top.");
            return false;
        }
        else
        {
            top.Unfocus();
        }

        m_TargetManager.Push(manager);
        GiveFocus(manager);
        return true;
    }

    /// <summary>On an empty stack, while the game runs, it still puts the scene into its default state.</summary>
    protected void PopManager()
    {
        if (m_TargetManager.TryPop(out var popped))
        {
            if (Globals.SendBuildLogs)
                Log.Info($"BUILD LOG: pop top manager {popped}");
            popped.Unfocus();
        }

        if (m_TargetManager.TryPeek(out var top))
        {
            GiveFocus(top);
        }
        else if (GameInProgress)
        {
            ActivateManagers();
            Hud?.SetDefaultStatement();
        }
    }

    /// <summary>A manager below the top leaves without anyone being told.</summary>
    protected void RemoveManager(MetaManager manager)
    {
        if (m_TargetManager.TryPeek(out var top) && top == manager)
            PopManager();
        else
            m_TargetManager.RemoveUppermost(manager);
    }

    /// <summary>Matches the exact type only.</summary>
    protected T? GetManager<T>() where T : MetaManager => (T?)Array.Find(m_Managers, manager => manager.GetType() == typeof(T));

    protected override void WhenStarted()
    {
        if (m_InitilizeOnStart)
            Initilize();
    }

    protected override void WhenDestroyed()
    {
        foreach (var manager in m_Managers)
            manager.Disconnect();
    }

    private void GiveFocus(MetaManager manager)
    {
        manager.Focus();
        Hud?.SetActiveInterfaces(manager.GetInterfaces());
    }
}
