/*
 * Box and Slab send an outline through Extrude, which lays a triangulated face in front, slopes a
 * bevel from it to the rim and runs walls from the front rim to the back one. Puff instead stacks
 * bands that shrink towards the middle as they rise. The front lies at z = 0 or above and WithBack
 * mirrors it, so a shape reaches half its depth to either side.
 */
namespace Casavel.Engine;

/// <summary>Shapes that give depth to an outline. Each is made as its front half and then reflected.</summary>
internal static class ExtrudedShapes
{
    private static readonly Matrix4x4 Reflection = Matrix4x4.CreateScale(1, 1, -1);

    public static List<Facet> Box(ShapePart part)
    {
        var half = new Vector3(part.Measure(0), part.Measure(1), part.Measure(2)) / 2;
        var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        // Without a given Round, half sizes 1, 0.5 and 0.5 make it 0.25, with one step and so 8
        // outline points; a half size under 0.4 leaves sharp corners and 4 points.
        var round = part.Round ?? (thinnest < 0.4f ? 0 : MathF.Min(0.35f, thinnest / 2));
        var steps = round > 0.6f ? 3 : 1;
        var outline = new List<Vector2>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var signs = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            var centre = signs * new Vector2(half.X - round, half.Y - round);
            for (var step = 0; step <= (round > 0 ? steps : 0); step++)
                outline.Add(centre + round * Outlines.Direction((quarter + (float)step / steps) * MathF.PI / 2));
        }

        return Extrude(outline, [], half.Z, MathF.Min(round * 0.7f, half.Z), part.Rgb);
    }

    public static List<Facet> Slab(ShapePart part)
    {
        var half = part.Measure(0) / 2;
        // The bevel stops at half the depth, where the front rim meets its mirror image at z = 0.
        return Extrude(part.Outline(), part.Holes(), half, MathF.Min(part.Round ?? 0.3f, half), part.Rgb);
    }

    /// <summary>A cushion: the outline swells towards its middle, from where all of it must be in sight.</summary>
    public static List<Facet> Puff(ShapePart part)
    {
        var (outline, half) = (part.Outline(), part.Measure(0) / 2);
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        var reach = outline.Average(point => Vector2.Distance(point, middle));
        // Angles from the rim at 0 to the middle at a quarter turn; a larger outline gets three
        // bands instead of two.
        float[] latitudes = reach > 2.5f ? [0, 0.55f, 1.05f, MathF.PI / 2] : [0, 0.8f, MathF.PI / 2];
        var front = new List<Facet>();
        foreach (var (low, high) in latitudes.Zip(latitudes.Skip(1)))
        {
            for (var i = 0; i < outline.Count; i++)
                front.AddPolygon(part.Rgb, Corner(i, low), Corner(i + 1, low), Corner(i + 1, high), Corner(i, high));
        }

        return WithBack(front);

        FacetCorner Corner(int i, float latitude)
        {
            var (sin, cos) = MathF.SinCos(latitude);
            var spoke = outline.Cyclic(i) - middle;
            var outward = Outlines.RightOf(outline.Cyclic(i + 1) - outline.Cyclic(i - 1));
            // The floor of reach / 2 keeps the normal leaning forward where the outline runs
            // almost along the spoke, and gives it a length at the middle, where cos is about 0.
            var normal = new Vector3(outward * half * cos, MathF.Max(Vector2.Dot(spoke, outward), reach / 2) * sin);
            return new FacetCorner(new Vector3(middle + spoke * cos, half * sin), Vector3.Normalize(normal));
        }
    }

    private static List<Facet> Extrude(List<Vector2> outline, List<List<Vector2>> holes, float half, float bevel, int rgb)
    {
        var front = new List<Facet>();
        foreach (var triangle in EarClipper.Triangulate(Inset(outline, bevel), holes.ConvertAll(hole => Inset(hole, bevel))))
            front.AddPolygon(rgb, OnFace(triangle[0]), OnFace(triangle[1]), OnFace(triangle[2]));

        // Walls already span front to back, so they stay out of what WithBack mirrors.
        var walls = new List<Facet>();
        foreach (var ring in holes.Prepend(outline))
        {
            var inset = Inset(ring, bevel);
            for (var i = 0; i < ring.Count; i++)
            {
                var (from, to) = (ring[i], ring.Cyclic(i + 1));
                var a = OnRim(from, Outlines.NormalBeside(to - from, from - ring.Cyclic(i - 1)));
                var b = OnRim(to, Outlines.NormalBeside(to - from, ring.Cyclic(i + 2) - to));
                // Inset keeps the number and order of the points, so inset[i] belongs to ring[i].
                front.AddPolygon(rgb, a, b, OnFace(inset.Cyclic(i + 1)), OnFace(inset[i]));
                walls.AddPolygon(rgb, a, b, Behind(b), Behind(a));
            }
        }

        return [.. WithBack(front), .. walls];

        FacetCorner OnFace(Vector2 point) => new(new Vector3(point, half), Vector3.UnitZ);
        FacetCorner OnRim(Vector2 point, Vector2 normal) => new(new Vector3(point, half - bevel), new Vector3(normal, 0));
        static FacetCorner Behind(FacetCorner corner) =>
            corner with { Position = Vector3.Transform(corner.Position, Reflection) };
    }

    /// <summary>
    /// Moves each point against the right-hand normals of its two edges, so an anticlockwise
    /// outline shrinks and a clockwise hole widens. A square's corner at (1, 1) with distance 0.2
    /// goes to (0.8, 0.8), 0.2 from either edge. The lower limit of 0.4 on the divisor keeps sharp
    /// tips from moving too far.
    /// </summary>
    private static List<Vector2> Inset(List<Vector2> ring, float distance) => [.. ring.Select((point, i) =>
    {
        var (before, after) = (Outlines.RightOf(point - ring.Cyclic(i - 1)), Outlines.RightOf(ring.Cyclic(i + 1) - point));
        return point - (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
    })];

    private static List<Facet> WithBack(List<Facet> front) => [.. front, .. front.Select(facet => facet.Transformed(Reflection))];
}
