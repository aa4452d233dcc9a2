namespace Casavel.Engine;

/// <summary>
/// An area in the xy plane, bounded by closed paths. With no <see cref="Body2D"/> on its entity it stands fixed.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger is found by queries but stops nothing.</summary>
    public bool IsTrigger;

    public Body2D? Body => Get<Body2D>();

    /// <summary>In the entity's own space. A different list means a different shape.</summary>
    internal abstract IReadOnlyList<Vector2[]> Outline { get; }

    /// <summary>How far a ray goes to reach the area: 0 from inside it, null when it misses.</summary>
    internal float? DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (direction == Vector2.Zero && !MayContain(origin))
            return null;

        float? nearest = null;
        var isInside = false;
        foreach (var path in Outline)
        {
            for (var i = 0; i < path.Length; i++)
            {
                var from = Transform.PointToWorld(path[i].WithZ(0)).XY() - origin;
                var to = Transform.PointToWorld(path[(i + 1) % path.Length].WithZ(0)).XY() - origin;
                isInside ^= Crossing(from, to, Vector2.UnitX) != null;
                if (Crossing(from, to, direction) is { } distance && !(nearest < distance))
                    nearest = distance;
            }
        }

        return isInside ? 0 : nearest;
    }

    protected internal override void WhenEnabled() => FlatSimulation.Current.Colliders.Add(this);

    protected internal override void WhenDisabled() => FlatSimulation.Current.Colliders.Remove(this);

    /// <summary>A quick test that spares working the outline out.</summary>
    private protected virtual bool MayContain(Vector2 worldPoint) => true;

    /// <summary>Where a ray from the origin crosses an edge. A corner on the ray counts for one of its two edges only.</summary>
    private static float? Crossing(Vector2 from, Vector2 to, Vector2 direction)
    {
        var (fromSide, toSide) = (Vector2.Cross(direction, from), Vector2.Cross(direction, to));
        if (fromSide > 0 == toSide > 0)
            return null;

        var distance = Vector2.Dot(Vector2.Lerp(from, to, fromSide / (fromSide - toSide)), direction);
        return distance >= 0 ? distance : null;
    }
}
