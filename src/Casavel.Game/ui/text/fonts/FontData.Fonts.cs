namespace Localization;

public partial class FontData
{
    [Content] protected Font? m_Font;
    [Content] private LocalizedFontType m_LocalizedFontType;
    [Content] private string m_ResourcesAssetPath = "";
    [Content] private LocalizedFont m_FontsCollections = new();
    [Content] private LocalizedFontAsset? m_LocalizedFontAsset;
    private ILocalizedFont? m_LoadedFontAsset;

    /// <summary>Whether a tool lists the fonts or folds them away.</summary>
    public bool m_FontsIsExpanded = true;

    /// <summary>Where the fonts come from: an asset that is referred to, one loaded by path, or the record itself.</summary>
    public enum LocalizedFontType
    {
        DefaultAsset,
        ResourcesAsset,
        CustomFonts,
    }

    /// <summary>The font of the current language. Only a record that holds its own fonts accepts another.</summary>
    public Font? font
    {
        get
        {
            if (Source() is not { } source)
                return m_Font;
            return source.TryGetValue(Language, out var found) || source.TryGetValue(Languages.KEY, out found) ? found : m_Font;
        }
        set
        {
            if (m_LocalizedFontType is LocalizedFontType.DefaultAsset or LocalizedFontType.ResourcesAsset)
                Log.Warning($"Can't edit font collection asset [{m_LocalizedFontAsset}] on [{this}]!");
            else
                Store(value);
        }
    }

    public LocalizedFont fonts
    {
        get => m_FontsCollections;
        set
        {
            m_FontsCollections = value;
            value.TryAdd(Languages.KEY, null);
            m_Font = value[Languages.KEY];
        }
    }

    public LocalizedFontAsset? fontAsset { get => m_LocalizedFontAsset; set => m_LocalizedFontAsset = value; }
    public LocalizedFontType localizedFontType { get => m_LocalizedFontType; set => m_LocalizedFontType = value; }

    internal bool NamesNoFont =>
        m_LocalizedFontType == LocalizedFontType.DefaultAsset && m_LocalizedFontAsset == null && m_Font == null;

    protected virtual Languages Language => Repository.Data.Language;

    public void FontCollectionsValueChanged()
    {
        EnsureDefaultEntry();
        Log.Info(m_FontsCollections[Languages.KEY]);
        Log.Info(m_Font);
        m_Font = m_FontsCollections[Languages.KEY];
    }

    protected virtual void Store(Font? value) => m_Font = m_FontsCollections[Language] = value;

    private void EnsureDefaultEntry() => m_FontsCollections.TryAdd(Languages.KEY, m_Font);

    private ILocalizedFont? Source() => m_LocalizedFontType switch
    {
        LocalizedFontType.DefaultAsset => m_LocalizedFontAsset,
        LocalizedFontType.ResourcesAsset => m_LoadedFontAsset ??= LoadByPath(),
        LocalizedFontType.CustomFonts => m_FontsCollections,
        _ => null,
    };

    /// <summary>A path that names no asset is reported once, and the record's single font serves instead.</summary>
    private ILocalizedFont LoadByPath()
    {
        var path = m_ResourcesAssetPath.Replace(".asset", "");
        Log.Info($"<b>path:</b> {path}");
        if (Assets.Load<LocalizedFontAsset>(path) is not { } shared)
        {
            Log.Error($"There is no font asset at [{path}].");
            return new LocalizedFont(Array.Empty<Languages>());
        }

        var copy = DataAsset.Copy(shared);
        Log.Info($"<b>localized font asset:</b> {copy}");
        return copy;
    }

    /// <summary>A font for each language; that of <see cref="Languages.KEY"/> serves the languages without an entry.</summary>
    public sealed class LocalizedFont : OrderedDictionary<Languages, Font?>, ILocalizedFont
    {
        public bool m_Expanded = true;

        public LocalizedFont() => Add(Languages.KEY, null);

        public LocalizedFont(KeyValuePair<Languages, Font?>[] entries) : base(entries)
        {
        }

        public LocalizedFont(Languages[] languages)
        {
            foreach (var language in languages)
                Add(language, null);
        }
    }
}
