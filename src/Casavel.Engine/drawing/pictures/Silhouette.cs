using SkiaSharp;

namespace Casavel.Engine;

/// <summary>Finds the outer edges of the solid parts of a picture.</summary>
internal static class Silhouette
{
    /// <summary>Soft shadows stay under this alpha, and so outside the shape.</summary>
    private const byte Solid = 110;

    /// <summary>How far, in pixels, a polygon may stray from the edge.</summary>
    private const float Tolerance = 0.9f;

    /// <summary>Polygons in texture coordinates. Alpha is the last byte of each pixel.</summary>
    public static List<Vector2[]> Trace(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var region = SolidRegion(pixels, width, height);
        if (region.IsEmpty)
            return [];
        using var boundary = region.GetBoundaryPath();
        var loops = Loops(boundary);
        var outwardTurn = MathF.Sign(SignedArea(loops.MaxBy(loop => MathF.Abs(SignedArea(loop)))!));
        var size = new Vector2(width, height);
        return
        [
            .. loops.Where(loop => MathF.Sign(SignedArea(loop)) == outwardTurn)
                .Select(loop => Simplify([.. loop, loop[0]]).Select(point => point / size).ToArray())
                .Where(polygon => polygon.Length >= 3),
        ];
    }

    /// <summary>Grown by a pixel all round, so that thin legs and stems survive simplifying and can still be hit.</summary>
    private static SKRegion SolidRegion(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var region = new SKRegion();
        var step = pixels.Length / (width * height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var start = x;
                while (x < width && pixels[(y * width + x + 1) * step - 1] >= Solid)
                    x++;
                if (x > start)
                    region.Op(new SKRectI(start - 1, y - 1, x + 1, y + 2), SKRegionOperation.Union);
            }
        }

        region.Op(new SKRectI(0, 0, width, height), SKRegionOperation.Intersect);
        return region;
    }

    private static List<List<Vector2>> Loops(SKPath boundary)
    {
        var loops = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var steps = boundary.CreateRawIterator();
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Move)
                loops.Add([new Vector2(points[0].X, points[0].Y)]);
            else if (verb == SKPathVerb.Line)
                loops[^1].Add(new Vector2(points[1].X, points[1].Y));
        }

        return loops;
    }

    private static float SignedArea(List<Vector2> loop) =>
        loop.Select((point, i) => Vector2.Cross(point, loop[(i + 1) % loop.Count])).Sum() / 2;

    /// <summary>Keeps the points of a path that stick out from its chord, recursively. The last point is left out.</summary>
    private static IEnumerable<Vector2> Simplify(Vector2[] path)
    {
        var chord = path[^1] - path[0];
        var farthest = Enumerable.Range(0, path.Length).MaxBy(Offset);
        return Offset(farthest) <= Tolerance ? [path[0]] : Simplify(path[..(farthest + 1)]).Concat(Simplify(path[farthest..]));

        float Offset(int i) => chord == Vector2.Zero
            ? Vector2.Distance(path[i], path[0])
            : MathF.Abs(Vector2.Cross(chord, path[i] - path[0])) / chord.Length();
    }
}
