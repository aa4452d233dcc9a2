using System.Collections;
using Sonvex;

/// <summary>
/// A popup that grows out of a dimmed backdrop, whatever the time scale. Its entity is active from the start of its opening
/// to the end of its closing, but its panel takes the pointer only in between: a double click cannot pay or collect twice.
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
    private AlphaGroup _controls = null!;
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
        _controls.BlocksPointer = false;
        m_Panel.TweenScale(startScale, tweenTime).From(0).Eased(Ease.Linear).Unscaled()
            .WhenDone(() => _controls.BlocksPointer = true);
        m_Fade.TweenAlpha(Dimness, tweenTime).From(0).Unscaled();
        m_OnOpen.Invoke();
    }

    public virtual void ClosePopup()
    {
        Init();
        if (IsAnimating)
            return;

        closePopupSound.OrNull()?.Play();
        _controls.BlocksPointer = false;
        m_Panel.TweenScale(0, tweenTime).From(startScale).Eased(Ease.Linear).Unscaled();
        m_Fade.TweenAlpha(0, tweenTime).From(Dimness).Unscaled().WhenDone(() => Entity.SetActive(false));
        m_OnClose.Invoke();
    }

    /// <summary>For a close that must not be dropped: one that is still opening closes once it has opened.</summary>
    public void CloseWhenStill()
    {
        if (IsLive)
            StartRoutine(CloseAfterAnimation());
    }

    private IEnumerator CloseAfterAnimation()
    {
        while (IsAnimating)
            yield return null;

        // One that was closing has just done so.
        if (_controls is not { BlocksPointer: false })
            ClosePopup();
    }

    private void Init()
    {
        if (isInit)
            return;

        startScale = m_Panel.LocalScale.X;
        _controls = m_Panel.Entity.GetOrAdd<AlphaGroup>();
        isInit = true;
        if (!m_PlaySound)
            return;

        openPopupSound = Scenes.Find("OpenPopupSound")?.Get<SoundController>();
        closePopupSound = Scenes.Find("ClosePopupSound")?.Get<SoundController>();
    }
}
