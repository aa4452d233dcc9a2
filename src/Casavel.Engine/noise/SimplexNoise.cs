/*
 * Skews the plane so that pairs of triangles become grid squares, finds the three corners around
 * the point, and adds up a fading slope from each.
 */
namespace Casavel.Engine;

/// <summary>Random slopes on a grid of triangles, which shows less of its grid than squares do.</summary>
public sealed class SimplexNoise(int seed, float frequency = 1, float amplitude = 1) : Noise(seed, frequency, amplitude)
{
    private const float ToSquares = 0.36602540f;
    private const float ToTriangles = 0.21132487f;
    private const float FullRange = 99.2f;

    protected override float At(Vector2 point)
    {
        var skewed = point + new Vector2((point.X + point.Y) * ToSquares);
        var cell = CellOf(skewed);
        var within = skewed - cell;
        // The larger fraction picks the triangle: (0.7, 0.2) takes the corner to the right.
        var middle = cell + (within.X > within.Y ? Vector2.UnitX : Vector2.UnitY);
        return FullRange * (FromCorner(cell, point) + FromCorner(middle, point) + FromCorner(cell + Vector2.One, point));
    }

    private float FromCorner(Vector2 corner, Vector2 point)
    {
        // The corner is in skewed space and is taken back first: (1, 1) lands near (0.577, 0.577).
        var offset = point - corner + new Vector2((corner.X + corner.Y) * ToTriangles);
        // Reach is 0 from a distance of about 0.707 onwards.
        var reach = MathF.Max(0, 0.5f - offset.LengthSquared());
        return reach * reach * reach * reach * Slope(corner, offset);
    }
}
