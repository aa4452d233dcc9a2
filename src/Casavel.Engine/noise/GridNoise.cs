namespace Casavel.Engine;

/// <summary>Noise that blends smoothly between what the four corners of a grid cell say.</summary>
public abstract class GridNoise(int seed, float frequency, float amplitude) : Noise(seed, frequency, amplitude)
{
    protected abstract float FromCorner(Vector2 corner, Vector2 point);

    protected sealed override float At(Vector2 point)
    {
        var cell = CellOf(point);
        var across = Fade(point.X - cell.X);
        var bottom = float.Lerp(FromCorner(cell, point), FromCorner(cell + Vector2.UnitX, point), across);
        var top = float.Lerp(FromCorner(cell + Vector2.UnitY, point), FromCorner(cell + Vector2.One, point), across);
        return float.Lerp(bottom, top, Fade(point.Y - cell.Y));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}

/// <summary>A random slope at every corner.</summary>
public sealed class PerlinNoise(int seed, float frequency = 1, float amplitude = 1) : GridNoise(seed, frequency, amplitude)
{
    protected override float FromCorner(Vector2 corner, Vector2 point) => MathF.Sqrt(2) * Slope(corner, point - corner);
}

/// <summary>A random height at every corner.</summary>
public sealed class ValueNoise(int seed, float frequency = 1, float amplitude = 1) : GridNoise(seed, frequency, amplitude)
{
    protected override float FromCorner(Vector2 corner, Vector2 point) => 2 * Hash(corner) - 1;
}
