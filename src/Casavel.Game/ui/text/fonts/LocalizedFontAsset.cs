namespace Localization;

public interface ILocalizedFont
{
    /// <summary>True when there is an entry for the language, even one that holds no font.</summary>
    bool TryGetValue(Languages language, out Font? font);
}

/// <summary>Fonts by language, for many texts to share.</summary>
public class LocalizedFontAsset : DataAsset, ILocalizedFont
{
    /// <summary>The asset of every text in content that names no font.</summary>
    public const string MainPath = "assets/fonts/Main";

    [Content] private FontData.LocalizedFont m_LocalizedFont = new();

    public FontData.LocalizedFont Fonts => m_LocalizedFont;

    public virtual bool TryGetValue(Languages language, out Font? font) => m_LocalizedFont.TryGetValue(language, out font);
}
