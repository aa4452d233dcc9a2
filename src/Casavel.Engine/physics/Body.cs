using Jitter2.Dynamics;

namespace Casavel.Engine;

/// <summary>
/// Lets physics move an entity, whose origin is its centre of mass, with the colliders on and under it. The transform may
/// still be moved, scaled and re-parented: the body follows at the next step. Between steps the transform shows a blend of
/// the last two, so that motion is smooth at any frame rate.
/// </summary>
public sealed class Body : Component
{
    public float Mass = 1;

    /// <summary>The share of the speed that is lost in a second.</summary>
    public float Drag;
    public float AngularDrag = 0.05f;

    /// <summary>A kinematic body is moved by its transform alone, and pushes the others aside.</summary>
    [Content]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Solid?.SetKinematic(value);
        }
    }

    public Vector3 Velocity
    {
        get => Moving?.Velocity ?? default;
        set
        {
            if (value.IsFinite())
                Moving?.Velocity = value;
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Moving?.AngularVelocity ?? default;
        set
        {
            if (value.IsFinite())
                Moving?.AngularVelocity = value;
        }
    }

    /// <summary>Where the simulation has it, which is up to a step ahead of the transform.</summary>
    public Vector3 Position
    {
        get => Solid is { WasMoved: false } ? Solid.Rigid.Position : Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Whether it and everything that it touches have come to rest. Never true while it is kinematic.</summary>
    public bool IsAsleep => Moving is { IsActive: false };

    internal Solid? Solid { get; private set; }

    private RigidBody? Moving => IsKinematic ? null : Solid?.Rigid;

    /// <summary>Stops it until something disturbs it.</summary>
    public void Sleep()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        Moving?.SetActivationState(false);
    }

    public void Wake() => Moving?.SetActivationState(true);

    /// <summary>A change of speed, whatever the mass. A body that is held fast can fall asleep under such pushes.</summary>
    public void AddVelocity(Vector3 change)
    {
        if (Moving is { IsActive: true } rigid && change.IsFinite())
            rigid.Data.Velocity += (Jitter2.LinearMath.JVector)change;
        else
            Velocity += change;
    }

    /// <summary>Acts for one step.</summary>
    public void AddForce(Vector3 force) => Velocity += force / Mass * Clock.PhysicsDelta;

    /// <summary>Acts for one step, about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque)
    {
        if (Solid != null)
            AngularVelocity += Transform.Rotation.Turn(torque / Solid.Inertia) * Clock.PhysicsDelta;
    }

    protected internal override void WhenEnabled()
    {
        Solid = Simulation.Current.AddSolid(Transform, this);
        Solid.SetKinematic(IsKinematic);
        RehomeColliders();
    }

    protected internal override void WhenDisabled()
    {
        Simulation.Current.RemoveSolid(Solid!);
        Solid = null;
        RehomeColliders();
    }

    private void RehomeColliders()
    {
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Reshape();
    }
}
