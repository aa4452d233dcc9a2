/*
 * Exposes the font record as properties that request a rebuild when a value really changes. Most
 * setters pass through Changing, while font and fonts go through Retrack, because the tracker has
 * to follow them. AfterLoad fills the record from the short fields Size and Alignment once the
 * content is loaded.
 */
namespace Localization;

public abstract partial class LocalizedTextBase : IAfterLoad
{
    [Content] private FontData m_FontData = FontData.defaultFontData;

    /// <summary>Short for the usual settings: this size, centred, and down to half of it where the text would not fit.</summary>
    [Content] private int Size;

    /// <summary>Short for the record's alignment.</summary>
    [Content] private TextAlign? Alignment;

    public Font? font
    {
        get => m_FontData.font;
        set
        {
            if (value != font)
                Retrack(() => m_FontData.font = value);
        }
    }

    public FontData.LocalizedFont fonts
    {
        get => m_FontData.fonts;
        set
        {
            if (value != fonts)
                Retrack(() => m_FontData.fonts = value);
        }
    }

    /// <summary>
    /// Unlike the font itself, the asset and the type are stored without tracking anew or marking
    /// the text.
    /// </summary>
    public LocalizedFontAsset? fontAsset { get => m_FontData.fontAsset; set => m_FontData.fontAsset = value; }

    public FontData.LocalizedFontType localizedFontType
    {
        get => m_FontData.localizedFontType;
        set => m_FontData.localizedFontType = value;
    }

    public bool supportRichText { get => m_FontData.richText; set => m_FontData.richText = Changing(supportRichText, value); }

    public bool resizeTextForBestFit
    {
        get => m_FontData.bestFit;
        set => m_FontData.bestFit = Changing(resizeTextForBestFit, value);
    }

    public int resizeTextMinSize { get => m_FontData.minSize; set => m_FontData.minSize = Changing(resizeTextMinSize, value); }

    public int resizeTextMaxSize { get => m_FontData.maxSize; set => m_FontData.maxSize = Changing(resizeTextMaxSize, value); }

    public int fontSize { get => m_FontData.fontSize; set => m_FontData.fontSize = Changing(fontSize, value); }

    public TextStyle fontStyle { get => m_FontData.fontStyle; set => m_FontData.fontStyle = Changing(fontStyle, value); }

    public TextWrap horizontalOverflow
    {
        get => m_FontData.horizontalOverflow;
        set => m_FontData.horizontalOverflow = Changing(horizontalOverflow, value);
    }

    public TextClip verticalOverflow
    {
        get => m_FontData.verticalOverflow;
        set => m_FontData.verticalOverflow = Changing(verticalOverflow, value);
    }

    /// <summary>Mirrored in Arabic. Setting what it reads as changes nothing; any other value is stored as authored.</summary>
    public TextAlign alignment
    {
        get => m_FontData.alignment;
        set
        {
            // If left is authored, Arabic reads it as right. Writing that right back must not
            // store it, or the text would end up on the wrong side.
            if (value != alignment)
                m_FontData.alignment = Changing(alignment, value);
        }
    }

    public float lineSpacing
    {
        get => m_FontData.lineSpacing;
        set
        {
            // A difference within rounding error does not cost a rebuild.
            if (!Maths.Approximately(value, lineSpacing))
                m_FontData.lineSpacing = Changing(lineSpacing, value);
        }
    }

    public bool alignByGeometry
    {
        get => m_FontData.alignByGeometry;
        set
        {
            // Only the mesh is marked, so this change does not set off a new layout.
            if (value != alignByGeometry)
                MarkMeshDirty();
            m_FontData.alignByGeometry = value;
        }
    }

    public void AssignDefaultFont() => font = Font.Default;

    public void ValidateFontData() => m_FontData.Validate();

    public virtual void AfterLoad()
    {
        // A record that names no font gets the main font asset; one that does is left alone.
        if (m_FontData.NamesNoFont)
            fontAsset = Assets.Load<LocalizedFontAsset>(LocalizedFontAsset.MainPath);
        if (Size > 0)
        {
            // A size of 30 allows 15 to 30, and 25 allows 12 to 25, as the half is rounded down.
            // Zero or less leaves the record as authored.
            m_FontData.fontSize = m_FontData.maxSize = Size;
            m_FontData.minSize = Size / 2;
            m_FontData.bestFit = true;
            m_FontData.verticalOverflow = TextClip.Overflow;
            // An alignment given in the content wins over the centre. Without a size or an
            // alignment, the record keeps its own.
            Alignment ??= TextAlign.MiddleCenter;
        }

        if (Alignment is { } given)
            m_FontData.alignment = given;
    }

    /// <summary>
    /// Each call has to be matched by Untrack: enabling is paired with disabling, and Retrack wraps
    /// a change of font in both.
    /// </summary>
    protected abstract void Track();

    protected abstract void Untrack();

    private void Retrack(Action changeFont)
    {
        // Untrack must run while the old font is still set and Track once the new one is, so that
        // each sees the font it concerns.
        Untrack();
        changeFont();
        Track();
        MarkTextDirty();
    }

    /// <summary>
    /// Runs before the setter's assignment, so current is still the old value. Setting 20 over 20
    /// marks nothing, 24 over 20 marks the text; both return the value to store.
    /// </summary>
    private T Changing<T>(T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
            MarkTextDirty();
        return value;
    }
}
