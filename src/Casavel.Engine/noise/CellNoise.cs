namespace Casavel.Engine;

/// <summary>Noise made of the distances to sites that are scattered one to a grid cell.</summary>
public abstract class CellNoise(int seed, float frequency, float jitter, float amplitude) : Noise(seed, frequency, amplitude)
{
    protected abstract float Measure(float nearest, float secondNearest);

    protected sealed override float At(Vector2 point)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var cell = CellOf(point) + new Vector2(neighbour % 3 - 1, neighbour / 3 - 1);
            var site = cell + Vector2.Lerp(new Vector2(0.5f), new Vector2(Hash(cell), Hash(cell, salt: 1)), jitter);
            var distance = Vector2.Distance(point, site);
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }

        return 2 * MathF.Min(1, Measure(nearest, second)) - 1;
    }
}

/// <summary>Lowest along the borders between the sites' regions, like cracked earth.</summary>
public sealed class VoronoiNoise(int seed, float frequency = 1, float amplitude = 1) : CellNoise(seed, frequency, 1, amplitude)
{
    protected override float Measure(float nearest, float secondNearest) => secondNearest - nearest;
}

/// <summary>Lowest at the sites, like bubbles. At jitter 0 the sites are the cells' centres.</summary>
public sealed class WorleyNoise(int seed, float frequency = 1, float jitter = 1, float amplitude = 1)
    : CellNoise(seed, frequency, jitter, amplitude)
{
    protected override float Measure(float nearest, float secondNearest) => nearest;
}
