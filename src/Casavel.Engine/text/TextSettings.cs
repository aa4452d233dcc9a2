namespace Casavel.Engine;

public enum TextAlign
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

[Flags]
public enum TextStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}

/// <summary>What becomes of a line that is wider than its box.</summary>
public enum TextWrap
{
    Wrap,
    Overflow,
}

/// <summary>What becomes of the lines that fall below their box. The first line is always shown.</summary>
public enum TextClip
{
    Truncate,
    Overflow,
}

/// <summary>Everything but the words that decides how a text is set. Lengths are in canvas units.</summary>
public readonly record struct TextSettings(Font? Font)
{
    public int Size { get; init; } = 14;

    /// <summary>Uses the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool BestFit { get; init; }

    public int MinSize { get; init; }

    public int MaxSize { get; init; }

    public TextStyle Style { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Whether the tags b, i, size and color are obeyed or shown.</summary>
    public bool Markup { get; init; } = true;

    public float LineSpacing { get; init; } = 1;

    public TextAlign Alignment { get; init; }

    /// <summary>Aligns the ink of the glyphs instead of the room that the font gives them.</summary>
    public bool AlignByInk { get; init; }

    public TextWrap Wrap { get; init; }

    public TextClip Clip { get; init; }

    public Vector2 Box { get; init; }

    /// <summary>The point of the box, from (0, 0) at its bottom left to (1, 1), that vertices are measured from.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>The point of a box that an alignment pulls towards; (0, 0) for a value that is none of the nine.</summary>
    public static Vector2 PivotOf(TextAlign alignment) =>
        Enum.IsDefined(alignment) ? new Vector2((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f) : Vector2.Zero;
}
