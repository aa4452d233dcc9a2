/*
 * Keeps a box as centre and full size and derives its corners on demand; growing it takes the
 * outermost corners and lets Between turn them back into centre and size.
 */
namespace Casavel.Engine;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(a - b));

    public readonly Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>
    /// Clamping leaves only points within Min and Max unchanged, so the faces count as inside.
    /// </summary>
    public readonly bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>
    /// Touching boxes overlap too: centres 2 apart with extents of 1 each pass.
    /// </summary>
    public readonly bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>The smallest box along the axes that holds this one once it is transformed.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
        + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
        + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z);
}
