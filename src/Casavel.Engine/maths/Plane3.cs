namespace Casavel.Engine;

/// <summary>The plane through a point, facing along a normal.</summary>
public readonly record struct Plane3(Vector3 Normal, Vector3 Point)
{
    /// <summary>Whether the ray meets the plane ahead of its origin, and how far along.</summary>
    public bool Meets(Ray ray, out float distance)
    {
        var approach = Vector3.Dot(ray.Direction, Normal);
        distance = MathF.Abs(approach) < 1e-6f ? 0 : Vector3.Dot(Point - ray.Origin, Normal) / approach;
        return distance > 0;
    }
}
