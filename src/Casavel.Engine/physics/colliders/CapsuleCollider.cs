/*
 * Forms a capsule as the hull round two points, swollen by the radius.
 */
namespace Casavel.Engine;

/// <summary>Stands along its entity's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Content]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Content]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Content]
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override ConvexPiece[] BuildPieces()
    {
        // The defaults 2 and 0.5 put the points 0.5 above and below the centre. A height under
        // twice the radius gives 0, which leaves a sphere.
        var reach = Maths.Up * MathF.Max(0, Height / 2 - Radius);
        return [new ConvexPiece([Center - reach, Center + reach], Radius)];
    }
}
