/*
 * Steps the rigid-body world and keeps the solids that tie its bodies to transforms. Each physics
 * step gives a solid to every non-trigger collider that lacks one, moves the solids, then looks
 * for trigger visits. Between steps, Animate blends the shown poses. The world is built on first
 * use, which Prefetch can bring forward on another thread.
 */
using Jitter2;
using Jitter2.Collision.Shapes;

namespace Casavel.Engine;

/// <summary>The 3D world. It runs on one thread, in a fixed order, so that a run can be repeated.</summary>
internal sealed class Simulation : Module
{
    private readonly List<Solid> _solids = [];
    private readonly TriggerWatch _triggers = new();
    /// <summary>
    /// The factory runs once even when Prefetch and the game's thread ask together: the later one
    /// waits for the same world.
    /// </summary>
    private readonly Lazy<World> _world = new(CreateWorld);

    public static Simulation Current => Runtime.Module<Simulation>();

    /// <summary>The enabled ones.</summary>
    public List<Collider> Colliders { get; } = [];

    public void Prefetch() => Task.Run(() => _world.Value);

    public Solid AddSolid(Transform transform, Body? body)
    {
        _solids.Add(new Solid(_world.Value.CreateRigidBody(), transform, body));
        return _solids[^1];
    }

    public void RemoveSolid(Solid solid)
    {
        _solids.Remove(solid);
        solid.Release();
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        _triggers.Forget(collider);
    }

    public void MoveSolids()
    {
        foreach (var solid in _solids)
            solid.BeforeStep();
        _world.Value.Step(Clock.PhysicsDelta, multiThread: false);
        foreach (var solid in _solids)
            solid.AfterStep();
    }

    protected internal override void PhysicsStep()
    {
        foreach (var collider in Colliders)
        {
            // A collider joins its body's solid, or gets a fixed one of its own when there is none
            // to join. Attach sets Solid, so this is not repeated until the collider is detached.
            if (collider is { Solid: null, IsTrigger: false })
                (collider.Body?.Solid ?? AddSolid(collider.Transform, null)).Attach(collider);
        }

        if (_solids.Count == 0)
            return;

        MoveSolids();
        _triggers.Step(Colliders);
    }

    protected internal override void Animate()
    {
        var fraction = Maths.Clamp01(Clock.PhysicsStepFraction);
        foreach (var solid in _solids)
            solid.Blend(fraction);
    }

    protected internal override void ShutDown()
    {
        // Asking for Value without this check would build a world only to dispose of it.
        if (_world.IsValueCreated)
            _world.Value.Dispose();
    }

    private static World CreateWorld()
    {
        var rules = new ContactRules(Runtime.Current.Project);
        var world = new World
        {
            Gravity = new Vector3(0, -9.81f, 0),
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            SolverIterations = (6, 2),
            BroadPhaseFilter = rules,
            NarrowPhaseFilter = rules,
        };

        // One throw-away collision has the solver compiled now, while a scene loads, and not in a frame of play.
        world.CreateRigidBody().AddShape(new BoxShape(1));
        var upper = world.CreateRigidBody();
        // Two unit cubes 0.9 apart overlap by 0.1, so the steps below have a contact to solve.
        upper.Position = Maths.Up * 0.9f;
        upper.AddShape(new BoxShape(1));
        ConvexPiece.Point.Under(Matrix4x4.Identity).SupportMap(Maths.Up, out _);
        world.Step(Clock.PhysicsDelta, multiThread: false);
        world.Step(Clock.PhysicsDelta, multiThread: false);
        world.Clear();
        return world;
    }
}
