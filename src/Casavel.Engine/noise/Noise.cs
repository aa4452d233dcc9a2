namespace Casavel.Engine;

/// <summary>A repeatable field of random values over the plane, between minus and plus its amplitude.</summary>
public abstract class Noise(int seed, float frequency, float amplitude)
{
    private static readonly PerlinNoise s_shared = new(seed: 0);

    /// <summary>Smooth noise from 0 to 1 that is the same in every run.</summary>
    public static float Perlin(float x, float y) => 0.5f + 0.5f * s_shared.Sample(x, y);

    public float Sample(float x, float y) => amplitude * At(new Vector2(x, y) * frequency);

    public float Sample(Vector2 point) => Sample(point.X, point.Y);

    /// <summary>The field at frequency 1 and amplitude 1.</summary>
    protected abstract float At(Vector2 point);

    /// <summary>The random number, from 0 to 1, that belongs to a point of the integer grid.</summary>
    protected float Hash(Vector2 corner, int salt = 0)
    {
        var hash = (uint)(int)corner.X * 0x9E3779B1 + (uint)(int)corner.Y * 0x85EBCA77 + (uint)(seed * 4 + salt + 1) * 0xC2B2AE3D;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>The height at <paramref name="offset"/> of a slope through the corner in a random direction.</summary>
    protected float Slope(Vector2 corner, Vector2 offset)
    {
        var (sin, cos) = MathF.SinCos(Hash(corner) * MathF.Tau);
        return cos * offset.X + sin * offset.Y;
    }

    protected static Vector2 CellOf(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));
}
