namespace Casavel.Engine;

/// <summary>A sum of octaves of another noise, each twice as fine and half as strong as the one before.</summary>
public sealed class FractalNoise(Noise source, int octaves, float frequency = 1, float amplitude = 1)
    : Noise(seed: 0, frequency, amplitude)
{
    protected override float At(Vector2 point)
    {
        var sum = 0f;
        var strength = 0.5f;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += strength * source.Sample(point);
            point *= 2;
            strength /= 2;
        }

        return sum;
    }
}
