using SkiaSharp;

namespace Casavel.Engine;

/// <summary>An installed family as a font uses it, adjusted so that it sits well beside the font's other families.</summary>
[Content]
public sealed class FontFace
{
    private const float BoldThickening = 0.018f;
    private const float ItalicSlant = 0.2f;

    public string Family = "";

    /// <summary>400 is regular and 700 bold; the nearest installed weight is taken.</summary>
    public int Weight = 400;

    public float Scale = 1;

    /// <summary>Ink added on every side of a stroke, in ems, for a family that has no weight heavy enough.</summary>
    public float Thicken;

    private readonly Dictionary<(string Parts, TextStyle Style), Glyph?> _glyphs = [];
    private Typeface? _typeface;

    internal Typeface? Typeface
    {
        get => _typeface ??= Typeface.Find(Family, Weight);
        init => _typeface = value;
    }

    /// <summary>The parts of one cluster as a single glyph; null when they leave no ink.</summary>
    internal Glyph? GlyphOf(ReadOnlySpan<ShapedGlyph> parts, TextStyle style)
    {
        var key = "";
        foreach (var part in parts)
            key += $"{part.Id}{part.Offset}{part.Advance};";
        if (!_glyphs.TryGetValue((key, style), out var glyph))
            _glyphs[(key, style)] = glyph = Assemble(parts, style);
        return glyph;
    }

    private Glyph? Assemble(ReadOnlySpan<ShapedGlyph> parts, TextStyle style)
    {
        using var builder = new SKPathBuilder();
        var pen = 0f;
        foreach (var part in parts)
        {
            using var piece = Typeface!.OutlineOf(part.Id);
            builder.AddPath(piece, pen + part.Offset.X, part.Offset.Y);
            pen += part.Advance;
        }

        var outline = builder.Detach();
        if (outline.IsEmpty)
            return null;

        var slant = style.HasFlag(TextStyle.Italic) ? ItalicSlant : 0;
        outline.Transform(SKMatrix.CreateSkew(slant, 0).PostConcat(SKMatrix.CreateScale(Scale, Scale)));
        return new Glyph(outline, Thicken + (style.HasFlag(TextStyle.Bold) ? BoldThickening : 0));
    }
}
