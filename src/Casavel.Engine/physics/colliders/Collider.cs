using Jitter2.Collision;

namespace Casavel.Engine;

/// <summary>A shape made of convex pieces. With no <see cref="Body"/> on or above its entity it stands fixed.</summary>
public abstract class Collider : Component
{
    private ConvexPiece[]? _pieces;
    private Bounds _bounds;
    private int? _boundsStamp;

    /// <summary>A trigger stops nothing; it tells the <see cref="ITriggerListener"/>s beside it what is inside.</summary>
    [Content]
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Body? Body => GetInParents<Body>();

    /// <summary>A box along the world's axes that holds the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_boundsStamp == Transform.Stamp)
                return _bounds;

            _boundsStamp = Transform.Stamp;
            _bounds = Pieces is [var first, ..] ? first.BoundsUnder(Transform.ToWorld) : new(Transform.Position, Vector3.Zero);
            for (var i = 1; i < Pieces.Length; i++)
                _bounds = _bounds.Including(Pieces[i].BoundsUnder(Transform.ToWorld));
            return _bounds;
        }
    }

    internal ConvexPiece[] Pieces => _pieces ??= BuildPieces();

    /// <summary>What carries it in the simulation; null until the next step after a change, and for a trigger.</summary>
    internal Solid? Solid { get; set; }

    /// <summary>Where a ray from outside first meets this collider.</summary>
    public bool Cast(Ray ray, out RayHit hit, float length = float.PositiveInfinity)
    {
        hit = default;
        ray = ray with { Direction = ray.Direction.Normalized() };
        if (ray.Direction == Vector3.Zero || !PassesNear(ray))
            return false;

        foreach (var piece in Pieces)
        {
            var volume = piece.Under(Transform.ToWorld);
            if (NarrowPhase.RayCast(volume, ray.Origin, ray.Direction, out var distance, out var normal)
                && distance > 0 && distance <= length)
                (hit, length) = (new RayHit(this, ray.At(distance), normal, distance), distance);
        }

        return hit.Collider != null;
    }

    internal bool Overlaps(in Volume other)
    {
        foreach (var piece in Pieces)
        {
            if (NarrowPhase.Overlap(piece.Under(Transform.ToWorld), other, Quaternion.Identity, Vector3.Zero))
                return true;
        }

        return false;
    }

    internal bool Overlaps(Collider other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;

        foreach (var piece in other.Pieces)
        {
            if (Overlaps(piece.Under(other.Transform.ToWorld)))
                return true;
        }

        return false;
    }

    /// <summary>Leaves the simulation, to join it afresh at the next step.</summary>
    internal void Reshape()
    {
        _pieces = null;
        _boundsStamp = null;
        Solid?.Detach(this);
    }

    protected internal override void WhenEnabled() => Simulation.Current.Colliders.Add(this);

    protected internal override void WhenDisabled()
    {
        Simulation.Current.Remove(this);
        Reshape();
    }

    private protected abstract ConvexPiece[] BuildPieces();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }

    private bool PassesNear(Ray ray) =>
        Vector3.Cross(Bounds.Center - ray.Origin, ray.Direction).LengthSquared() <= Bounds.Extents.LengthSquared();
}
