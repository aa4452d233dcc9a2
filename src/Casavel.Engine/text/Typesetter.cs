namespace Casavel.Engine;

public record struct TextVertex(Vector2 Position, Color Color);

/// <summary>A line of a set text: the index of its first character, its top edge, its height and the gap below it.</summary>
public readonly record struct TextLine(int FirstCharacter, float Top, float Height, float Leading);

/// <summary>
/// Sets a text in a box. It works in canvas units and draws nothing, so a text breaks at the same places in every window
/// and without one. Setting or measuring the same text again costs nothing.
/// </summary>
public sealed class Typesetter
{
    /// <summary>How far below the middle of a line its baseline lies, in ems, so that capitals look centred.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly LineStack _stack = new();
    private readonly List<TextLine> _lines = [];
    private TextVertex[] _vertices = [];
    private (Glyph? Glyph, float Size)[] _glyphs = [];
    private (string Text, TextSettings Settings)? _set;
    private (string Text, Font Font, TextStyle Style, bool Markup) _shapedFrom;
    private ShapedText? _shaped;

    /// <summary>
    /// Four for every index of the text, around the ink of its character: top left, top right, bottom right, bottom left.
    /// Those of tags, spaces and lines that were cut off enclose nothing.
    /// </summary>
    public ReadOnlySpan<TextVertex> Vertices => _vertices;

    /// <summary>From the top down, which is reading order in every script.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The size that the text was set in, which best fit may have chosen.</summary>
    public int Size { get; private set; }

    /// <summary>The size that it would have had, given room enough.</summary>
    public int FullSize { get; private set; }

    /// <summary>Whether all of the text lies inside the box, with no word split.</summary>
    public bool Fits { get; private set; }

    internal ReadOnlySpan<(Glyph? Glyph, float Size)> Glyphs => _glyphs;

    /// <summary>Makes the next <see cref="Set"/> work afresh.</summary>
    public void Invalidate() => _set = null;

    /// <summary>Without a font, the text counts as empty.</summary>
    public void Set(string? text, in TextSettings settings)
    {
        text = settings.Font == null ? "" : text ?? "";
        if (_set == (text, settings))
            return;

        _set = (text, settings);
        _vertices = new TextVertex[text.Length * 4];
        _glyphs = new (Glyph?, float)[text.Length];
        _lines.Clear();
        Size = FullSize = LargestSize(settings);
        Fits = true;
        if (text.Length == 0)
            return;

        var shaped = Shape(text, settings);
        if (settings.BestFit)
            Size = FindBestSize(shaped, settings);
        _stack.Break(shaped, settings, Size, WrapWidth(settings));
        Fits = _stack.Fits(settings.Box);
        if (settings.Clip == TextClip.Truncate)
            _stack.Truncate(settings.Box.Y);
        Place(shaped, settings);
    }

    /// <summary>The width of the longest line when none is wrapped.</summary>
    public float PreferredWidth(string? text, in TextSettings settings) => Measure(text, settings, float.PositiveInfinity).X;

    /// <summary>The height of all lines at the width of the box.</summary>
    public float PreferredHeight(string? text, in TextSettings settings) => Measure(text, settings, WrapWidth(settings)).Y;

    private static int LargestSize(in TextSettings settings) => settings.BestFit ? settings.MaxSize : settings.Size;

    private static float WrapWidth(in TextSettings settings) =>
        settings.Wrap == TextWrap.Wrap && settings.Box.X > 0 ? settings.Box.X : float.PositiveInfinity;

    private Vector2 Measure(string? text, in TextSettings settings, float width)
    {
        if (string.IsNullOrEmpty(text) || settings.Font == null)
            return Vector2.Zero;

        _stack.Break(Shape(text, settings), settings, LargestSize(settings), width);
        return new Vector2(_stack.Width, _stack.Height);
    }

    private ShapedText Shape(string text, in TextSettings settings)
    {
        var source = (text, settings.Font!, settings.Style, settings.Markup);
        if (_shaped == null || _shapedFrom != source)
            _shaped = new ShapedText(text, settings.Font!, settings.Style, settings.Markup);
        _shapedFrom = source;
        return _shaped;
    }

    private int FindBestSize(ShapedText shaped, in TextSettings settings)
    {
        var low = Math.Min(settings.MinSize, settings.MaxSize);
        var high = settings.MaxSize;
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            _stack.Break(shaped, settings, middle, WrapWidth(settings));
            if (_stack.Fits(settings.Box))
                low = middle;
            else
                high = middle - 1;
        }

        return low;
    }

    private void Place(ShapedText shaped, in TextSettings settings)
    {
        var pull = TextSettings.PivotOf(settings.Alignment);
        var anchor = (pull - settings.Pivot) * settings.Box;
        var top = anchor.Y + (1 - pull.Y) * _stack.Height;
        foreach (var row in _stack.Rows)
        {
            _lines.Add(new TextLine(_lines.Count == 0 ? 0 : shaped.Sources[row.Start], top, row.Height, row.Leading));
            var pen = new Vector2(anchor.X - pull.X * row.Width, top - row.Height / 2 - BaselineDrop * row.Size);
            var order = Enumerable.Range(row.Start, row.End - row.Start).ToArray();
            Bidi.Reorder(order, shaped.Levels);
            foreach (var index in order)
            {
                PlaceCharacter(shaped.Characters[index], shaped.Sources[index], pen, _stack.SizeOf(index), settings.Color);
                pen.X += _stack.AdvanceOf(index);
            }

            top -= row.Height + row.Leading;
        }

        if (settings.AlignByInk)
            AlignInk(anchor, pull);
    }

    private void PlaceCharacter(in ShapedCharacter character, int source, Vector2 pen, float size, Color textColor)
    {
        var min = pen + (character.Glyph?.InkMin ?? Vector2.Zero) * size;
        var max = pen + (character.Glyph?.InkMax ?? Vector2.Zero) * size;
        var color = character.Look.Color is { } tagged ? tagged with { A = tagged.A * textColor.A } : textColor;
        _glyphs[source] = (character.Glyph, size);
        _vertices[source * 4] = new TextVertex(new Vector2(min.X, max.Y), color);
        _vertices[source * 4 + 1] = new TextVertex(max, color);
        _vertices[source * 4 + 2] = new TextVertex(new Vector2(max.X, min.Y), color);
        _vertices[source * 4 + 3] = new TextVertex(min, color);
    }

    private void AlignInk(Vector2 anchor, Vector2 pull)
    {
        var inked = _vertices.Where((_, i) => _glyphs[i / 4].Glyph != null).Select(vertex => vertex.Position).ToArray();
        if (inked.Length == 0)
            return;

        var shift = anchor - Vector2.Lerp(inked.Aggregate(Vector2.Min), inked.Aggregate(Vector2.Max), pull);
        foreach (ref var vertex in _vertices.AsSpan())
            vertex.Position += shift;
        for (var i = 0; i < _lines.Count; i++)
            _lines[i] = _lines[i] with { Top = _lines[i].Top + shift.Y };
    }
}
