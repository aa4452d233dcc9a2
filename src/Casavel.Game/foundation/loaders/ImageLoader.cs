/*
 * Shows a built-in sprite in an image through the inherited delayed load, which is skipped while a
 * sprite of that name is already shown.
 */
namespace GlobalExtentions;

public class ImageLoader : ResourcesLoader<Sprite, Image>
{
    /// <summary>Empties an image and frees the texture that it showed.</summary>
    internal static void Release(Image? image)
    {
        if (image?.Sprite is not { } shown)
            return;

        // The image lets go of the sprite before its texture is freed.
        image.Sprite = null;
        shown.Texture.Unload();
    }

    protected override bool NeedToLoad() => m_TComp.Exists() && m_TComp.Sprite?.Name != SpriteName;

    protected override void SetObjectToComponent(Sprite? asset) => m_TComp?.Sprite = asset;

    protected override void Unload() => Release(m_TComp);
}
