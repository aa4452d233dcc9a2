namespace Casavel.Engine;

/// <summary>
/// A whole texture with a size and a pivot. An SVG file's size is that of its viewBox; its root element may also give
/// data-pixels-per-unit="100", data-pivot="x y" and data-border="left bottom right top".
/// </summary>
public sealed class Sprite : Asset
{
    private Vector2[][]? _outline;

    public Sprite(Texture texture, float pixelsPerUnit = 100)
        : this(texture, new Vector2(texture.Width, texture.Height), pixelsPerUnit, new Vector2(0.5f), Vector4.Zero)
    {
    }

    /// <summary>A copy that shares the source's texture.</summary>
    public Sprite(Sprite source)
        : this(source.Texture, source.Size, source.PixelsPerUnit, source.Pivot, source.Border) => Name = source.Name;

    private Sprite(Texture texture, Vector2 size, float pixelsPerUnit, Vector2 pivot, Vector4 border)
    {
        (Texture, Size, PixelsPerUnit, Pivot, Border) = (texture, size, pixelsPerUnit, pivot, border);
        var units = size / pixelsPerUnit;
        Bounds = new Bounds(new Vector3((new Vector2(0.5f) - pivot) * units, 0), new Vector3(units, 0));
    }

    public Texture Texture { get; }

    /// <summary>In the picture's own pixels, whatever the density at which it is rasterised.</summary>
    public Vector2 Size { get; }

    public float PixelsPerUnit { get; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Where the pivot lies on the page that the SVG's viewBox is cropped from, whose y runs down.</summary>
    public Vector2 PagePivot =>
        ((Texture as VectorTexture)?.Drawing.Corner ?? Vector2.Zero) + new Vector2(Pivot.X, 1 - Pivot.Y) * Size;

    /// <summary>The left, bottom, right and top margins that slicing does not stretch, in the picture's own pixels.</summary>
    public Vector4 Border { get; }

    /// <summary>In world units, about the pivot.</summary>
    public Bounds Bounds { get; }

    /// <summary>One polygon round each solid part, holes filled, in world units about the pivot.</summary>
    public IReadOnlyList<Vector2[]> Outline => _outline ??= TraceOutline();

    /// <exception cref="FormatException">The root element is malformed.</exception>
    public static Sprite FromSvg(string text, string name = "")
    {
        var drawing = new SvgDrawing(text);
        var texture = new VectorTexture(drawing) { Name = name };
        return new Sprite(texture, drawing.Size, drawing.PixelsPerUnit, drawing.Pivot, drawing.Border) { Name = name };
    }

    /// <summary>
    /// The picture at a number of pixels for each of its own. One made from a texture has just the one density.
    /// </summary>
    public Texture Rasterise(float density)
    {
        if (Texture is not VectorTexture picture)
            return Texture;
        var raster = picture.Drawing.Rasterise(density);
        var texture = new Texture(raster.Width, raster.Height);
        texture.Write(0, 0, raster.Width, raster.Height, raster.Pixels);
        return texture;
    }

    /// <summary>Starts on its pixels in the background, so that the first frame to show it need not wait for them.</summary>
    public void Prefetch()
    {
        if (Stage.IsWatched)
            (Texture as VectorTexture)?.Prefetch();
    }

    protected override void WhenReleased() => Texture.Unload();

    private Vector2[][] TraceOutline()
    {
        const float cellsAcross = 96;
        var coarse = Rasterise(cellsAcross / MathF.Max(Size.X, Size.Y));
        var polygons = Silhouette.Trace(coarse.Pixels, coarse.Width, coarse.Height);
        return [.. polygons.Select(polygon => Array.ConvertAll(polygon, uv => (uv - Pivot) * Size / PixelsPerUnit))];
    }
}
