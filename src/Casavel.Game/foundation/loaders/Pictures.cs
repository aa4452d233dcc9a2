namespace GlobalExtentions;

/// <summary>What the loaders of built-in pictures have in common.</summary>
internal static class Pictures
{
    private const string m_AtlasExtention = "png";

    /// <summary>Assets are named without an extension, but a path may still carry one.</summary>
    public static string AssetPath(string path) => path.Replace($".{m_AtlasExtention}", "");

    /// <summary>
    /// The sprites of the atlas at a path, or the one sprite there, or those in that folder. Logs when there are none.
    /// </summary>
    public static List<Sprite> LoadAtlas(string path)
    {
        path = AssetPath(path);
        var sprites = Assets.Load<SpriteAtlas>(path)?.Sprites
            ?? (Assets.Load<Sprite>(path) is { } single ? [single] : Assets.LoadAll<Sprite>(path));
        if (sprites.Count == 0)
            Log.Error($"The Provided Base-Atlas Sprite `{path}` does not exist!");
        return sprites;
    }
}
