/*
 * Builds the facets of tubes by laying hoops, which are circular cross-sections, along a path and
 * joining each to the next with a belt of quads. Ring computes a circular path and Tube takes the
 * part's own; both go to Sweep, which gets one hoop per point from HoopsAlong, then repeats the
 * first hoop or adds Cap's hoops at both ends. Hoops must stay in path order, since only
 * neighbours in the list are joined.
 */
namespace Casavel.Engine;

/// <summary>Shapes made by sweeping a circle along a path.</summary>
internal static class SweptShapes
{
    /// <summary>A torus facing the front, or the arc of one between two angles.</summary>
    public static List<Facet> Ring(ShapePart part)
    {
        var (radius, thickness) = (part.Measure(0), part.Measure(1));
        var start = float.DegreesToRadians(part.Measure(2, 0));
        var sweep = float.DegreesToRadians(part.Measure(3, 360)) - start;
        var isClosed = sweep > MathF.Tau - 0.01f;
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / MathF.Tau * (9 + 2.4f * radius)));
        // A closed ring leaves out its end point, which would repeat the first; an arc needs it.
        // Half a turn at radius 5 takes ceil(0.5 * 21) = 11 steps and so 12 points.
        var path = Enumerable.Range(0, isClosed ? steps : steps + 1)
            .Select(i => new Vector3(radius * Outlines.Direction(start + sweep * i / steps), 0))
            .Select(position => new RecipePoint(position, thickness, part.Rgb, false));
        return Sweep([.. path], isClosed, part);
    }

    public static List<Facet> Tube(ShapePart part) => Sweep(part.Path(), part.Has("loop"), part);

    private static List<Facet> Sweep(List<RecipePoint> path, bool isClosed, ShapePart part)
    {
        var hoops = HoopsAlong(path, isClosed);
        if (isClosed)
        {
            hoops.Add(hoops[0]);
        }
        else
        {
            // Cap runs from rim to tip, so the start's hoops are reversed to lead from the tip
            // into the tube.
            hoops.InsertRange(0, Cap(hoops[0], -1, part.Has("cut")).Reverse());
            hoops.AddRange(Cap(hoops[^1], 1, part.Has("cut")));
        }

        var sides = part.Sides(path.Max(point => point.Radius));
        var facets = new List<Facet>();
        foreach (var (from, to) in hoops.Zip(hoops.Skip(1)))
        {
            for (var side = 0; side < sides; side++)
            {
                var a = Outlines.Direction(side * MathF.Tau / sides);
                var b = Outlines.Direction((side + 1) % sides * MathF.Tau / sides);
                facets.AddPolygon(to.Rgb, from.Corner(a), from.Corner(b), to.Corner(b), to.Corner(a));
            }
        }

        return facets;
    }

    private static List<Hoop> HoopsAlong(List<RecipePoint> path, bool isClosed)
    {
        var hoops = new List<Hoop>();
        var across = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            var point = path[i];
            // An open end stands in for its missing neighbour, which makes one of the two
            // directions zero and lets the other alone set the bearing.
            var before = isClosed || i > 0 ? path.Cyclic(i - 1) : point;
            var after = isClosed || i < path.Count - 1 ? path.Cyclic(i + 1) : point;
            var (arrive, leave) = (Unit(point.Position - before.Position), Unit(after.Position - point.Position));
            var along = Unit(arrive + leave);

            // Each hoop inherits its neighbour's bearing, so that the tube does not twist.
            if (i == 0)
                across = MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
            // Taking out the part along the path keeps the spokes square to it. The seed avoids an
            // axis near the path's own, as little or nothing of it would be left.
            across = Unit(across - along * Vector3.Dot(across, along));

            // Shrinking by 1 over a distance of 1 leans the normals 45 degrees forward; widening
            // leans them back.
            var lean = MathF.Atan2(before.Radius - after.Radius, Vector3.Distance(before.Position, after.Position));
            hoops.Add(new Hoop(point.Position, along, across, point.Radius, lean, point.Rgb));
        }

        return hoops;
    }

    /// <summary>The hoops that close an end, from the rim to the tip.</summary>
    private static IEnumerable<Hoop> Cap(Hoop end, int direction, bool isCut)
    {
        // At radius 2, hoops of radius 1.73, 1 and 0 stand 0.9, 1.56 and 1.8 beyond the end. A
        // cut's hoop at 0 repeats the rim with normals along the path, which keeps the edge sharp.
        float[] latitudes = isCut ? [0, 90] : end.Radius < 0.65f ? [90] : end.Radius < 1.8f ? [50, 90] : [30, 60, 90];
        return latitudes.Select(degrees => float.DegreesToRadians(degrees) * direction).Select(latitude => end with
        {
            Centre = isCut ? end.Centre : end.Centre + end.Along * end.Radius * MathF.Sin(latitude) * 0.9f,
            Radius = end.Radius * MathF.Cos(latitude),
            Lean = isCut ? direction * MathF.PI / 2 : latitude,
        });
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN, and open ends pass one.
    /// </summary>
    private static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    /// <summary>A cross-section. Where the tube narrows, its normals lean along the path by so many radians.</summary>
    private readonly record struct Hoop(Vector3 Centre, Vector3 Along, Vector3 Across, float Radius, float Lean, int Rgb)
    {
        public FacetCorner Corner(Vector2 spoke)
        {
            var outward = Across * spoke.Y + Vector3.Cross(Along, Across) * spoke.X;
            return new FacetCorner(Centre + outward * Radius, outward * MathF.Cos(Lean) + Along * MathF.Sin(Lean));
        }
    }
}
