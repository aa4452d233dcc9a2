namespace GlobalExtentions;

// What lies under the pointer. A search that finds nothing answers with a hit that has no collider.
public partial class ClickSystem
{
    private const float MaskedRayLength = 100;

    private Ray PointerRay => Eye.RayThrough(MousePosition);

    public RayHit[] GetAll() => Physics.CastAll(PointerRay);

    public RayHit[] GetAll(LayerMask mask) => Physics.CastAll(PointerRay, MaskedRayLength, mask);

    public RayHit Find(Predicate<RayHit> match) => Array.Find(GetAll(), match);

    public RayHit Find(LayerMask mask, Predicate<RayHit> match) => Array.Find(GetAll(mask), match);

    public RayHit2D[] GetAll2D() => Physics2D.CastAll(PointerRay.Origin.XY(), PointerRay.Direction.XY());

    public RayHit2D[] GetAll2D(LayerMask mask) =>
        Physics2D.CastAll(PointerRay.Origin.XY(), PointerRay.Direction.XY(), MaskedRayLength, mask);

    /// <exception cref="InvalidOperationException">No hit matches.</exception>
    public RayHit2D Find2D(Func<RayHit2D, bool> match) => GetAll2D().First(match);

    public RayHit2D Find2D(LayerMask mask, Predicate<RayHit2D> match) => Array.Find(GetAll2D(mask), match);
}
