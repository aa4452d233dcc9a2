namespace Casavel.Ui;

/// <summary>Swirls particles in the x-z plane, and leaves their rise to the emitter.</summary>
public class SinCosParticles : WaveParticles, IHasGuides
{
    /// <summary>Half waves.</summary>
    public int waveCount = 1;

    /// <summary>Fits the waves, at a height of 1, to exactly a particle's life.</summary>
    public bool normalize;

    public float waveAmplitude = MathF.PI;
    public float waveLenght = MathF.PI;

    /// <summary>Whether the curve is among the guides.</summary>
    public bool cos;

    public bool sin;
    public bool update;

    private readonly Curve sinCurve = new();
    private readonly Curve cosCurve = new();

    protected override int HalfWaves => waveCount;

    protected override float mAmpl => (normalize ? 1 : waveAmplitude) / MathF.PI;

    protected override float mLeng => (normalize ? 1f / waveCount : waveLenght) / MathF.PI;

    private CurveKey[] vecsSin => sinCurve.Keys;

    private CurveKey[] vecsCos => cosCurve.Keys;

    public IEnumerable<Guide> Guides() => Trace(sin ? vecsSin : [], Color.Red).Concat(Trace(cos ? vecsCos : [], Color.Blue));

    protected override void EachFrame()
    {
        Shape(sinCurve, cosCurve);
        var drift = system.Drift;
        drift.Enabled = true;
        drift.X.Set(waveAmplitude, sinCurve);
        drift.Z.Set(waveAmplitude, cosCurve);
        AdvancePhase();
    }

    private static IEnumerable<Guide> Trace(CurveKey[] keys, Color color) =>
        Guide.Through(keys.SkipLast(1).Select(key => new Vector3(key.Time, key.Value, 0)), color);
}
