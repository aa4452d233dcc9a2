namespace Casavel.Engine;

/// <summary>A shaped text broken into lines at one size.</summary>
internal sealed class LineStack
{
    /// <summary>A text that was measured to fit exactly still fits after rounding.</summary>
    private const float Slack = 0.01f;

    /// <summary>In ems, the same for every script, so that a line keeps its place whatever is written on it.</summary>
    private const float LineHeight = 1.2f;

    private readonly List<Row> _rows = [];
    private ShapedCharacter[] _characters = [];
    private float _size;
    private float _tagScale;
    private bool _splitsWord;

    /// <summary>A line of characters. It ends before the gap that it was broken at; its size is that of its largest.</summary>
    public readonly record struct Row(int Start, int End, float Width, float Size, float Height, float Leading);

    public IReadOnlyList<Row> Rows => _rows;

    public float Width { get; private set; }

    public float Height { get; private set; }

    public float SizeOf(int index) => _characters[index].Look.Size > 0 ? _characters[index].Look.Size * _tagScale : _size;

    public float AdvanceOf(int index) => _characters[index].Advance * SizeOf(index);

    public bool Fits(Vector2 box) => !_splitsWord && Width <= box.X + Slack && Height <= box.Y + Slack;

    public void Break(ShapedText text, in TextSettings settings, int size, float width)
    {
        _characters = text.Characters;
        _size = size;
        _tagScale = settings.BestFit && settings.MaxSize > 0 ? size / (float)settings.MaxSize : 1;
        _splitsWord = false;
        _rows.Clear();
        for (var start = 0; start < _characters.Length;)
        {
            var end = FindEnd(start, width + Slack);
            _rows.Add(Measure(start, end, settings));
            start = end;
        }

        Total();
    }

    /// <summary>Drops the lines that reach below the height, but never the first.</summary>
    public void Truncate(float height)
    {
        while (_rows.Count > 1 && Height > height + Slack)
        {
            _rows.RemoveAt(_rows.Count - 1);
            Total();
        }
    }

    private int FindEnd(int start, float width)
    {
        var pen = 0f;
        var lastChance = start;
        var hasGoodChance = false;
        var (lastGood, goodPen) = (start, 0f);
        for (var i = start; i < _characters.Length; i++)
        {
            var character = _characters[i];
            if (character.Value == '\n')
                return i + 1;

            var lineIsEmpty = pen == 0;
            if (!lineIsEmpty && character.BreakBefore >= (hasGoodChance ? BreakChance.Good : BreakChance.Poor))
            {
                lastChance = i;
                hasGoodChance = character.BreakBefore == BreakChance.Good && pen > width / 2;
            }

            if (!lineIsEmpty && character.BreakBefore == BreakChance.Good)
                (lastGood, goodPen) = (i, pen);

            pen += AdvanceOf(i);
            if (pen <= width || lineIsEmpty || !character.StartsCluster || LineBreaks.IsGap(character.Value))
                continue;

            // A break inside a Japanese word that would leave a few characters alone on the last line gives way to the
            // end of an earlier phrase.
            var isPoor = _characters[lastChance].BreakBefore == BreakChance.Poor;
            if (isPoor && goodPen > width / 4 && RestFits(lastChance, width / 2))
                return lastGood;
            if (lastChance > start)
                return lastChance;
            _splitsWord = true;
            return i;
        }

        return _characters.Length;
    }

    /// <summary>Whether what follows, to the end of its paragraph, is no wider than this.</summary>
    private bool RestFits(int start, float width)
    {
        var pen = 0f;
        for (var i = start; i < _characters.Length && _characters[i].Value != '\n' && pen <= width; i++)
            pen += AdvanceOf(i);
        return pen <= width;
    }

    private Row Measure(int start, int end, in TextSettings settings)
    {
        var size = SizeOf(start);
        while (end > start && LineBreaks.IsGap(_characters[end - 1].Value))
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(i);
            size = Math.Max(size, SizeOf(i));
        }

        var leading = (LineHeight + settings.Font!.LineGap) * settings.LineSpacing - LineHeight;
        return new Row(start, end, width, size, size * LineHeight, size * leading);
    }

    private void Total()
    {
        Width = 0;
        Height = _rows.Count > 0 ? -_rows[^1].Leading : 0;
        foreach (var row in _rows)
        {
            Width = Math.Max(Width, row.Width);
            Height += row.Height + row.Leading;
        }
    }
}
