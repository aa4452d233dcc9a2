/*
 * Rasterises a mesh in software and draws the result into a square of a canvas. Paint makes a
 * painter for one picture, rotates and projects the vertices, and passes each triangle to Fill,
 * which keeps the highest surface at each pixel and colours it through Shade. The height and pixel
 * arrays share one index, y * side + x, and must be written together.
 */
using SkiaSharp;

namespace Casavel.Workbench;

/// <summary>Draws a mesh as the puzzle's camera sees it, from above with +z up, without a window.</summary>
internal sealed class MeshPainter
{
    private const int Supersampling = 2;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.8f, 0.5f));
    /// <summary>
    /// The direction midway between the light and the viewer, who looks straight down; a surface
    /// facing this way mirrors the light to the eye, so the shine peaks there.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight + Vector3.UnitY);

    private readonly int _side;
    private readonly float[] _heights;
    private readonly SKColor[] _pixels;

    private MeshPainter(int side)
    {
        _side = side;
        _heights = new float[side * side];
        _pixels = new SKColor[side * side];
        // Starts below any real height, so the first surface to cover a pixel wins it.
        Array.Fill(_heights, float.MinValue);
    }

    /// <param name="span">How many world units the square shows from edge to edge.</param>
    public static void Paint(SKCanvas canvas, SKRect square, float span, Mesh mesh, Quaternion rotation)
    {
        // Paints at twice the square's width, 224 pixels for a square of 112, and the linear
        // filter below smooths the edges as it shrinks.
        var painter = new MeshPainter((int)square.Width * Supersampling);
        var points = Array.ConvertAll(mesh.Positions, position => painter.Project(Vector3.Transform(position, rotation) / span));
        var normals = Array.ConvertAll(mesh.Normals, normal => Vector3.Transform(normal, rotation));
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            // The whole triangle takes the colour of its first corner, while the normals are
            // blended across it.
            painter.Fill([points[a], points[b], points[c]], [normals[a], normals[b], normals[c]], mesh.Colors[a]);
        }

        // Pixels that no triangle covered are still transparent, so the page shows through around
        // the mesh.
        using var bitmap = new SKBitmap(painter._side, painter._side) { Pixels = painter._pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, square, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// Maps -0.5 to 0.5 onto the picture, with z turned over because rows count downwards: z = 0.5
    /// is row 0. The world's height goes into Z for the comparison in Fill.
    /// </summary>
    private Vector3 Project(Vector3 point) => new((0.5f + point.X) * _side, (0.5f - point.Z) * _side, point.Y);

    private void Fill(ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector3> normals, Color color)
    {
        var (a, b, c) = (points[0], points[1], points[2]);
        var area = Area(a, b, c);
        // Skips triangles seen from behind or edge on, which also keeps the division by the area
        // below from meeting zero.
        if (area <= 0)
            return;

        // Clips the bounding box to the picture; for a triangle wholly outside, the maximum falls
        // below the minimum and the loops do not run.
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(_side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each weight is the share of the corner opposite an edge. Together they make 1,
                // and one turns negative as soon as the pixel's centre lies outside that edge.
                var weights = new Vector3(Area(b, c, pixel), Area(c, a, pixel), Area(a, b, pixel)) / area;
                var height = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0 || height <= _heights[y * _side + x])
                    continue;
                _heights[y * _side + x] = height;
                _pixels[y * _side + x] = Shade(color, normals[0] * weights.X + normals[1] * weights.Y + normals[2] * weights.Z);
            }
        }
    }

    /// <summary>
    /// Twice the signed area, positive when the corners run clockwise on the picture: (0,0),
    /// (10,0), (0,10) gives 100. The factor of two cancels out in the weights.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static SKColor Shade(Color color, Vector3 normal)
    {
        // A blend of unit normals is shorter than 1 and would dim the middle of a triangle.
        normal = Vector3.Normalize(normal);
        var light = 0.56f + 0.5f * MathF.Max(0, Vector3.Dot(normal, ToLight));
        var shine = 0.35f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 50);
        return new SKColor(Channel(color.R), Channel(color.G), Channel(color.B));

        byte Channel(float value) => Color.ToByte(value * light + shine);
    }
}
