namespace Casavel.Engine;

/// <summary>The convex hulls round one or more sets of points, acting as one collider.</summary>
public sealed class HullCollider : Collider
{
    [Content]
    public Vector3[][] Hulls { get; set => Change(ref field, value); } = [];

    private protected override ConvexPiece[] BuildPieces() =>
        [.. Hulls.Where(points => points.Length > 0).Select(points => new ConvexPiece(points))];
}
