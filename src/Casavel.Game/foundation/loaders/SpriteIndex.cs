/*
 * Keeps sprites under their names, with a lookup that logs a miss and a way to free the textures.
 */
using System.Diagnostics.CodeAnalysis;

namespace GlobalExtentions;

/// <summary>Loaded sprites by name.</summary>
internal sealed class SpriteIndex : Dictionary<string, Sprite>
{
    public bool TryFind(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (!TryGetValue(name, out sprite))
            Log.Error($"The Provided atlas `{name}` does not exist!");
        return sprite != null;
    }

    /// <summary>
    /// The entries stay, so names are still found afterwards.
    /// </summary>
    public void UnloadTextures()
    {
        foreach (var sprite in Values)
            sprite.Texture.Unload();
    }
}
