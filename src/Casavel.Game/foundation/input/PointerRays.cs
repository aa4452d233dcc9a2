namespace GlobalExtentions;

/// <summary>What lies under a gesture. A search that finds nothing answers with a hit that has no collider.</summary>
public abstract class PointerRays
{
    private const float MaskedRayLength = 100;

    protected abstract Ray PointerRay { get; }

    public RayHit[] GetAll() => Physics.CastAll(PointerRay);

    public RayHit[] GetAll(LayerMask mask) => Physics.CastAll(PointerRay, MaskedRayLength, mask);

    public RayHit Find(Predicate<RayHit> match) => Array.Find(GetAll(), match);

    public RayHit Find(LayerMask mask, Predicate<RayHit> match) => Array.Find(GetAll(mask), match);

    public RayHit2D[] GetAll2D() => Physics2D.CastAll(PointerRay.Origin.XY(), PointerRay.Direction.XY());

    public RayHit2D[] GetAll2D(LayerMask mask) =>
        Physics2D.CastAll(PointerRay.Origin.XY(), PointerRay.Direction.XY(), MaskedRayLength, mask);

    public RayHit2D Find2D(LayerMask mask, Predicate<RayHit2D> match) => Array.Find(GetAll2D(mask), match);
}
