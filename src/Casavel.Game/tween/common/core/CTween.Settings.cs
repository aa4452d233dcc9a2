namespace RoutineTween;

// Set replaces the handlers that a tween has; AddListener keeps them.
public abstract partial class CTween
{
    public CTween SetOnStart(Action? handler)
    {
        OnStart = handler;
        return this;
    }

    public CTween SetOnComplete(Action? handler)
    {
        OnComplete = handler;
        return this;
    }

    public CTween AddListenerOnStart(Action? handler) => SetOnStart(OnStart + handler);

    public CTween AddListenerOnComplete(Action? handler) => SetOnComplete(OnComplete + handler);

    public CTween RemoveAllListenersOnStart() => SetOnStart(null);

    public CTween RemoveAllListenersComplete() => SetOnComplete(null);

    public CTween SetDestroyOnComplete(bool destroy)
    {
        DestroyOnComplete = destroy;
        return this;
    }

    /// <summary>Steps another tween along with this one, for as long as this one goes on.</summary>
    public CTween Merge(CTween target)
    {
        Adjacents.Add(target);
        return this;
    }
}
