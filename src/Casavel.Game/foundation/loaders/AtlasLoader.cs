using System.Diagnostics.CodeAnalysis;

namespace GlobalExtentions;

/// <summary>
/// Built-in atlases held in a field instead of an asset. Unlike the asset, it refuses a name that it already has.
/// </summary>
[Content]
public class AtlasLoader
{
    private readonly SpriteIndex m_SpriteDic = [];
    [Content] private List<string> m_ResourcePathes = [];

    public AtlasLoader()
    {
    }

    public AtlasLoader(string spriteBaseName) => LoadSprite(spriteBaseName);

    /// <exception cref="ArgumentException">A sprite's name is taken; those before it stay loaded.</exception>
    public void LoadSprite(string spriteBaseName)
    {
        foreach (var sprite in Pictures.LoadAtlas(spriteBaseName))
            m_SpriteDic.Add(sprite.Name, sprite);
    }

    public void LoadAtlas() => m_ResourcePathes.ForEach(LoadSprite);

    public bool AtlasIsLoaded() => Count() > 0;

    public int Count() => m_SpriteDic.Count;

    public bool TryGetSprite(string atlas_name, [NotNullWhen(true)] out Sprite? sprite) =>
        m_SpriteDic.TryFind(atlas_name, out sprite);

    /// <summary>Frees the textures but keeps the names.</summary>
    public void Unload() => m_SpriteDic.UnloadTextures();
}
