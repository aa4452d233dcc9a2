namespace Interfaces;

/// <summary>A number in the top bar, with a "+" button that can be shown and hidden.</summary>
public class ViewValuePanel : Component
{
    private const float SlideSeconds = 0.2f;

    [Content] protected Button m_Button = null!;

    /// <summary>The button never shows.</summary>
    [Content] protected bool m_PermanentHide;

    [Content] private AlphaGroup m_FadeGroup = null!;
    [Content] private UiRect m_ValueTextRect = null!;

    /// <summary>The number stands at its start position while the button shows, and else at its end position.</summary>
    [Content] private bool m_SlideText;

    [Content] private Vector2 m_TextStartPos;
    [Content] private Vector2 m_TextEndPos;
    private Guid m_ID;

    public virtual void Initilize() => SetButtonStatementImmediately(!m_PermanentHide);

    public virtual void OnInterfaceFocus(bool focus)
    {
    }

    /// <summary>Drops its subscriptions.</summary>
    public virtual void ForceDestroy()
    {
    }

    public void ShowButton()
    {
        if (!m_PermanentHide)
            Play(SetButtonStatement(true, SlideSeconds));
    }

    public void HideButton() => Play(SetButtonStatement(false, SlideSeconds));

    public void ShowButtonImmediately()
    {
        if (!m_PermanentHide)
            SetButtonStatementImmediately(true);
    }

    public void HideButtonImmediately() => SetButtonStatementImmediately(false);

    protected void SetButtonStatementImmediately(bool value)
    {
        m_Button.Interactable = value;
        if (m_SlideText)
            m_ValueTextRect.AnchoredPosition = value ? m_TextStartPos : m_TextEndPos;
        m_FadeGroup.Alpha = value ? 1 : 0;
    }

    /// <summary>The button is clickable for all of either animation.</summary>
    private CTween SetButtonStatement(bool value, float time)
    {
        var effects = CTween.Group();
        var textPlace = value ? m_TextStartPos : m_TextEndPos;
        if (m_SlideText)
            effects.Join(m_ValueTextRect.DOAnchoredMove(textPlace, time).SetEase(CTweenEase.EaseOutCirc));
        effects.Join(m_FadeGroup.DOFade(value ? 1 : 0, time));

        return CTween.Queue()
            .AppendCallback(() => m_Button.Interactable |= value)
            .Append(effects)
            .AppendCallback(Layout.RebuildAll)
            .AppendCallback(() => m_Button.Interactable &= value);
    }

    private void Play(CTween animation)
    {
        CTween.Destroy(m_ID, true);
        m_ID = animation.ID;
        animation.Play();
    }
}
