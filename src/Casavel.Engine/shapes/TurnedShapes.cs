/*
 * Builds solids of revolution as belts of quads around the Y axis. Lathe takes its profile from
 * the part and Rod computes one; both go through Spin, which finds a normal for each end of a
 * profile edge and hands the edge to AddBelt. Ball calls AddBelt directly, as the points of a unit
 * sphere are their own normals. Ball and Disc then turn the finished facets so that the axis runs
 * from front to back.
 */
namespace Casavel.Engine;

/// <summary>Shapes made by spinning a profile of (radius, height) points, listed from the bottom up, about an axis.</summary>
internal static class TurnedShapes
{
    private static readonly Matrix4x4 FacingFront = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public static List<Facet> Lathe(ShapePart part)
    {
        var profile = part.Path();
        return Spin(profile, part.Sides(profile.Max(point => point.Position.X)));
    }

    public static List<Facet> Ball(ShapePart part)
    {
        var radius = part.Measure(0);
        // A missing radius repeats the first. Scaling comes after the turn to the front, so the
        // three apply to the final X, Y and Z.
        var radii = new Vector3(radius, part.Measure(1, radius), part.Measure(2, radius));
        var sides = part.Sides(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
        var rows = Math.Max(3, sides / 2);

        // With its poles at the front and back, a ball shows the viewer its roundest outline.
        var matrix = FacingFront * Matrix4x4.CreateScale(radii);
        var facets = new List<Facet>();
        for (var row = 0; row < rows; row++)
        {
            var from = Outlines.Direction(MathF.PI * ((float)row / rows - 0.5f));
            var to = Outlines.Direction(MathF.PI * ((row + 1f) / rows - 0.5f));
            AddBelt(facets, (from, from), (to, to), sides, part.Rgb);
        }

        return facets.ConvertAll(facet => facet.Transformed(matrix));
    }

    public static List<Facet> Rod(ShapePart part)
    {
        var (bottom, half) = (part.Measure(0), part.Measure(1) / 2);
        var top = part.Measure(2, bottom);
        var widest = MathF.Max(bottom, top);
        var round = part.Round ?? (widest < 1.3f ? 0 : MathF.Min(0.3f, half * 0.7f));
        // A bevel no wider than the radius of its end cannot cross the axis.
        var (low, high) = (MathF.Min(round, bottom), MathF.Min(round, top));
        Vector2[] profile =
        [
            new(0, -half), new(bottom - low, -half), new(bottom, low - half),
            new(top, half - high), new(top - high, half), new(0, half),
        ];
        // A bevel or radius of 0 makes neighbouring points coincide, and an edge between them
        // would have no direction. A cone with bottom 1, top 0 and no bevel keeps three of the six
        // points.
        var points = profile.Distinct().Select(point => new RecipePoint(new Vector3(point, 0), 0, part.Rgb, false));
        return Spin([.. points], part.Sides(widest + 0.5f));
    }

    public static List<Facet> Disc(ShapePart part) => Rod(part).ConvertAll(facet => facet.Transformed(FacingFront));

    private static List<Facet> Spin(List<RecipePoint> profile, int sides)
    {
        var facets = new List<Facet>();
        for (var i = 1; i < profile.Count; i++)
        {
            var (from, to) = (profile[i - 1].Flat, profile[i].Flat);
            var edge = to - from;
            var before = i > 1 ? from - profile[i - 2].Flat : AcrossAxis(from, edge);
            var after = i + 1 < profile.Count ? profile[i + 1].Flat - to : AcrossAxis(to, edge);
            var (fromNormal, toNormal) = (Outlines.NormalBeside(edge, before), Outlines.NormalBeside(edge, after));
            // The upper point colours the belt: four points make three belts, in the colours of
            // the second to the fourth.
            AddBelt(facets, (from, fromNormal), (to, toNormal), sides, profile[i].Rgb);
        }

        return facets;
    }

    /// <summary>A profile that ends on the axis goes on as its own reflection, which keeps a dome's crown smooth.</summary>
    private static Vector2 AcrossAxis(Vector2 end, Vector2 edge) => end.X == 0 ? edge with { Y = -edge.Y } : edge;

    private static void AddBelt(
        List<Facet> facets, (Vector2 Point, Vector2 Normal) from, (Vector2 Point, Vector2 Normal) to, int sides, int rgb)
    {
        for (var side = 0; side < sides; side++)
            facets.AddPolygon(rgb, Corner(from, side), Corner(from, side + 1), Corner(to, side + 1), Corner(to, side));

        FacetCorner Corner((Vector2 Point, Vector2 Normal) on, int side)
        {
            // The half step turns a flat side, not a corner, towards Z: four sides have corners at
            // 45, 135, 225 and 315 degrees, a box square to the axes. The remainder gives the last
            // corner the very angle of the first, so that the belt closes exactly.
            var spoke = Outlines.Direction((side % sides + 0.5f) * MathF.Tau / sides);
            var spread = new Vector3(spoke.Y, 1, spoke.X);
            return new FacetCorner(
                spread * new Vector3(on.Point.X, on.Point.Y, on.Point.X),
                spread * new Vector3(on.Normal.X, on.Normal.Y, on.Normal.X));
        }
    }
}
