namespace Casavel.Engine;

/// <summary>Stays round under an uneven scale, taking the largest of the three.</summary>
public sealed class SphereCollider : Collider
{
    [Content]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Content]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override ConvexPiece[] BuildPieces() => [new ConvexPiece([Center], Radius)];
}
