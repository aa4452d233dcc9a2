using SkiaSharp;

namespace Casavel.Engine;

/// <summary>What is drawn for one character: a letter with its accents, or a ligature. Lengths are in ems, y up.</summary>
internal sealed class Glyph
{
    public Glyph(SKPath outline, float thickening)
    {
        Outline = outline;
        Thickening = thickening;
        var bounds = outline.TightBounds;
        InkMin = new Vector2(bounds.Left, bounds.Top) - new Vector2(thickening);
        InkMax = new Vector2(bounds.Right, bounds.Bottom) + new Vector2(thickening);
    }

    public SKPath Outline { get; }

    /// <summary>How far the ink reaches beyond the outline.</summary>
    public float Thickening { get; }

    public Vector2 InkMin { get; }

    public Vector2 InkMax { get; }
}
