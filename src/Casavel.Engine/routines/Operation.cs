namespace Casavel.Engine;

/// <summary>Work that ends in a later frame. A routine waits for it by yielding it.</summary>
public class Operation
{
    private Action? _whenDone;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress { get; protected set; }

    /// <summary>Runs an action on the main thread when the work ends, or at once if it has.</summary>
    public void Then(Action action)
    {
        if (IsDone)
            Guard.Run(action);
        else
            _whenDone += action;
    }

    protected void Complete()
    {
        if (IsDone)
            return;

        IsDone = true;
        Progress = 1;
        foreach (var action in Delegate.EnumerateInvocationList(_whenDone))
            Guard.Run(action);
        _whenDone = null;
    }
}
