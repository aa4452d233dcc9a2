using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Casavel.Engine;

/// <summary>One piece of a collider inside the simulation, placed relative to its solid.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    // The solver lets resting shapes overlap by 0.01, which shows on small things. Half of that round each shape hides it.
    private const float Skin = 0.005f;

    private readonly ConvexPiece _piece;
    private Matrix4x4 _placement;
    private Volume _volume;

    public SolidShape(Collider collider, ConvexPiece piece, in Matrix4x4 placement)
    {
        (Collider, _piece) = (collider, piece);
        Update(placement);
    }

    public Collider Collider { get; }

    public int Layer { get; private set; } = -1;

    public Bounds LocalBounds => _piece.BoundsUnder(_placement);

    /// <summary>Takes up the collider's placement and layer; false when neither has changed.</summary>
    public bool Update(in Matrix4x4 placement)
    {
        var change = placement - _placement;
        var distance = change.X.LengthSquared() + change.Y.LengthSquared() + change.Z.LengthSquared() + change.W.LengthSquared();
        if (Layer == Collider.Entity.Layer && distance < 1e-8f)
            return false;

        Layer = Collider.Entity.Layer;
        _placement = placement;
        _volume = _piece.Under(placement, Skin);
        return true;
    }

    public override void SupportMap(in JVector direction, out JVector result) => _volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _volume.GetCenter(out point);
}
