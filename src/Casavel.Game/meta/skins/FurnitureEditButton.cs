/*
 * Shows one skin's icon and frame, and reports a tap with the skin's index. The panel calls
 * SetInfo and ShowFrame at each opening, and UnloadIcon once it has slid away.
 */
namespace Meta.Management;

/// <summary>One skin in the chooser.</summary>
public class FurnitureEditButton : Component
{
    private const float FrameSeconds = 0.1f;

    /// <summary>
    /// White like the shown frame, so a fade changes only the opacity.
    /// </summary>
    private static readonly Color Clear = new(1, 1, 1, 0);

    public Image Icon = null!;
    public Image Frame = null!;

    [Content] private Button m_Button = null!;
    private Guid m_TweenID;

    public delegate void FurnitureButtonAction(int index);

    public event FurnitureButtonAction? OnFurnitureButtonClick;

    public Vector2 Position => Icon.Transform.Position.XY();

    public void SetInfo(FurnitureButtonAction click_callback, int index, Sprite? icon)
    {
        OnFurnitureButtonClick = click_callback;
        // A new signal drops the listener from the last opening; otherwise one tap would call back
        // several times.
        m_Button.Clicked = new Signal();
        m_Button.Clicked.Add(() => OnFurnitureButtonClick?.Invoke(index));
        Icon.Sprite = icon;
        Icon.Enabled = icon != null;
    }

    public void ShowFrame(bool show)
    {
        // Ends the earlier fade first, as both would drive the same colour.
        CTween.Destroy(m_TweenID, true);
        var fade = Frame.DOColor(show ? Color.White : Clear, FrameSeconds);
        m_TweenID = fade.ID;
        fade.Play();
    }

    public void UnloadIcon()
    {
        // The texture is reached through the sprite, so it goes before the reference does.
        Icon.Sprite?.Texture.Unload();
        Icon.Sprite = null;
    }
}
