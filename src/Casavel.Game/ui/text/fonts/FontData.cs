/*
 * Keeps the style, size and layout settings of a text and derives the values that depend on more
 * than one of them. AfterLoad puts the three sizes in order and sees that the font collection has
 * its default entry; the setters check nothing, so a value set later stays as given. IsArabic and
 * the record's own flag together decide ArabicFormattingIsAllowed, which in turn decides whether
 * reading the alignment goes through Mirrored.
 */
namespace Localization;

/// <summary>The settings of one localised text. Only the font differs from language to language.</summary>
[Content]
public partial class FontData : IAfterLoad
{
    private const int LargestSize = 300;

    [Content] private TextStyle m_FontStyle;
    [Content] private int m_FontSize;
    [Content] private float m_LineSpacing;
    [Content] private bool m_RichText;
    [Content] private TextAlign m_Alignment;
    [Content] private bool m_AlignByGeometry;
    [Content] private TextWrap m_HorizontalOverflow;
    [Content] private TextClip m_VerticalOverflow;
    [Content] private bool m_BestFit;
    [Content] private int m_MinSize;
    [Content] private int m_MaxSize;
    [Content] private bool m_UseFixedNumberCharacterWidth;
    [Content] private int m_BiggestCharacter;
    [Content] private bool m_DisallowArabicFormatting;
    private IEnumerable<int>? m_Ints;

    /// <summary>A new record as every new text has it.</summary>
    public static FontData defaultFontData => WithDefaults(new FontData());

    public TextStyle fontStyle { get => m_FontStyle; set => m_FontStyle = value; }
    public int fontSize { get => m_FontSize; set => m_FontSize = value; }
    public float lineSpacing { get => m_LineSpacing; set => m_LineSpacing = value; }
    public bool richText { get => m_RichText; set => m_RichText = value; }
    public bool alignByGeometry { get => m_AlignByGeometry; set => m_AlignByGeometry = value; }
    public TextWrap horizontalOverflow { get => m_HorizontalOverflow; set => m_HorizontalOverflow = value; }
    public TextClip verticalOverflow { get => m_VerticalOverflow; set => m_VerticalOverflow = value; }
    public bool bestFit { get => m_BestFit; set => m_BestFit = value; }
    public int minSize { get => m_MinSize; set => m_MinSize = value; }
    public int maxSize { get => m_MaxSize; set => m_MaxSize = value; }

    /// <summary>Set as authored; read with left and right swapped in Arabic.</summary>
    public TextAlign alignment
    {
        // A value outside the enum comes back as it is, since it has no place in the grid that
        // Mirrored works on.
        get => ArabicFormattingIsAllowed() && Enum.IsDefined(m_Alignment) ? Mirrored(m_Alignment) : m_Alignment;
        set => m_Alignment = value;
    }

    public bool useFixedNumberCharacterPreferredWidth => m_UseFixedNumberCharacterWidth;

    /// <summary>The digit whose width every digit gets when they are fixed.</summary>
    public char biggestCharacter => m_BiggestCharacter.ToString()[0];

    protected virtual bool IsArabic => LocalizationBase.IsArabic();

    public bool ArabicFormattingIsAllowed() => IsArabic && !m_DisallowArabicFormatting;

    /// <summary>The choices for the biggest digit.</summary>
    public IEnumerable<int> Ints() => m_Ints ??= Enumerable.Range(0, 10);

    public float GetBiggestCharacterWidth() => font?.AdvanceOf(biggestCharacter, m_FontSize) ?? 0;

    public void Validate() => Log.Info("Nothing found to validate!");

    public void AfterLoad()
    {
        // The font size is limited first because it bounds the other two. Math.Clamp throws when
        // its lower bound exceeds its upper one, as a font size above 300 would cause two lines
        // down. A font size of 14 with a minimum of 20 and a maximum of 10 ends as 14 for all
        // three.
        m_FontSize = Math.Clamp(m_FontSize, 0, LargestSize);
        m_MinSize = Math.Clamp(m_MinSize, 0, m_FontSize);
        m_MaxSize = Math.Clamp(m_MaxSize, m_FontSize, LargestSize);
        EnsureDefaultEntry();
    }

    /// <summary>
    /// Generic so that a derived record comes back as its own type.
    /// </summary>
    protected static T WithDefaults<T>(T data) where T : FontData
    {
        data.m_FontSize = 14;
        data.m_LineSpacing = 1;
        data.m_RichText = true;
        data.m_MinSize = 10;
        data.m_MaxSize = 40;
        return data;
    }

    private static TextAlign Mirrored(TextAlign alignment)
    {
        // Three alignments make a row, and the remainder is the column: 3 is row 1, column 0 and
        // becomes 5, while a middle one such as 4 stays 4.
        var (row, column) = Math.DivRem((int)alignment, 3);
        return (TextAlign)(row * 3 + 2 - column);
    }
}
