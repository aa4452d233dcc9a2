namespace Casavel.Engine;

/// <summary>
/// A line of paint as convex pieces that meet edge to edge, so that its outline is as smooth as its path: a gentle bend is
/// mitred, a sharper one and each open end are rounded. Overlapping rectangles would leave a notch at every bend.
/// </summary>
internal static class Strokes
{
    /// <summary>Bends up to this angle are mitred; the corner then stands out by under 4 % of the half width.</summary>
    private const float MiterTurn = MathF.PI / 6;

    /// <summary>How far a rounded end or bend may fall short of its circle: under a pixel, even seen from close by.</summary>
    private const float ArcTolerance = 0.02f;

    /// <summary>The angle that a straight piece of the widest rounded end or bend stands for at most.</summary>
    private const float ArcStep = MathF.PI / 8;

    /// <summary>The pieces that paint a line of a width along a path, each of them anticlockwise.</summary>
    public static List<List<Vector2>> Of(IEnumerable<Vector2> path, float width, bool isLoop)
    {
        var points = WithoutRepeats(path, isLoop);
        var half = width / 2;
        var pieces = new List<List<Vector2>>();
        if (points.Count < 2)
        {
            if (points.Count == 1)
                pieces.Add(Arc(points[0], Vector2.UnitX, MathF.Tau, half));
            return pieces;
        }

        var count = isLoop ? points.Count : points.Count - 1;
        var directions = Enumerable.Range(0, count).Select(i => Vector2.Normalize(points.Cyclic(i + 1) - points[i])).ToList();

        // At each joint, the offset of the side lines from the path; null where the bend is rounded instead.
        var miters = new Vector2?[points.Count];
        for (var joint = isLoop ? 0 : 1; joint < (isLoop ? points.Count : points.Count - 1); joint++)
        {
            var (before, after) = (directions.Cyclic(joint - 1), directions[joint]);
            var turn = MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1, 1));
            if (turn <= MiterTurn)
            {
                var bisector = Vector2.Normalize(Outlines.RightOf(before) + Outlines.RightOf(after));
                miters[joint] = bisector * half / Vector2.Dot(bisector, Outlines.RightOf(after));
            }
            else
            {
                // The wedge on the outside of the bend, which is the right side of a bend to the left; the square ends of the
                // two pieces cover the inside.
                var leftward = Outlines.Cross(before, after) > 0 ? 1 : -1;
                pieces.Add([points[joint], .. Arc(points[joint], Outlines.RightOf(before) * leftward, turn * leftward, half)]);
            }
        }

        for (var i = 0; i < count; i++)
        {
            var (from, to) = (i, (i + 1) % points.Count);
            var side = Outlines.RightOf(directions[i]) * half;
            var (fromOffset, toOffset) = (miters[from] ?? side, miters[to] ?? side);
            var (start, end) = (points[from], points[to]);
            pieces.Add(Hull([start + fromOffset, end + toOffset, end - toOffset, start - fromOffset]));
        }

        if (!isLoop)
        {
            pieces.Add(Arc(points[0], Outlines.RightOf(-directions[0]), MathF.PI, half));
            pieces.Add(Arc(points[^1], Outlines.RightOf(directions[^1]), MathF.PI, half));
        }

        return pieces;
    }

    private static List<Vector2> WithoutRepeats(IEnumerable<Vector2> path, bool isLoop)
    {
        var points = new List<Vector2>();
        foreach (var point in path)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], point) > 1e-8f)
                points.Add(point);
        }

        if (isLoop && points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= 1e-8f)
            points.RemoveAt(points.Count - 1);
        return points;
    }

    /// <summary>
    /// Points on a circle about a centre, from a direction through an angle, anticlockwise when it is positive. A whole turn
    /// gives the circle; anything less is closed by the centre's side of the chord.
    /// </summary>
    private static List<Vector2> Arc(Vector2 centre, Vector2 from, float angle, float radius)
    {
        var isWhole = MathF.Abs(angle) >= MathF.Tau - 1e-4f;
        var step = MathF.Min(ArcStep, 2 * MathF.Acos(MathF.Max(0, 1 - ArcTolerance / radius)));
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(angle) / step));
        var start = MathF.Atan2(from.Y, from.X);
        var arc = Enumerable.Range(0, isWhole ? steps : steps + 1)
            .Select(step => centre + Outlines.Direction(start + angle * step / steps) * radius)
            .ToList();
        if (angle < 0)
            arc.Reverse();
        return arc;
    }

    /// <summary>The convex hull, anticlockwise. A piece whose inner corners cross on a tight bend stays convex.</summary>
    private static List<Vector2> Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            var floor = hull.Count;
            for (var k = 0; k < points.Count; k++)
            {
                var point = points[pass == 0 ? k : points.Count - 1 - k];
                while (hull.Count >= floor + 2 && Outlines.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }
}
