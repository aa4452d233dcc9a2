namespace Localization.New;

/// <summary>A phrase in a table, which turns into the text of the current language each time it is read.</summary>
[Content]
public sealed class LocalizedString
{
    [Content] private string m_Tag = "";
    [Content] private string m_Key = "";

    public LocalizedString()
    {
    }

    /// <summary>The phrase in the first table that holds it.</summary>
    public LocalizedString(string m_Key)
    {
        m_Tag = Localization.FindTag(m_Key);
        this.m_Key = m_Key;
    }

    public string Tag => m_Tag;

    public string Key => m_Key;

    public static implicit operator string(LocalizedString? phrase) =>
        phrase is { m_Tag.Length: > 0, m_Key.Length: > 0 } ? Localization.Translate(phrase.m_Key, phrase.m_Tag) : "";

    public string[] GetAllKeys() => Localization.GetAllKeys(m_Tag, "");

    public string[] GetAllTags() => [.. Localization.Tags];

    public override string ToString() => this;
}
