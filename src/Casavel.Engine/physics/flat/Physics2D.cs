namespace Casavel.Engine;

/// <summary>Where a ray met a flat collider. The default value stands for a miss.</summary>
public record struct RayHit2D(Collider2D? Collider, Vector2 Point, float Distance)
{
    public readonly Body2D? Body => Collider?.Body;
}

/// <summary>
/// Queries in the xy plane. A ray hits a collider that holds its origin, at distance 0, so a ray with no direction asks
/// what lies at a point.
/// </summary>
public static class Physics2D
{
    public static RayHit2D Cast(
        Vector2 origin, Vector2 direction, float length = float.PositiveInfinity, LayerMask? layers = null) =>
        CastAll(origin, direction, length, layers).FirstOrDefault();

    /// <summary>The nearest first, and among those equally near the one of least z.</summary>
    public static RayHit2D[] CastAll(
        Vector2 origin, Vector2 direction, float length = float.PositiveInfinity, LayerMask? layers = null)
    {
        direction = direction.Normalized();
        return
        [
            .. from collider in FlatSimulation.Current.Colliders
               where layers?.Contains(collider.Entity.Layer) ?? true
               let distance = collider.DistanceAlong(origin, direction)
               where distance <= length
               orderby distance, collider.Transform.Position.Z
               select new RayHit2D(collider, origin + direction * distance.Value, distance.Value),
        ];
    }
}
