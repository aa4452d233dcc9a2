namespace Localization.New;

public enum Case
{
    Normal,
    Upper,
    Lower,
}

/// <summary>Shows a phrase from the phrase tables.</summary>
public class LocalizedText : LocalizedTextBase
{
    [Content] private Case m_Case;
    [Content] private string? m_Tag;
    [Content] private string? m_Filter;
    [Content] private string? m_Key;

    /// <summary>The name of the table. Like a new key, a new one shows when the text is next rebuilt.</summary>
    [Content]
    public string? Tag { get => m_Tag; set => m_Tag = value; }

    [Content]
    public string? Key { get => m_Key; set => m_Key = value; }

    public string locText => Localization.Translate(m_Key, m_Tag);

    protected override string TableText => locText;

    protected override global::Localization.Case LetterCase => (global::Localization.Case)m_Case;

    /// <summary>The keys of its table that contain its filter.</summary>
    public string[] GetAllKeys() => Localization.GetAllKeys(m_Tag, m_Filter);

    /// <summary>Content that gives no tag means the table that holds the key.</summary>
    public override void AfterLoad()
    {
        base.AfterLoad();
        if (m_Tag == null && !string.IsNullOrEmpty(m_Key))
            m_Tag = Localization.FindTag(m_Key);
    }

    protected override void Track() => LocalizedFontUpdateTracker.TrackText(this);

    protected override void Untrack() => LocalizedFontUpdateTracker.UntrackText(this);
}

public sealed class LocalizedFontUpdateTracker : FontUpdateTracker<LocalizedText>;
