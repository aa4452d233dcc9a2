namespace Casavel.Engine;

/// <summary>A velocity that changes over a particle's life and is added to the particle's own.</summary>
[Content]
public sealed class ParticleDrift
{
    public bool Enabled = true;
    public ParticleSpace Space;
    public ScaledCurve X = new();
    public ScaledCurve Y = new();
    public ScaledCurve Z = new();

    internal Vector3 At(float progress) => new(X.Evaluate(progress), Y.Evaluate(progress), Z.Evaluate(progress));
}

/// <summary>A curve times a factor; with no curve, the factor alone.</summary>
[Content]
public sealed class ScaledCurve(float multiplier, Curve? curve)
{
    public float Multiplier = multiplier;
    public Curve? Curve = curve;

    public ScaledCurve() : this(0, null)
    {
    }

    public void Set(float multiplier, Curve? curve) => (Multiplier, Curve) = (multiplier, curve);

    public float Evaluate(float time) => Curve is { Keys.Length: > 0 } ? Multiplier * Curve.Evaluate(time) : Multiplier;
}
