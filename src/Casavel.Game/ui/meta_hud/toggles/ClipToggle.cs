/*
 * Presses and the isOn setter both end in the three-argument Set, which stores the state, consults
 * the group, plays the effect and raises onValueChanged. A toggle registers with its group when
 * enabled and leaves it when disabled. The group in turn calls Set on the others to switch them
 * off, so the two classes call into each other and depend on the order of steps in Set.
 */
namespace Casavel.Ui;

/// <summary>
/// A toggle that shows its state by keyframe clips, and may belong to an exclusive group. Its kinds differ in the player.
/// </summary>
public abstract class ClipToggle<TToggle, TGroup> : Control, IClickListener, ISubmitListener
    where TToggle : ClipToggle<TToggle, TGroup>
    where TGroup : ClipToggleGroup<TToggle, TGroup>
{
    [Content] protected KeyframeClip? m_ActivateAnimation;
    [Content] private bool m_UseRewindedActivationAsDeactivation;
    [Content] private KeyframeClip? m_DeactivateAnimation;
    [Content] private TGroup? m_Group;
    [Content] private bool m_IsOn;
    [Content] private bool m_AllowTurnOff;

    /// <summary>Without it the state changes but nothing is shown.</summary>
    public Graphic? graphic;

    public ToggleEvent onValueChanged = new();

    public enum ToggleTransition
    {
        None,
        Fade,
    }

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value);
    }

    public TGroup? group
    {
        get => m_Group;
        set
        {
            SetToggleGroup(value, true);
            PlayEffect(true);
        }
    }

    protected abstract ClipPlayer? Player { get; }

    /// <summary>
    /// Holds only if each concrete kind names itself as TToggle.
    /// </summary>
    private TToggle Self => (TToggle)this;

    /// <summary>The last toggle that is on in a group without switch-off stays on, and says so.</summary>
    public void Set(bool value, bool sendCallback, bool instant)
    {
        if (value == m_IsOn)
            return;

        // Stored before the group hears of it. When B turns on, the group switches A off, and A
        // asks whether any toggle is on; if B were not on yet, A would turn itself on again.
        m_IsOn = value;
        if (m_Group.Exists() && IsLive && (m_IsOn || !m_Group.AnyTogglesOn() && !m_Group.allowSwitchOff))
        {
            m_IsOn = true;
            m_Group.NotifyToggleOn(Self);
        }

        // Comes after the group's work, so the others have reported false before this one reports
        // true.
        PlayEffect(instant);
        if (sendCallback)
            onValueChanged.Invoke(m_IsOn);
    }

    public void WhenClicked(PointerEvent pointer) => InternalToggle();

    public void WhenSubmitted() => InternalToggle();

    /// <summary>Plays the activation clip forwards when on, backwards when off.</summary>
    protected abstract void PlayRewindable();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        SetToggleGroup(m_Group, false);
    }

    protected override void WhenStarted() => PlayEffect(true);

    protected override void WhenDisabled()
    {
        // Leaves the group's list but keeps m_Group, so WhenEnabled can join the same group again.
        SetToggleGroup(null, false);
        base.WhenDisabled();
    }

    private void Set(bool value) => Set(value, sendCallback: true, instant: false);

    private void SetToggleGroup(TGroup? newGroup, bool setMemberValue)
    {
        var previous = m_Group;
        previous?.UnregisterToggle(Self);
        if (setMemberValue)
            m_Group = newGroup;
        if (!IsLive)
            return;

        // Registration has to come first, because NotifyToggleOn throws for a toggle that is not
        // in the list.
        m_Group?.RegisterToggle(Self);
        if (newGroup != previous && m_IsOn)
            newGroup?.NotifyToggleOn(Self);
    }

    private void InternalToggle()
    {
        // m_AllowTurnOff limits presses only; code that sets isOn is not held by it.
        if (IsInteractable && (m_AllowTurnOff || !m_IsOn))
            Set(!m_IsOn);
    }

    private void PlayEffect(bool instant)
    {
        var rewinds = m_UseRewindedActivationAsDeactivation;
        // With rewinding, the activation clip serves both directions and the deactivation clip is
        // not used.
        var clip = m_IsOn || rewinds ? m_ActivateAnimation : m_DeactivateAnimation;
        if (!graphic.Exists() || clip == null)
            return;

        // Jumps to the final pose. For a clip of 0.5 s, on samples 0.5 and a rewound off samples
        // 0; an off with its own clip samples that clip's end.
        if (instant)
            clip.Sample(Player?.Entity ?? Entity, rewinds && !m_IsOn ? 0 : clip.Length);
        else if (rewinds)
            PlayRewindable();
        else
            Player?.Play(clip.Name);
    }

    public class ToggleEvent : Signal<bool>;
}
