namespace Casavel.Engine;

/// <summary>Lets physics move an entity in the xy plane and turn it about z, with the flat collider beside it.</summary>
public sealed class Body2D : Component
{
    public float Mass = 1;
    public float Drag;
    public float AngularDrag = 0.05f;
    public float GravityScale = 1;
    public Vector2 Velocity;

    /// <summary>In radians a second, anticlockwise.</summary>
    public float AngularVelocity;

    public Vector2 Position
    {
        get => Transform.Position.XY();
        set => Transform.Position = value.WithZ(Transform.Position.Z);
    }

    /// <summary>What has been added since the last step.</summary>
    internal (Vector2 Force, float Torque) Load { get; set; }

    /// <summary>Acts for one step, at a point of the world.</summary>
    public void AddForceAt(Vector2 force, Vector2 point) =>
        Load = (Load.Force + force, Load.Torque + Vector2.Cross(point - Position, force));

    /// <summary>Acts for one step.</summary>
    public void AddTorque(float torque) => Load = (Load.Force, Load.Torque + torque);

    protected internal override void WhenEnabled() => FlatSimulation.Current.Bodies.Add(this);

    protected internal override void WhenDisabled() => FlatSimulation.Current.Bodies.Remove(this);
}
