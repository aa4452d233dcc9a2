/*
 * Keeps a convex shape in its entity's own space and places it in the world on demand. Under pairs
 * a piece with a matrix as a Volume, which answers the collision tests' support queries by turning
 * the direction into the piece's space, so only the chosen corner is transformed. The radius stays
 * apart from the corners and is added last, to the box or to the support point.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Casavel.Engine;

/// <summary>The hull round some points, swollen by a radius: one point makes a sphere, eight a box.</summary>
internal sealed class ConvexPiece(Vector3[] points, float radius = 0)
{
    public static readonly ConvexPiece Point = new([Vector3.Zero]);

    /// <summary>
    /// Aggregate throws on an empty array, so a piece needs at least one point.
    /// </summary>
    private readonly Bounds _box = Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    public PointCloud Corners { get; } = new(points);

    public Vector3 Middle { get; } = points.Aggregate(Vector3.Add) / points.Length;

    public Volume Under(in Matrix4x4 placement, float skin = 0) => new(this, placement, RadiusUnder(placement) + skin);

    public Bounds BoundsUnder(in Matrix4x4 placement)
    {
        var box = _box.Transformed(placement);
        return box with { Size = box.Size + new Vector3(2 * RadiusUnder(placement)) };
    }

    /// <summary>
    /// The longest axis decides: radius 0.5 under a scale of (1, 2, 3) becomes 1.5.
    /// </summary>
    private float RadiusUnder(in Matrix4x4 placement) =>
        radius * MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length()));
}

/// <summary>A piece that has been placed, turned and scaled, in the form that the collision tests take.</summary>
internal readonly struct Volume(ConvexPiece piece, Matrix4x4 placement, float radius) : ISupportMappable
{
    private readonly Matrix4x4 _directionsToPiece = Matrix4x4.Transpose(placement);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = piece.Corners.FurthestAlong(Vector3.TransformNormal(direction, _directionsToPiece));
        var length = direction.Length();
        // Dividing by the length allows a direction of any length; one near zero gets the bare
        // corner instead of a division by zero.
        result = Vector3.Transform(corner, placement) + (Vector3)direction * (length > 1e-12f ? radius / length : 0);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(piece.Middle, placement);
}
