namespace Casavel.Engine;

/// <summary>One live particle, in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;
    public Sprite? Picture;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Life;
}

public enum ParticleSpace
{
    Local,
    World,

    /// <summary>The space of the transform that the emitter names.</summary>
    Custom,
}
