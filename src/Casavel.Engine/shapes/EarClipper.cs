/*
 * Slits first join the holes to a copy of the outline, which leaves a single ring, and then
 * corners are cut off that ring one triangle at a time. Both steps go by the sign of Side, so the
 * directions of outline and holes matter.
 */
namespace Casavel.Engine;

/// <summary>Cuts an anticlockwise outline with clockwise holes into triangles.</summary>
internal static class EarClipper
{
    public static List<List<Vector2>> Triangulate(List<Vector2> outline, List<List<Vector2>> holes)
    {
        List<Vector2> ring = [.. outline];
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
            Bridge(ring, hole);

        var triangles = new List<List<Vector2>>();
        while (ring.Count >= 3)
        {
            var ear = Enumerable.Range(0, ring.Count)
                .OrderBy(i => Vector2.DistanceSquared(ring.Cyclic(i - 1), ring.Cyclic(i + 1)))
                .FirstOrDefault(i => IsEar(ring, i), -1);
            // Reached when what is left has no area, such as three points in a line.
            if (ear < 0)
                break;
            triangles.Add([ring.Cyclic(ear - 1), ring[ear], ring.Cyclic(ear + 1)]);
            ring.RemoveAt(ear);
        }

        return triangles;
    }

    /// <summary>Joins a hole to the ring by a slit from its rightmost point, which no hole still waiting can cross.</summary>
    private static void Bridge(List<Vector2> ring, List<Vector2> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(point => point.X));
        var from = hole[start];
        var to = Enumerable.Range(0, ring.Count)
            .Where(i => ring[i].X >= from.X && Faces(ring, i, from) && !IsCrossed(ring, from, ring[i]))
            .OrderBy(i => Vector2.DistanceSquared(ring[i], from))
            .FirstOrDefault(-1);
        if (to < 0)
            throw new FormatException("a hole lies outside the outline");
        // The ring goes round the hole and back: a hole p, q, r, s with start 2 adds r, s, p, q, r
        // and the ring's corner again.
        ring.InsertRange(to + 1, [.. hole[start..], .. hole[..(start + 1)], ring[to]]);
    }

    /// <summary>
    /// A convex corner sees what is left of both its edges, a reflex one what is left of either.
    /// This also tells apart the copies of a corner that a slit has doubled.
    /// </summary>
    private static bool Faces(List<Vector2> ring, int i, Vector2 point)
    {
        var (before, corner, after) = (ring.Cyclic(i - 1), ring[i], ring.Cyclic(i + 1));
        var (leftOfFirst, leftOfSecond) = (Side(before, corner, point) > 0, Side(corner, after, point) > 0);
        return Side(before, corner, after) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    /// <summary>
    /// Segments that only touch, as at a shared corner, give a product of 0 and do not count.
    /// </summary>
    private static bool IsCrossed(List<Vector2> ring, Vector2 a, Vector2 b) => ring.Where((c, i) =>
        Side(a, b, c) * Side(a, b, ring.Cyclic(i + 1)) < 0
        && Side(c, ring.Cyclic(i + 1), a) * Side(c, ring.Cyclic(i + 1), b) < 0).Any();

    private static bool IsEar(List<Vector2> ring, int i)
    {
        var (a, b, c) = (ring.Cyclic(i - 1), ring[i], ring.Cyclic(i + 1));
        // Points equal to the triangle's own corners are passed over, since slits repeat them.
        return Side(a, b, c) > 0
            && !ring.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Outlines.Cross(to - from, point - from);
}
