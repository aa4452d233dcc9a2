namespace Casavel.Engine;

/// <summary>A line in the world that helps whoever lays out a scene. The game never draws it.</summary>
public readonly record struct Guide(Vector3 From, Vector3 To, Color Color)
{
    public static IEnumerable<Guide> Through(IEnumerable<Vector3> points, Color color) =>
        points.Zip(points.Skip(1), (from, to) => new Guide(from, to, color));

    /// <summary>Three circles, one about each axis.</summary>
    public static IEnumerable<Guide> Sphere(Vector3 center, float radius, Color color)
    {
        const int sides = 24;
        return new[] { (Maths.Right, Maths.Up), (Maths.Up, Maths.Forward), (Maths.Forward, Maths.Right) }
            .SelectMany(plane => Through(Circle(plane.Item1, plane.Item2), color));

        IEnumerable<Vector3> Circle(Vector3 axis, Vector3 spoke) =>
            Enumerable.Range(0, sides + 1).Select(i => center + Rotations.Around(axis, 360f * i / sides).Turn(spoke * radius));
    }
}

/// <summary>A component that has guides for a tool to draw.</summary>
public interface IHasGuides
{
    IEnumerable<Guide> Guides();
}
