namespace Casavel.Engine;

/// <summary>Plane geometry for the outlines, profiles and paths of recipes.</summary>
internal static class Outlines
{
    /// <summary>Edges that meet at less than about 55 degrees are shaded as one curve.</summary>
    private const float CreaseCosine = 0.57f;

    /// <summary>How far a curve may stray from the straight piece that stands for it.</summary>
    public const float Tolerance = 0.05f;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>The unit normal on the right of an edge: outward on an anticlockwise outline.</summary>
    public static Vector2 RightOf(Vector2 edge) => Vector2.Normalize(new Vector2(edge.Y, -edge.X));

    /// <summary>The normal of an edge where it meets its neighbour. The longer one prevails, so flats stay flat.</summary>
    public static Vector2 NormalBeside(Vector2 edge, Vector2 neighbour)
    {
        var isSmooth = Vector2.Dot(edge, neighbour) > CreaseCosine * edge.Length() * neighbour.Length();
        return RightOf(isSmooth ? edge + neighbour : edge);
    }

    public static List<Vector2> Ellipse(Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => radii * Direction(MathF.PI / 2 + i * MathF.Tau / sides))];

    public static List<Vector2> Anticlockwise(List<Vector2> outline)
    {
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0)
            outline.Reverse();
        return outline;
    }

    public static bool IsConvex(List<Vector2> outline) => Enumerable.Range(0, outline.Count).All(i =>
        Cross(outline.Cyclic(i) - outline.Cyclic(i - 1), outline.Cyclic(i + 1) - outline.Cyclic(i)) >= 0);

    public static T Cyclic<T>(this List<T> items, int index) => items[(index + items.Count) % items.Count];

    /// <summary>Completes the right half of an outline with its reflection in x = 0.</summary>
    public static List<RecipePoint> Symmetric(List<RecipePoint> half) =>
    [
        .. half,
        .. Enumerable.Reverse(half)
            .Where(point => point.Position.X != 0)
            .Select(point => point with { Position = point.Position * new Vector3(-1, 1, 1) }),
    ];

    /// <summary>
    /// Runs a spline through the points, adding more only where it bends enough to show: where it strays from a straight piece
    /// by more than the tolerance, which is in the units of the recipe.
    /// </summary>
    public static List<RecipePoint> Smooth(List<RecipePoint> points, bool isClosed, float tolerance)
    {
        var mostSteps = (int)MathF.Round(4 * MathF.Sqrt(MathF.Max(1, Tolerance / tolerance)));
        var result = new List<RecipePoint> { points[0] };
        for (var i = 0; i < (isClosed ? points.Count : points.Count - 1); i++)
        {
            var (from, to) = (points[i], points.Cyclic(i + 1));
            var chord = to.Position - from.Position;
            var (leave, arrive) = (Tangent(i, chord), Tangent(i + 1, chord));
            var bulge = ((leave - chord).Length() + (arrive - chord).Length()) / 8;
            var steps = Math.Clamp((int)MathF.Round(MathF.Sqrt(bulge / tolerance)), 1, mostSteps);
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                var position = from.Position + chord * t * t * (3 - 2 * t) + (leave * (1 - t) - arrive * t) * t * (1 - t);
                result.Add(to with { Position = position, Radius = float.Lerp(from.Radius, to.Radius, t) });
            }
        }

        if (isClosed)
            result.RemoveAt(result.Count - 1);
        return result;

        Vector3 Tangent(int index, Vector3 chord)
        {
            var point = points.Cyclic(index);
            if (point.IsCorner || !isClosed && (index == 0 || index == points.Count - 1))
                return chord;
            var before = Vector3.Normalize(point.Position - points.Cyclic(index - 1).Position);
            var after = Vector3.Normalize(points.Cyclic(index + 1).Position - point.Position);
            return Vector3.Normalize(before + after) * chord.Length();
        }
    }
}
