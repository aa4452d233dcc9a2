namespace Casavel.Engine;

/// <summary>Anything that can be destroyed while still referenced: an entity, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    /// <summary>Unique in the process.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    internal bool IsDestroyed { get; set; }

    /// <summary>Runs the object's last callbacks and marks it destroyed. Harmless when it already is.</summary>
    internal abstract void Dismantle();
}
