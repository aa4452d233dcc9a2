/*
 * Keeps an on/off state and draws it with a fading graphic and a moving handle. Presses, the isOn
 * setter and the public Set all reach the private Set, which stores the value, plays the effect
 * and then raises onValueChanged. Enabling and starting play the effect with no duration, which
 * brings the picture in line with the stored state without raising the event.
 */
namespace Casavel.Ui;

/// <summary>A switch whose handle slides along a track while its on-state graphic fades in.</summary>
public class SlideToggle : Control, IClickListener, ISubmitListener
{
    private const float SlideSeconds = 0.1f;

    /// <summary>The handle's insets from the two ends of the track.</summary>
    public float Left, Right;

    /// <summary>
    /// The handle's vertical position at both ends of the track.
    /// </summary>
    public float Height;
    public ToggleTransition toggleTransition = ToggleTransition.Fade;

    /// <summary>Without it the state changes but nothing is shown.</summary>
    public Graphic? graphic;

    public ToggleEvent onValueChanged = new();

    [Content] private UiRect m_SlideArea = null!;
    [Content] private UiRect m_Handler = null!;
    [Content] private bool m_IsOn;

    public enum ToggleTransition
    {
        None,
        Fade,
    }

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value, true);
    }

    public void Set(bool value) => Set(value, true);

    public void WhenClicked(PointerEvent pointer) => InternalToggle();

    public void WhenSubmitted() => InternalToggle();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        PlayEffect(true);
    }

    protected override void WhenStarted() => PlayEffect(true);

    private void Set(bool value, bool sendCallback)
    {
        if (value == m_IsOn)
            return;

        m_IsOn = value;
        // None jumps to the new state, Fade takes SlideSeconds.
        PlayEffect(toggleTransition == ToggleTransition.None);
        if (sendCallback)
            onValueChanged.Invoke(m_IsOn);
    }

    private void InternalToggle()
    {
        // Blocks presses only; code can still change the state of a switch that is not
        // interactable.
        if (IsInteractable)
            Set(!m_IsOn, true);
    }

    private void PlayEffect(bool instant)
    {
        if (!graphic.Exists())
            return;

        // The ends lie around 0. A track 100 wide with a handle of 20 gives half = 40; with both
        // insets at 4, off is at -36 and on at 36.
        var half = (m_SlideArea.Size.X - m_Handler.Size.X) / 2;
        var offEnd = new Vector2(Left - half, Height);
        var onEnd = new Vector2(half - Right, Height);
        var seconds = instant ? 0 : SlideSeconds;
        graphic.FadeTo(m_IsOn ? 1 : 0, seconds);
        // Both ends are passed, so a slide starts from the opposite end even if the handle was
        // halfway when the state changed.
        m_Handler.DOAnchoredMove(m_IsOn ? offEnd : onEnd, m_IsOn ? onEnd : offEnd, seconds).Play();
    }

    public class ToggleEvent : Signal<bool>;
}
