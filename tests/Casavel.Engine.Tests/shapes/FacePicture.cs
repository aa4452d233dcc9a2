using Casavel.Engine;

namespace Casavel.Tests;

/// <summary>
/// The paint on the face of a model that lies on its back, seen from above as a camera sees it, and measured in pixels of
/// the screen at a given size of the model. Ink is whatever differs from the colour that covers the most of the face.
/// </summary>
internal sealed class FacePicture
{
    /// <summary>Pixels of the picture to a pixel of the screen.</summary>
    private const int Fineness = 3;

    /// <summary>How far past its edges a triangle is drawn, so that a pixel on the seam of two is not lost.</summary>
    private const float Seam = 1e-4f;

    private readonly bool[,] _isInk;
    private readonly int _width;
    private readonly int _height;

    public FacePicture(Mesh mesh, float screenPixels)
    {
        var size = mesh.Bounds.Size;
        var pixel = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / (screenPixels * Fineness);
        (_width, _height) = ((int)MathF.Ceiling(size.X / pixel), (int)MathF.Ceiling(size.Z / pixel));
        var (colors, heights) = (new Color?[_width, _height], new float[_width, _height]);
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            // Only what faces the camera; the paint on the back is the same sign again.
            if (corners.Sum(index => mesh.Normals[index].Y) < 0.9f)
                continue;

            var points = Array.ConvertAll(corners, index => (mesh.Positions[index] - mesh.Bounds.Min) / pixel);
            Fill(points, mesh.Colors[corners[0]], colors, heights);
        }

        var body = colors.Cast<Color?>().Where(color => color != null).GroupBy(color => color).MaxBy(group => group.Count())!.Key;
        _isInk = new bool[_width, _height];
        foreach (var (x, y) in Pixels())
            _isInk[x, y] = colors[x, y] is { } color && color != body;
    }

    /// <summary>The ink of the sign, and the lowest piece of ink apart from it, which is empty when there is no other.</summary>
    public (List<(int X, int Y)> Sign, List<(int X, int Y)> Bar) SignAndBar()
    {
        var pieces = Pieces(point => _isInk[point.X, point.Y]);
        if (pieces.Count < 2)
            return ([.. pieces.SelectMany(piece => piece)], []);

        var bar = pieces.MinBy(piece => piece.Max(point => point.Y))!;
        return ([.. pieces.Where(piece => piece != bar).SelectMany(piece => piece)], bar);
    }

    /// <summary>The pieces of bare face that ink closes in.</summary>
    public List<List<(int X, int Y)>> Holes() => Pieces(point => !_isInk[point.X, point.Y])
        .Where(piece => !piece.Exists(point => point.X == 0 || point.Y == 0 || point.X == _width - 1 || point.Y == _height - 1))
        .ToList();

    /// <summary>The width of a stroke, from how deep in it its pixels lie: on a band, a quarter of the width halfway.</summary>
    public float StrokeWidth(List<(int X, int Y)> ink)
    {
        var edge = Edge(point => !_isInk[point.X, point.Y]);
        var depths = ink.Select(point => Nearest(point, edge)).Order().ToList();
        return depths[depths.Count / 2] * 4 / Fineness;
    }

    /// <summary>The diameter of the largest circle that fits in a hole.</summary>
    public float WidestCircle(List<(int X, int Y)> hole)
    {
        var edge = Edge(point => _isInk[point.X, point.Y]);
        return hole.Max(point => Nearest(point, edge)) * 2 / Fineness;
    }

    /// <summary>The bare face between two pieces of ink, at its narrowest.</summary>
    public float Gap(List<(int X, int Y)> ink, List<(int X, int Y)> other) =>
        other.Count == 0 ? 0 : MathF.Max(0, other.Min(point => Nearest(point, ink)) - 1) / Fineness;

    public float Height(List<(int X, int Y)> ink) => ink.Count == 0 ? 0 : (ink.Max(p => p.Y) - ink.Min(p => p.Y) + 1f) / Fineness;

    private static float Nearest((int X, int Y) point, List<(int X, int Y)> others) => MathF.Sqrt(others.Min(other =>
        (float)((other.X - point.X) * (other.X - point.X) + (other.Y - point.Y) * (other.Y - point.Y))));

    /// <summary>The pixels that pass the test and touch one that does not.</summary>
    private List<(int X, int Y)> Edge(Func<(int X, int Y), bool> test) => [.. Pixels().Where(point => test(point) &&
        Neighbours(point).Any(neighbour => !test(neighbour)))];

    private List<List<(int X, int Y)>> Pieces(Func<(int X, int Y), bool> test)
    {
        var seen = new bool[_width, _height];
        var pieces = new List<List<(int X, int Y)>>();
        foreach (var start in Pixels())
        {
            if (seen[start.X, start.Y] || !test(start))
                continue;

            var piece = new List<(int X, int Y)>();
            var queue = new Queue<(int X, int Y)>([start]);
            seen[start.X, start.Y] = true;
            while (queue.TryDequeue(out var point))
            {
                piece.Add(point);
                foreach (var neighbour in Neighbours(point))
                {
                    if (seen[neighbour.X, neighbour.Y] || !test(neighbour))
                        continue;

                    seen[neighbour.X, neighbour.Y] = true;
                    queue.Enqueue(neighbour);
                }
            }

            pieces.Add(piece);
        }

        return pieces;
    }

    private IEnumerable<(int X, int Y)> Neighbours((int X, int Y) point)
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                var (x, y) = (point.X + dx, point.Y + dy);
                if ((dx, dy) != (0, 0) && x >= 0 && y >= 0 && x < _width && y < _height)
                    yield return (x, y);
            }
        }
    }

    private IEnumerable<(int X, int Y)> Pixels() =>
        Enumerable.Range(0, _width).SelectMany(x => Enumerable.Range(0, _height).Select(y => (x, y)));

    /// <summary>Draws a triangle over what lies beneath it, on the x and z of the model; y is the height.</summary>
    private void Fill(Vector3[] corners, Color color, Color?[,] colors, float[,] heights)
    {
        var (a, b, c) = (Flat(corners[0]), Flat(corners[1]), Flat(corners[2]));
        var area = Outlines.Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f)
            return;

        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var x = Math.Max(0, (int)low.X); x <= Math.Min(_width - 1, (int)high.X); x++)
        {
            for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(_height - 1, (int)high.Y); y++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var (u, v) = (Outlines.Cross(c - b, centre - b) / area, Outlines.Cross(a - c, centre - c) / area);
                var w = 1 - u - v;
                if (u < -Seam || v < -Seam || w < -Seam)
                    continue;

                var height = u * corners[0].Y + v * corners[1].Y + w * corners[2].Y;
                if (colors[x, y] == null || height > heights[x, y])
                    (colors[x, y], heights[x, y]) = (color, height);
            }
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }
}
