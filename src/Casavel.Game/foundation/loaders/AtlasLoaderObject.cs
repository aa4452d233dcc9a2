using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace GlobalExtentions;

/// <summary>
/// A set of atlases that is loaded as a whole and then answers for sprites by name. Of equal names, the last wins.
/// </summary>
public abstract class AtlasLoaderObject : DataAsset, IEnumerable<KeyValuePair<string, Sprite>>
{
    private readonly SpriteIndex m_SpriteDic = [];

    protected AtlasEventHandler? OnAtlasLoaded;

    public delegate void AtlasEventHandler();

    /// <summary>Calls the handler once every atlas has loaded or failed.</summary>
    public virtual void LoadAtlases(AtlasEventHandler? on_atlas_loaded)
    {
        OnAtlasLoaded = on_atlas_loaded;
        GetPathes().ForEach(LoadAtlas);
    }

    public abstract void UnloadAtlases();

    public bool DataIsLoaded() => Count() > 0;

    public int Count() => m_SpriteDic.Count;

    /// <summary>Logs an unknown name.</summary>
    public bool TryGetSprite(string atlas_name, [NotNullWhen(true)] out Sprite? sprite) =>
        m_SpriteDic.TryFind(atlas_name, out sprite);

    public IEnumerator<KeyValuePair<string, Sprite>> GetEnumerator() => m_SpriteDic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract List<string> GetPathes();

    protected abstract void LoadAtlas(string atlas_path);

    protected void Add(Sprite? sprite)
    {
        if (sprite.Exists())
            m_SpriteDic[sprite.Name] = sprite;
    }

    protected void UnloadTextures() => m_SpriteDic.UnloadTextures();

    protected void Clear() => m_SpriteDic.Clear();
}
