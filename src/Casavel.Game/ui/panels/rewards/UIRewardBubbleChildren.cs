/*
 * Shows a reward's icon and, if there is one, its count. Initilize sets both and then rebuilds the
 * layout, while the Text setter copies the count into the text graphics.
 */
namespace Velora;

/// <summary>One reward in a <see cref="UIRewardBubble"/>.</summary>
public class UIRewardBubbleChildren : UiComponent
{
    [Content] private Image m_Image = null!;
    [Content] private UiRect m_TextHolder = null!;

    /// <summary>Left empty, it is every active text of the line.</summary>
    [Content] private List<TextGraphic> m_Textes = [];

    [Content] private string m_Text = "";

    public string Text
    {
        get => m_Text;
        set
        {
            if (value == m_Text)
                return;

            m_Text = value;
            // The texts are looked up once, at the first change. Each one's own active flag is
            // tested, because the line may sit in a bubble that is still hidden.
            if (m_Textes.Count == 0)
                m_Textes = GetAllInChildren<TextGraphic>(includeInactive: true).FindAll(text => text.Entity.IsActiveSelf);
            m_Textes.ForEach(text => text.Text = value);
        }
    }

    public void Initilize(Sprite? sprite, string? count)
    {
        m_Image.Sprite = sprite;
        m_Image.KeepAspect = true;
        // An empty count hides the holder and leaves Text as it was.
        m_TextHolder.Entity.SetActive(!string.IsNullOrEmpty(count));
        if (!string.IsNullOrEmpty(count))
            Text = count;
        Layout.Rebuild(Transform);
    }
}
