/*
 * Turns a centre and a size into one convex piece with eight corners.
 */
namespace Casavel.Engine;

public sealed class BoxCollider : Collider
{
    [Content]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Content]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override ConvexPiece[] BuildPieces()
    {
        var corners = new Vector3[8];
        // The three bits of i choose the side on x, y and z: 5 gives (1, 0, 1), so Center + Size *
        // (0.5, -0.5, 0.5).
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Center + Size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f));
        return [new ConvexPiece(corners)];
    }
}
