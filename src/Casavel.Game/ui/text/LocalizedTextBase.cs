namespace Localization;

public enum Case
{
    Normal,
    Upper,
    Lower,
}

/// <summary>
/// A text in the language of the interface, or with localisation off one that code writes. A change of language is not
/// announced: it shows when the text is next rebuilt.
/// </summary>
public abstract partial class LocalizedTextBase : TextGraphic
{
    [Content] private bool m_UseLocalization = true;
    [Content] private string m_Prefix = "";
    [Content] private string m_Suffix = "";
    [Content] private string? m_SimpleText = "";

    public bool useLocalization { get => m_UseLocalization; set => m_UseLocalization = value; }

    /// <summary>What is shown. With localisation on, setting it stores nothing.</summary>
    public virtual string text
    {
        get => m_UseLocalization ? Decorate(TableText) : ForDisplay(m_SimpleText ?? "");
        set
        {
            if (m_UseLocalization)
            {
                RefreshUnlessShowing(value);
            }
            else if (value != m_SimpleText)
            {
                m_SimpleText = value;
                MarkTextDirty();
            }
        }
    }

    /// <summary>The text as the table has it, even with localisation off. Setting it stores nothing.</summary>
    public virtual string pureText { get => TableText; set => RefreshUnlessShowing(value); }

    public sealed override string Text { get => text; set => text = value; }

    public string Prefix { get => m_Prefix; set => ChangeAffix(ref m_Prefix, value); }

    public string Suffix { get => m_Suffix; set => ChangeAffix(ref m_Suffix, value); }

    /// <summary>The pattern that the table's text goes into, from left to right: in Arabic the suffix comes first.</summary>
    public string Format => LocalizationBase.IsArabic() ? $"{m_Suffix}{{0}}{m_Prefix}" : $"{m_Prefix}{{0}}{m_Suffix}";

    protected abstract string TableText { get; }

    protected abstract Case LetterCase { get; }

    public void DebugText() => Log.Info(text);

    private string Decorate(string words)
    {
        words = ForDisplay(LetterCase switch
        {
            Case.Upper => words.ToUpper(),
            Case.Lower => words.ToLower(),
            _ => words,
        });

        // The pattern has put prefix and suffix on their sides already, so the typesetter must not swap them back.
        var keepsSides = words.StartsWith(ArabicText.RightToLeftMark) && (m_Prefix.Length > 0 || m_Suffix.Length > 0);
        var pattern = keepsSides ? ArabicText.LeftToRightMark + Format : Format;
        try
        {
            return string.Format(pattern, words);
        }
        catch (FormatException)
        {
            // An unpaired brace is shown as it stands.
            return pattern.Replace("{0}", words);
        }
    }

    private string ForDisplay(string words) =>
        m_FontData.ArabicFormattingIsAllowed() ? ArabicText.Prepare(words, showVowelMarks: false, useHinduDigits: false) : words;

    private void RefreshUnlessShowing(string? value)
    {
        if ((value ?? "") != TableText)
            MarkChangedTo(value);
    }

    private void ChangeAffix(ref string affix, string? value)
    {
        if (affix == (value ?? ""))
            return;

        affix = value ?? "";
        MarkChangedTo(value);
    }

    /// <summary>Emptying leaves the layout alone, so a label does not jump when its row of dots starts over.</summary>
    private void MarkChangedTo(string? value)
    {
        if (string.IsNullOrEmpty(value))
            MarkMeshDirty();
        else
            MarkTextDirty();
    }
}
