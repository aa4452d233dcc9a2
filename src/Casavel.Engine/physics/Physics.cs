namespace Casavel.Engine;

/// <summary>Where a ray met a collider. The default value stands for a miss.</summary>
public record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public readonly Body? Body => Collider?.Body;
}

/// <summary>The 3D world's queries. They read the transforms, so they see a move at once.</summary>
public static class Physics
{
    private static Simulation State => Simulation.Current;

    /// <summary>Makes the world in the background, which the first body would otherwise wait for.</summary>
    public static void Prefetch() => State.Prefetch();

    /// <summary>A frame in which the bodies move and nothing else runs, against which a whole frame can be measured.</summary>
    public static void RunAlone(double elapsedSeconds)
    {
        var time = Runtime.Current.Time;
        time.Advance(elapsedSeconds);
        while (time.TryBeginPhysicsStep())
            State.MoveSolids();
        State.Animate();
    }

    /// <summary>The nearest hit. A collider that holds the ray's origin is not hit.</summary>
    public static bool Cast(
        Ray ray, out RayHit hit, float length = float.PositiveInfinity, LayerMask? layers = null, bool hitsTriggers = true)
    {
        hit = default;
        foreach (var collider in State.Colliders)
        {
            if ((hitsTriggers || !collider.IsTrigger) && IsOn(collider, layers) && collider.Cast(ray, out var nearer, length))
                (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider != null;
    }

    /// <summary>One hit for each collider on the ray, the nearest first.</summary>
    public static RayHit[] CastAll(Ray ray, float length = float.PositiveInfinity, LayerMask? layers = null)
    {
        var hits = new List<RayHit>();
        foreach (var collider in State.Colliders)
        {
            if (IsOn(collider, layers) && collider.Cast(ray, out var hit, length))
                hits.Add(hit);
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>The colliders, triggers included, that reach into a sphere, in the order in which they were enabled.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? layers = null)
    {
        var sphere = new Volume(ConvexPiece.Point, Matrix4x4.CreateTranslation(center), radius);
        var bounds = new Bounds(center, new Vector3(2 * radius));
        var found = new List<Collider>();
        foreach (var collider in State.Colliders)
        {
            if (IsOn(collider, layers) && collider.Bounds.Overlaps(bounds) && collider.Overlaps(sphere))
                found.Add(collider);
        }

        return found;
    }

    private static bool IsOn(Collider collider, LayerMask? layers) => layers?.Contains(collider.Entity.Layer) ?? true;
}
