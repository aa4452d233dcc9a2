/*
 * Keeps one solver body for each admitted entity and moves them all once in a physics step. Stale
 * entries go first, then entities with a listed body or collider are admitted. Every solid loads
 * its state before the world steps, and the results are copied back afterwards.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Casavel.Engine;

/// <summary>The 2D world. Queries need only its colliders, so nothing is simulated until there is a body.</summary>
internal sealed class FlatSimulation : Module
{
    private readonly OrderedDictionary<Entity, FlatSolid> _solids = [];
    private World? _world;

    public static FlatSimulation Current => Runtime.Module<FlatSimulation>();

    public List<Collider2D> Colliders { get; } = [];

    public List<Body2D> Bodies { get; } = [];

    protected internal override void PhysicsStep()
    {
        // Runs backwards because RemoveAt shifts the later entries. Once no body is left, every
        // solid is released.
        for (var i = _solids.Count - 1; i >= 0; i--)
        {
            if (Bodies.Count > 0 && _solids.GetAt(i).Key.IsActive)
                continue;
            _solids.GetAt(i).Value.Release();
            _solids.RemoveAt(i);
        }

        if (Bodies.Count == 0)
            return;

        // The world has no gravity of its own, as FlatSolid applies it with each body's
        // GravityScale.
        _world ??= new World { Gravity = default };
        foreach (var body in Bodies)
            Admit(body.Entity, _world);
        foreach (var collider in Colliders)
            Admit(collider.Entity, _world);

        foreach (var solid in _solids.Values)
            solid.BeforeStep();
        _world.Step(Clock.PhysicsDelta);
        foreach (var solid in _solids.Values)
            solid.AfterStep();
    }

    private void Admit(Entity entity, World world)
    {
        // An entity with both a body and a collider comes by twice but gets one solid.
        if (!_solids.ContainsKey(entity))
            _solids.Add(entity, new FlatSolid(entity, world.CreateBody()));
    }
}
