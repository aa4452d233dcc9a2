/*
 * Each frame Shape, from WaveParticles, writes a sine and a cosine into the two wave curves, which
 * drive the particles on the two axes across the direction of travel. speedCurve drives them along
 * the chosen axis. AdvancePhase comes last and shifts the phase for the next frame, so the spiral
 * turns.
 */
namespace Casavel.Ui;

/// <summary>Sends particles along an axis in a spiral of whole turns, as wide however long they live.</summary>
public class SinCosParticles0 : WaveParticles
{
    [Content] private int _cilesCount = 1;
    [Content] private float _waveAmplitude = MathF.PI;

    /// <summary>The speed along the axis over a particle's life.</summary>
    public Curve speedCurve = new(new CurveKey(0, 1));

    public float speedMultiplyer;
    public Dircetion axis = Dircetion.Forward;
    public ParticleSpace simulationSpace;

    private readonly Curve sinAnimCurve = new();
    private readonly Curve cosAnimCurve = new();
    private readonly ScaledCurve sinParticleCurve = new();
    private readonly ScaledCurve cosParticleCurve = new();
    private readonly ScaledCurve particleSpeed = new();

    public enum Dircetion
    {
        Upward,
        Rightward,
        Forward,
    }

    protected override int HalfWaves => cilesCount;

    protected override float mAmpl => 1 / MathF.PI;

    /// <summary>
    /// Maps the last key, at x = cilesCount * pi, to time 1. For one turn cilesCount is 2, and 2 *
    /// pi / 2 / pi = 1.
    /// </summary>
    protected override float mLeng => 1f / cilesCount / MathF.PI;

    private int cilesCount => 2 * _cilesCount;

    /// <summary>
    /// A longer life spreads the same turns over more time, so the speed must fall to keep the
    /// width. With one turn and _waveAmplitude at 3, a life of 2 gives 3 * 2 / 2 = 3, and a life of
    /// 4 gives 1.5.
    /// </summary>
    private float waveAmplitude => _waveAmplitude * cilesCount / system.Life.Max;

    protected override void EachFrame()
    {
        Shape(sinAnimCurve, cosAnimCurve);
        sinParticleCurve.Set(waveAmplitude, sinAnimCurve);
        cosParticleCurve.Set(waveAmplitude, cosAnimCurve);
        particleSpeed.Set(speedMultiplyer, speedCurve);

        var drift = system.Drift;
        drift.Enabled = true;
        drift.Space = simulationSpace;
        (drift.X, drift.Y, drift.Z) = axis switch
        {
            Dircetion.Upward => (sinParticleCurve, particleSpeed, cosParticleCurve),
            Dircetion.Rightward => (particleSpeed, sinParticleCurve, cosParticleCurve),
            Dircetion.Forward => (sinParticleCurve, cosParticleCurve, particleSpeed),
            _ => (drift.X, drift.Y, drift.Z),
        };
        AdvancePhase();
    }
}
