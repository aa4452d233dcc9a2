/*
 * Finds a currency's icon by its key. The first lookup turns the content list into a dictionary,
 * which the sprite and texture lookups then share.
 */
namespace Meta;

public class CurrencyIconsAsset : DataAsset
{
    [Content] private List<TypeIconPair> m_Collection = [];
    private Dictionary<string, Sprite?> m_Textures = [];

    /// <summary>A currency that is listed without an icon answers true, with no sprite.</summary>
    public bool TryGetSprite(KeyReference? key, out Sprite? sprite)
    {
        // Two pairs with the same key value make ToDictionary throw. Once the dictionary has
        // entries, later changes to the list go unseen.
        if (m_Textures.Count == 0)
            m_Textures = m_Collection.ToDictionary(pair => pair.Key.Value, pair => pair.Icon);

        sprite = null;
        return key.Exists() && m_Textures.TryGetValue(key.Value, out sprite);
    }

    public bool TryGetTexture(KeyReference? key, out Texture? texture)
    {
        // The answer is ignored: a currency listed without an icon gives true there, but has no
        // texture and gives false here.
        TryGetSprite(key, out var sprite);
        texture = sprite?.Texture;
        return texture != null;
    }

    public void CustomAddFunction()
    {
    }

    public void AddCurrType(KeyReference key)
    {
    }

    [Content]
    public class TypeIconPair
    {
        public Sprite? Icon;

        [Content] private KeyReference m_Key = null!;

        public TypeIconPair()
        {
        }

        public TypeIconPair(KeyReference key) => m_Key = key;

        public KeyReference Key => m_Key;
    }
}
