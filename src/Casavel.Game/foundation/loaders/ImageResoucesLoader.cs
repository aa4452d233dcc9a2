/// <summary>Keeps a built-in sprite in an image, and its texture in memory, only while this component is enabled.</summary>
public class ImageResoucesLoader : Component
{
    // For tools that turn a picture's file name into a sprite path: what they cut from its two ends.
    public const string resourcesPath = "Content/Resources";
    public const string fileExtention = ".png";

    [Content] private Image? m_Image;
    [Content] private string m_SpritePath = "";

    protected override void WhenEnabled() => m_Image?.Sprite = Assets.Load<Sprite>(Pictures.AssetPath(m_SpritePath));

    protected override void WhenDisabled() => ImageLoader.Release(m_Image);
}
