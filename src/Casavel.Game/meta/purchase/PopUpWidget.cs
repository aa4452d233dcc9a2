/*
 * Gives pop-up widgets their showing and hiding. Show and Hide make sure the widget is
 * initialized, then play the tween that the subclass builds from Showing or Hiding.
 */
namespace Casavel.House;

/// <summary>What the buy buttons and the info pad share: they spring up, and shrink away.</summary>
public abstract class PopUpWidget : InitializableBehavior
{
    private const float m_MinScale = 0.4f;
    private const float m_MaxScale = 1;
    private const float m_ShowDuration = 0.25f;
    private const float m_HideDuration = 0.1f;

    protected AlphaGroup m_CanvasGroup = null!;
    protected PointerRelay m_EventTrigger = null!;
    /// <summary>
    /// The id of the latest visibility tween. Subclasses set it when the tween starts, not when it
    /// is built.
    /// </summary>
    protected Guid m_EntryID;

    public void Show()
    {
        StartInitialization();
        VisibilityTween(true, m_ShowDuration).Play();
    }

    public void Hide()
    {
        StartInitialization();
        VisibilityTween(false, m_HideDuration).Play();
    }

    /// <summary>Unplayed. When it starts, it cuts the one that is running.</summary>
    public abstract CTween VisibilityTween(bool show, float time);

    protected CTween Showing(float time) => CTween.Queue()
        .AppendCallback(() => Entity.SetActive(true))
        .Append(CTween.Group(
            m_CanvasGroup.DOFade(1, time * 0.5f),
            Transform.DoScale(m_MaxScale, time).SetEase(CTweenEase.EaseOutBack, overshoot: 3)));

    protected CTweenQueue Hiding(float time) => CTween.Queue()
        .Append(CTween.Group(m_CanvasGroup.DOFade(0, time), Transform.DoScale(m_MinScale, time).SetEase(CTweenEase.EaseInCirc)))
        .AppendCallback(() => Entity.SetActive(false));

    /// <summary>
    /// Stops a running tween from reaching a destroyed entity. An override must call this one.
    /// </summary>
    protected override void WhenDestroyed() => CTween.Destroy(m_EntryID, false);
}
