using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Casavel.Engine;

/// <summary>A glyph as the shaper placed it, in ems with y up. Its cluster is the index of its first character.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>One installed font file. It is opened once and shared by every engine in the process.</summary>
internal sealed class Typeface
{
    private const int UnitsPerEm = 1024;

    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface?> Installed = new();
    private static readonly ConcurrentDictionary<int, Typeface?> Substitutes = new();

    private readonly Lock _lock = new();
    private readonly SKFont _outlines;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly Buffer _buffer = new();

    private Typeface(SKTypeface file)
    {
        _outlines = new SKFont(file, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = file.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    /// <summary>Null when the family is not installed.</summary>
    public static Typeface? Find(string family, int weight) => Installed.GetOrAdd((family, weight), static wanted =>
    {
        using var style = new SKFontStyle(wanted.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily(wanted.Family, style) is { } file ? new Typeface(file) : null;
    });

    /// <summary>Any installed font that has the character; null when none has.</summary>
    public static Typeface? FindFor(int character) => Substitutes.GetOrAdd(character, static wanted =>
        SKFontManager.Default.MatchCharacter(wanted) is { } file ? Find(file.FamilyName, (int)SKFontStyleWeight.Bold) : null);

    public bool Has(int character) => _shaper.TryGetNominalGlyph(character, out _);

    /// <summary>Joins and kerns a run of the text. The glyphs come from left to right, whichever way the run reads.</summary>
    public void Shape(ReadOnlySpan<char> text, int start, int length, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        lock (_lock)
        {
            _buffer.ClearContents();
            _buffer.AddUtf16(text, start, length);
            _buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            _buffer.GuessSegmentProperties();
            _shaper.Shape(_buffer);

            var infos = _buffer.GetGlyphInfoSpan();
            var places = _buffer.GetGlyphPositionSpan();
            glyphs.Clear();
            for (var i = 0; i < infos.Length; i++)
            {
                var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
                var advance = places[i].XAdvance / (float)UnitsPerEm;
                glyphs.Add(new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
            }
        }
    }

    /// <summary>The outline of a glyph, in ems with y up.</summary>
    public SKPath OutlineOf(ushort glyph)
    {
        lock (_lock)
        {
            var path = _outlines.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(1f / UnitsPerEm, -1f / UnitsPerEm));
            return path;
        }
    }
}
