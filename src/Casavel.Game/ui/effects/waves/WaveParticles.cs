namespace Casavel.Ui;

/// <summary>Swirls the particles of the emitter on its object along a sine and a cosine, whose phase drifts.</summary>
public abstract class WaveParticles : Component
{
    /// <summary>Curve keys for each half wave.</summary>
    public int quality = 10;

    /// <summary>Damps the wave, from its start at 0 to its end at 1.</summary>
    public Curve attenuationCurve = new(new CurveKey(0, 1));

    /// <summary>The phase, in radians.</summary>
    public float bias = MathF.PI;

    /// <summary>Added to the phase every frame.</summary>
    public float permanentBias = 0.01f;

    private ParticleEmitter? _system;

    protected ParticleEmitter system => _system.Exists() ? _system : _system = Require<ParticleEmitter>();

    protected abstract int HalfWaves { get; }

    protected abstract float mAmpl { get; }

    /// <summary>The curves' time for each radian.</summary>
    protected abstract float mLeng { get; }

    public float Attenuation(int i, int max) => attenuationCurve.Evaluate((float)i / max);

    /// <summary>Rewrites the keys in place, so that a frame allocates nothing.</summary>
    protected void Shape(Curve sine, Curve cosine)
    {
        var count = HalfWaves * quality + 1;
        if (sine.Keys.Length != count)
            (sine.Keys, cosine.Keys) = (new CurveKey[count], new CurveKey[count]);

        for (var i = 0; i < count; i++)
        {
            var x = i * MathF.PI / quality;
            var height = mAmpl * Attenuation(i, count);
            sine.Keys[i] = new CurveKey(x * mLeng, MathF.Sin(x + bias) * height);
            cosine.Keys[i] = new CurveKey(x * mLeng, MathF.Cos(x + bias) * height);
        }
    }

    protected void AdvancePhase() => bias = bias < MathF.Tau ? bias + permanentBias : 0;
}
