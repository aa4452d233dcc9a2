/*
 * Cuts facets against convex regions. Of turns a line of paint into flat outlines and Prism
 * extends each along z for every copy, while Inside makes a region from the facets of a solid.
 * ShapeMesher recolours a facet that Contains accepts whole and otherwise paints the piece that
 * Clip returns; it also uses Contains to drop facets buried in a solid. Outlines must be convex
 * and anticlockwise, or the planes face the wrong way.
 */
namespace Casavel.Engine;

/// <summary>A convex region, as the planes that bound it. Their normals point inward.</summary>
internal sealed class Stencil(List<Plane> planes, int rgb)
{
    public int Rgb => rgb;

    /// <summary>The stencils of a line of paint, in the order of painting; null when the line is not paint.</summary>
    public static List<Stencil>? Of(ShapePart part)
    {
        List<(List<Vector2> Outline, int Rgb)>? figures = part.Shape switch
        {
            "spot" => [(Spot(part), part.Rgb)],
            "eye" => [(Spot(part), part.Rgb), (Glint(part.Measure(0)), ShapePalette.Colors["white"])],
            "band" => [(Rectangle(100, part.Measure(0)), part.Rgb)],
            "tile" => [(Rectangle(part.Measure(0), part.Measure(1)), part.Rgb)],
            "patch" => [.. ConvexPieces(part.Outline()).Select(piece => (piece, part.Rgb))],
            "line" => [.. Strokes.Of(part.PaintPath().Select(point => point.Flat), part.Measure(0), part.Has("loop"))
                .Select(stroke => (stroke, part.Rgb))],
            _ => null,
        };
        // A null passes through and marks the line as a solid. All copies of one figure come
        // before the next figure, so glints land on top of their eyes.
        return figures
            ?.SelectMany(figure => part.Copies.Select(copy => Prism(figure.Outline, figure.Rgb, copy, part.Has("front"))))
            .ToList();
    }

    /// <summary>The region that a convex solid fills.</summary>
    public static Stencil Inside(IEnumerable<Facet> solid) =>
        new([.. solid.Select(facet => new Plane(-facet.Outward, Vector3.Dot(facet.Outward, facet.A.Position) - 0.01f))], 0);

    /// <summary>
    /// Testing the corners is enough, as a convex region that holds all three holds the triangle.
    /// The 0.01 that Inside takes off puts a solid's own facets just outside, so they stay exposed.
    /// </summary>
    public bool Contains(Facet facet)
    {
        foreach (var plane in planes)
        {
            if (Depth(plane, facet.A) < 0 || Depth(plane, facet.B) < 0 || Depth(plane, facet.C) < 0)
                return false;
        }

        return true;
    }

    /// <summary>The corners of what lies inside of a facet.</summary>
    public FacetCorner[] Clip(Facet facet)
    {
        if (planes.Exists(plane => Depth(plane, facet.A) < 0 && Depth(plane, facet.B) < 0 && Depth(plane, facet.C) < 0))
            return [];

        List<FacetCorner> polygon = [facet.A, facet.B, facet.C];
        // Each plane trims what the planes before it left, keeping the corners in order so that
        // the result can be drawn as a fan.
        foreach (var plane in planes)
        {
            var kept = new List<FacetCorner>();
            for (var i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon.Cyclic(i + 1));
                var (fromDepth, toDepth) = (Depth(plane, from), Depth(plane, to));
                if (fromDepth >= 0)
                    kept.Add(from);
                // An edge that crosses the plane gains a corner there: depths 3 and -1 put it 3 /
                // 4 of the way along. The signs differ, so the divisor is not zero.
                if (fromDepth >= 0 != toDepth >= 0)
                    kept.Add(from.Towards(to, fromDepth / (fromDepth - toDepth)));
            }

            polygon = kept;
        }

        return [.. polygon];
    }

    private static float Depth(Plane plane, FacetCorner corner) => Plane.DotCoordinate(plane, corner.Position);

    private static Stencil Prism(List<Vector2> outline, int rgb, Matrix4x4 placement, bool isFrontOnly)
    {
        var planes = outline.Select((point, i) =>
        {
            var outward = Outlines.RightOf(outline.Cyclic(i + 1) - point);
            return new Plane(new Vector3(-outward, 0), Vector2.Dot(outward, point));
        });
        // Without this plane the prism has no end along z and paints the back as well as the
        // front.
        if (isFrontOnly)
            planes = planes.Append(new Plane(Vector3.UnitZ, 0));
        // A scale leaves these normals at other than unit length, so Depth is then no true
        // distance, but its sign and the ratios in Clip still hold, even under a mirror.
        return new Stencil([.. planes.Select(plane => Plane.Transform(plane, placement))], rgb);
    }

    private static List<Vector2> Spot(ShapePart part)
    {
        var radii = new Vector2(part.Measure(0), part.Measure(1, part.Measure(0)));
        // Paint gets more sides than a solid of its size: radius 1 asks for 1.85 and gets 10
        // instead of 8.
        return Outlines.Ellipse(radii, part.Sides(MathF.Max(radii.X, radii.Y) * 1.5f + 0.35f));
    }

    private static List<Vector2> Rectangle(float width, float height) =>
        Strip(new Vector2(-width / 2, 0), new Vector2(width / 2, 0), height);

    private static List<Vector2> Glint(float radius) =>
        Outlines.Ellipse(new Vector2(radius * 0.38f), 4).ConvertAll(point => point + new Vector2(-0.2f, 0.35f) * radius);

    /// <summary>
    /// Planes can bound only a convex region, so any other outline becomes several stencils.
    /// </summary>
    private static List<List<Vector2>> ConvexPieces(List<Vector2> outline) =>
        Outlines.IsConvex(outline) ? [outline] : EarClipper.Triangulate(outline, []);

    private static List<Vector2> Strip(Vector2 from, Vector2 to, float width)
    {
        var side = Outlines.RightOf(to - from) * width / 2;
        // This order is anticlockwise, as Prism needs, because side points to the right of the
        // direction of travel.
        return [from + side, to + side, to - side, from - side];
    }
}
