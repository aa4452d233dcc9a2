using Sonvex;

/// <summary>
/// A popup that grows out of a dimmed backdrop, whatever the time scale. Its entity is active from the start of its opening
/// to the end of its closing.
/// </summary>
public class PopupPanel : Component
{
    private const float Dimness = 0.75f;

    [Content] private Image m_Fade = null!;
    [Content] private UiRect m_Panel = null!;
    [Content] private float tweenTime = 0.5f;
    [Content] private bool m_PlaySound = true;
    [Content] private Signal m_OnOpen = new();
    [Content] private Signal m_OnClose = new();

    private bool isInit;
    private float startScale = 1;
    private SoundController? openPopupSound;
    private SoundController? closePopupSound;

    /// <summary>While it is, requests to open or close are dropped.</summary>
    public bool IsAnimating => Tween.IsTweening(m_Panel);

    public virtual void OpenPopup()
    {
        Init();
        if (IsAnimating)
            return;

        openPopupSound.OrNull()?.Play();
        Entity.SetActive(true);
        m_Panel.TweenScale(startScale, tweenTime).From(0).Eased(Ease.Linear).Unscaled();
        m_Fade.TweenAlpha(Dimness, tweenTime).From(0).Unscaled();
        m_OnOpen.Invoke();
    }

    public virtual void ClosePopup()
    {
        Init();
        if (IsAnimating)
            return;

        closePopupSound.OrNull()?.Play();
        m_Panel.TweenScale(0, tweenTime).From(startScale).Eased(Ease.Linear).Unscaled();
        m_Fade.TweenAlpha(0, tweenTime).From(Dimness).Unscaled().WhenDone(() => Entity.SetActive(false));
        m_OnClose.Invoke();
    }

    private void Init()
    {
        if (isInit)
            return;

        startScale = m_Panel.LocalScale.X;
        isInit = true;
        if (!m_PlaySound)
            return;

        openPopupSound = Scenes.Find("OpenPopupSound")?.Get<SoundController>();
        closePopupSound = Scenes.Find("ClosePopupSound")?.Get<SoundController>();
    }
}
