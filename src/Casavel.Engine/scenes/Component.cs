using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Casavel.Engine;

/// <summary>A piece of behaviour on an entity. It gets no callback until its entity is first active.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private bool _isDying;

    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.Transform;

    /// <summary>Switches the enable, start, frame and physics callbacks. Routines run on regardless.</summary>
    [Content]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            UpdateLiveness();
        }
    }

    /// <summary>True between <see cref="WhenEnabled"/> and <see cref="WhenDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Tools that list a scene leave out an entity whose transform is hidden.</summary>
    public bool IsHiddenFromTools { get; set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    /// <summary>One bit for each <see cref="CallbackList"/> that holds this component.</summary>
    internal int Listings { get; set; }

    internal List<Routine>? Routines { get; set; }

    public T? Get<T>() where T : class => Entity.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => Entity.TryGet(out found);

    public T Require<T>() where T : class => Entity.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Entity.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Entity.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Entity.GetInParents<T>();

    /// <summary>
    /// Runs the first step at once. The routine ends when this entity is deactivated or this component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator steps) => Routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Once, when the entity is first active, whether or not this component is enabled.</summary>
    protected internal virtual void WhenCreated()
    {
    }

    protected internal virtual void WhenEnabled()
    {
    }

    /// <summary>Once, after the first enable and before the first frame step.</summary>
    protected internal virtual void WhenStarted()
    {
    }

    protected internal virtual void EachPhysicsStep()
    {
    }

    protected internal virtual void EachFrame()
    {
    }

    /// <summary>After every frame step, routine and animation of the frame.</summary>
    protected internal virtual void AfterFrame()
    {
    }

    protected internal virtual void WhenDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void WhenDestroyed()
    {
    }

    protected internal virtual void WhenFocusChanges(bool hasFocus)
    {
    }

    protected internal virtual void WhenPauseChanges(bool isPaused)
    {
    }

    protected internal virtual void WhenQuitting()
    {
    }

    internal void CreateIfDue()
    {
        if (IsCreated || _isDying || !Entity.IsActive)
            return;

        IsCreated = true;
        Lifecycle.Call(this, Callback.Created);
    }

    internal void UpdateLiveness()
    {
        var shouldLive = IsCreated && _enabled && !_isDying && Entity.IsActive;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (IsLive)
            Runtime.Current.Lifecycle.Enlist(this);
        Lifecycle.Call(this, IsLive ? Callback.Enabled : Callback.Disabled);
    }

    internal override void Dismantle()
    {
        if (this is Transform)
        {
            Log.Error($"The transform of '{Entity.Name}' can only be destroyed with its entity.");
        }
        else if (SayFarewell())
        {
            IsDestroyed = true;
            Entity.Detach(this);
        }
    }

    /// <summary>Runs the last callbacks; false when they have run, or are running, already.</summary>
    internal bool SayFarewell()
    {
        if (_isDying)
            return false;

        _isDying = true;
        UpdateLiveness();
        if (IsCreated)
            Lifecycle.Call(this, Callback.Destroyed);
        StopAllRoutines();
        return true;
    }
}
