namespace Meta.Pool;

public delegate void PoolCallback(IPoolObject target);

public interface IPoolObject
{
    void Activate(PoolCallback return_to_stack);

    void Deactivate();
}

/// <summary>A copy that a <see cref="BehaviourPool{T}"/> hands out, and that finds its own way back.</summary>
public abstract class PoolObjectBehaviour : Component, IPoolObject
{
    private PoolCallback? DeactivationCallback;

    public void Activate(PoolCallback return_to_stack_method)
    {
        DeactivationCallback = return_to_stack_method;
        OnActivate();
    }

    /// <summary>Returns to the pool, at most once for each hand-out.</summary>
    public void Deactivate()
    {
        DeactivationCallback?.Invoke(this);
        DeactivationCallback = null;
        OnDeactivate();
    }

    protected abstract void OnActivate();

    /// <summary>The entity is already inactive.</summary>
    protected virtual void OnDeactivate()
    {
    }
}
