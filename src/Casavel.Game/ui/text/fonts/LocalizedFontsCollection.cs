/*
 * Stores a font asset per weight as loadable content and lets callers use the collection itself as
 * a dictionary. The dictionary members pass their calls on to Styles, which is the content field
 * seen through its interface, so there is no second copy to keep in step. Get loads the asset from
 * a fixed path.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Entry = System.Collections.Generic.KeyValuePair<Localization.Style, Localization.LocalizedFontAsset>;

namespace Localization;

public enum Style
{
    Thin,
    Light,
    Regular,
    Medium,
    Bold,
}

public sealed class TextCollectionStyles : OrderedDictionary<Style, LocalizedFontAsset>;

/// <summary>A font asset for each weight.</summary>
public sealed class LocalizedFontsCollection : DataAsset, IDictionary<Style, LocalizedFontAsset>
{
    [Content] private TextCollectionStyles m_TextCollectionStyles = [];

    public ICollection<Style> Keys => Styles.Keys;
    public ICollection<LocalizedFontAsset> Values => Styles.Values;
    public int Count => Styles.Count;
    public bool IsReadOnly => Styles.IsReadOnly;

    /// <summary>
    /// OrderedDictionary implements IsReadOnly and the methods that take a whole pair explicitly,
    /// so they can be reached only through the interface.
    /// </summary>
    private IDictionary<Style, LocalizedFontAsset> Styles => m_TextCollectionStyles;

    /// <summary>
    /// Reading a weight without an entry throws, while setting one adds it or replaces the asset it
    /// had.
    /// </summary>
    public LocalizedFontAsset this[Style key] { get => Styles[key]; set => Styles[key] = value; }

    /// <summary>Null when the content has none.</summary>
    public static LocalizedFontsCollection? Get() =>
        Assets.Load<LocalizedFontsCollection>($"assets/fonts/{nameof(LocalizedFontsCollection)}");

    public void Add(Style key, LocalizedFontAsset value) => Styles.Add(key, value);
    public void Add(Entry item) => Styles.Add(item);
    public bool ContainsKey(Style key) => Styles.ContainsKey(key);
    public bool Contains(Entry item) => Styles.Contains(item);
    public bool Remove(Style key) => Styles.Remove(key);
    public bool Remove(Entry item) => Styles.Remove(item);
    public bool TryGetValue(Style key, [MaybeNullWhen(false)] out LocalizedFontAsset value) => Styles.TryGetValue(key, out value);
    public void Clear() => Styles.Clear();
    public void CopyTo(Entry[] array, int arrayIndex) => Styles.CopyTo(array, arrayIndex);
    public IEnumerator<Entry> GetEnumerator() => Styles.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
