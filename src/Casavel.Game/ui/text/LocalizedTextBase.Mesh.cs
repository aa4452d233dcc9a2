/*
 * Turns the text into vertices for drawing and measures it for layout. BuildMesh paints what
 * UpdateGeometry returns, with m_TextCache holding the real text. With fixed-width numbers, a
 * second typesetter lays out the same text with its widest digits, and the real glyphs are moved
 * into those slots. The tracker is told of the text while it is enabled, and FontTextureChanged
 * discards the cached vertices.
 */
namespace Localization;

public abstract partial class LocalizedTextBase
{
    private readonly Typesetter m_TextCache = new();
    /// <summary>
    /// Measuring and slot layout both overwrite this one, so its contents hold only until the next
    /// call that uses it.
    /// </summary>
    private readonly Typesetter m_TextCacheForLayout = new();
    private TextVertex[] m_TempVerts = [];
    private bool m_DisableFontTextureRebuiltCallback;

    public float pixelsPerUnit => Canvas?.PixelsPerUnit ?? 1;

    public Texture mainTexture => font?.Texture ?? Texture.White;

    public virtual float minWidth => Measure(Axis.Horizontal).Min;
    public virtual float preferredWidth => MeasureWidth();
    public virtual float flexibleWidth => -1;
    public virtual float minHeight => Measure(Axis.Vertical).Min;
    public virtual float preferredHeight => MeasureHeight();
    public virtual float flexibleHeight => -1;
    public virtual int layoutPriority => LayoutPriority;

    public static Vector2 GetTextAnchorPivot(TextAlign anchor) => TextSettings.PivotOf(anchor);

    public TextSettings GetGenerationSettings(Vector2 extents) => Limited(UnlimitedSettings(extents));

    private TextSettings UnlimitedSettings(Vector2 extents) => new(font)
    {
        Size = fontSize,
        BestFit = resizeTextForBestFit,
        MinSize = resizeTextMinSize,
        MaxSize = resizeTextMaxSize,
        Style = fontStyle,
        Color = Color,
        Markup = supportRichText,
        LineSpacing = lineSpacing,
        Alignment = alignment,
        AlignByInk = alignByGeometry,
        Wrap = horizontalOverflow,
        Clip = verticalOverflow,
        Box = extents,
        Pivot = Rect.Pivot,
    };

    public void FontTextureChanged()
    {
        // The flag is up while BuildMesh runs, since laying out glyphs can itself change the font
        // texture. Reacting then would invalidate the very vertices being painted.
        if (!this.Exists() || m_DisableFontTextureRebuiltCallback)
            return;

        m_TextCache.Invalidate();
        if (IsLive)
            MarkTextDirty();
    }

    /// <summary>
    /// Sets the text and returns four vertices for each of its characters. Arabic lines need no turning round here:
    /// the typesetter breaks them in reading order, so the first is on top already.
    /// </summary>
    public ReadOnlySpan<TextVertex> UpdateGeometry()
    {
        var shown = text;
        var settings = GetGenerationSettings(Rect.Size);
        m_TextCache.Set(shown, settings);
        if (!m_FontData.useFixedNumberCharacterPreferredWidth)
            return m_TextCache.Vertices;

        // With 8 as the biggest character, "1:07" gets the slots of "8:88". A running counter
        // therefore keeps its width and its digits do not jitter.
        m_TextCacheForLayout.Set(WithBiggestDigits(shown), settings);
        // The glyphs are moved in a copy, so the cache keeps the positions that the typesetter
        // gave them.
        m_TempVerts = [.. m_TextCache.Vertices];
        MoveIntoSlots(m_TempVerts, m_TextCacheForLayout.Vertices);
        return m_TempVerts;
    }

    public override Typesetter Typeset()
    {
        UpdateGeometry();
        return m_TextCache;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // While disabled the text was untracked and may have missed a change of the font texture,
        // so old vertices cannot be reused. Tracking starts before the new layout.
        m_TextCache.Invalidate();
        Track();
        UpdateGeometry();
        MarkTextDirty();
    }

    protected override void WhenDisabled()
    {
        Untrack();
        base.WhenDisabled();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (font is not { } current)
            return;

        m_DisableFontTextureRebuiltCallback = true;
        Paint(mesh, current, m_TextCache, UpdateGeometry());
        m_DisableFontTextureRebuiltCallback = false;
    }

    protected override (string Text, TextSettings Settings) Unlimited() => (text, UnlimitedSettings(Rect.Size));

    protected override float MeasureWidth()
    {
        // The digits are replaced just as for drawing, so the layout reserves the room that the
        // slots take: "11" measures as wide as "88".
        var measured = m_FontData.useFixedNumberCharacterPreferredWidth ? WithBiggestDigits(text) : text;
        return m_TextCacheForLayout.PreferredWidth(measured, GetGenerationSettings(Vector2.Zero));
    }

    /// <summary>
    /// The width is kept because wrapping decides the number of lines; the height is zero as it is
    /// the value sought.
    /// </summary>
    protected override float MeasureHeight() =>
        m_TextCacheForLayout.PreferredHeight(text, GetGenerationSettings(Rect.Size with { Y = 0 }));

    /// <summary>Puts the right edge of each glyph on that of its slot. One whose slot is missing or empty stays put.</summary>
    private static void MoveIntoSlots(Span<TextVertex> glyphs, ReadOnlySpan<TextVertex> slots)
    {
        // Each glyph has four vertices, the second lying on its right edge. With 8 and 12 vertices
        // only two glyphs are handled. A slot ending at 30 and a glyph ending at 27 give a shift
        // of 3.
        for (var first = 0; first + 4 <= Math.Min(glyphs.Length, slots.Length); first += 4)
        {
            var right = slots[first + 1].Position.X;
            if (right == slots[first].Position.X)
                continue;

            var shift = new Vector2(right - glyphs[first + 1].Position.X, 0);
            foreach (ref var vertex in glyphs.Slice(first, 4))
                vertex.Position += shift;
        }
    }

    /// <summary>
    /// One character replaces one, which keeps glyphs and slots at the same index. IsNumber also
    /// accepts signs such as ½ and digits of other scripts.
    /// </summary>
    private string WithBiggestDigits(string shown) =>
        string.Concat(shown.Select(character => char.IsNumber(character) ? m_FontData.biggestCharacter : character));
}
