using SkiaSharp;

namespace Casavel.Engine;

/// <summary>Where a picture of a glyph lies on its page, and the area in ems that it covers around the pen.</summary>
internal readonly record struct GlyphPicture(Texture Page, Rect Uv, Rect Area);

/// <summary>Pictures of glyphs, drawn when they are first shown and packed in shelves on pages.</summary>
internal sealed class GlyphAtlas(Action startedOver)
{
    private const int PageSize = 2048;
    private const int MaxPages = 4;
    private const int Margin = 2;
    private const float MaxPixelsPerEm = 384;
    private const float StepsPerOctave = 4;

    private readonly Dictionary<(Glyph Glyph, int PixelsPerEm, float Spread), GlyphPicture> _pictures = [];
    private Texture? _page;
    private int _pageCount;
    private int _shelfBottom;
    private int _shelfTop;
    private int _shelfEnd;

    public Texture Page => _page ?? OpenPage();

    /// <param name="pixelsPerEm">The size at which it will appear on the screen.</param>
    /// <param name="spread">How far the ink is spread on every side, with round corners, in ems.</param>
    public GlyphPicture PictureOf(Glyph glyph, float pixelsPerEm, float spread)
    {
        var key = (glyph, Resolution: ResolutionFor(pixelsPerEm), Spread: MathF.Round(Math.Min(spread, 1), 2));
        if (!_pictures.TryGetValue(key, out var picture))
        {
            picture = Draw(glyph, key.Resolution, key.Spread);
            _pictures[key] = picture;
        }

        return picture;
    }

    /// <summary>
    /// Glyphs are drawn at up to twice their size, so that they stay sharp between pixels and while they swell,
    /// and only in steps, so that resizing the window does not fill the pages.
    /// </summary>
    private static int ResolutionFor(float pixelsPerEm)
    {
        var wanted = Math.Clamp(Math.Min(pixelsPerEm * 2, pixelsPerEm + 64), 8, MaxPixelsPerEm);
        return (int)MathF.Pow(2, MathF.Floor(MathF.Log2(wanted) * StepsPerOctave) / StepsPerOctave);
    }

    private GlyphPicture Draw(Glyph glyph, int resolution, float spread)
    {
        var corner = (glyph.InkMin - new Vector2(spread)) * resolution - new Vector2(Margin);
        var extent = (glyph.InkMax + new Vector2(spread)) * resolution + new Vector2(Margin) - corner;
        var width = Math.Min((int)MathF.Ceiling(extent.X), PageSize);
        var height = Math.Min((int)MathF.Ceiling(extent.Y), PageSize);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8), width);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var outline = new SKPath(glyph.Outline);
        outline.Transform(SKMatrix.CreateScaleTranslation(resolution, resolution, -corner.X, -corner.Y));
        canvas.Clear();
        canvas.DrawPath(outline, paint);
        paint.StrokeWidth = 2 * (glyph.Thickening + spread) * resolution;
        paint.IsStroke = true;
        if (paint.StrokeWidth > 0)
            canvas.DrawPath(outline, paint);

        var (x, y) = Reserve(width, height);
        Page.Write(x, y, width, height, bitmap.GetPixelSpan());
        var size = new Vector2(width, height);
        var uv = new Rect(new Vector2(x, y) / PageSize, size / PageSize);
        return new GlyphPicture(Page, uv, new Rect(corner / resolution, size / resolution));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_shelfEnd + width > PageSize)
            (_shelfBottom, _shelfEnd) = (_shelfTop, 0);
        if (_page == null || _shelfBottom + height > PageSize)
            OpenPage();

        _shelfTop = Math.Max(_shelfTop, _shelfBottom + height);
        _shelfEnd += width;
        return (_shelfEnd - width, _shelfBottom);
    }

    /// <summary>Pages are never overwritten, so a text that refers to a dropped one stays right until it is rebuilt.</summary>
    private Texture OpenPage()
    {
        _page = new Texture(PageSize, PageSize, TextureFormat.Alpha);
        _shelfBottom = _shelfTop = _shelfEnd = 0;
        if (++_pageCount > MaxPages)
        {
            _pageCount = 1;
            _pictures.Clear();
            startedOver();
        }

        return _page;
    }
}
