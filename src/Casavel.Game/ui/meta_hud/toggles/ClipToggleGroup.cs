/*
 * Holds the list that toggles join and leave by themselves. A toggle that turns on calls
 * NotifyToggleOn, which calls Set(false) on the rest, with their callbacks and animations. Each of
 * those reads allowSwitchOff and AnyTogglesOn before it gives way, so the caller must already
 * count as on.
 */
namespace Casavel.Ui;

/// <summary>Keeps at most one of its enabled toggles on.</summary>
public abstract class ClipToggleGroup<TToggle, TGroup> : Component
    where TToggle : ClipToggle<TToggle, TGroup>
    where TGroup : ClipToggleGroup<TToggle, TGroup>
{
    private readonly List<TToggle> m_Toggles = [];

    [Content] private bool m_AllowSwitchOff;

    public bool allowSwitchOff
    {
        get => m_AllowSwitchOff;
        set => m_AllowSwitchOff = value;
    }

    public void RegisterToggle(TToggle toggle)
    {
        // Unregistering removes one entry, so a toggle listed twice would stay behind.
        if (!m_Toggles.Contains(toggle))
            m_Toggles.Add(toggle);
    }

    public void UnregisterToggle(TToggle toggle) => m_Toggles.Remove(toggle);

    /// <exception cref="ArgumentException">The toggle is not registered.</exception>
    public void NotifyToggleOn(TToggle? toggle)
    {
        ValidateToggleIsInGroup(toggle);
        TurnOffAllBut(toggle);
    }

    public bool AnyTogglesOn() => ActiveToggles().Any();

    public IEnumerable<TToggle> ActiveToggles() => m_Toggles.Where(toggle => toggle.isOn);

    /// <summary>Works without switch-off too.</summary>
    public void SetAllTogglesOff()
    {
        var allowedSwitchOff = m_AllowSwitchOff;
        // Without this, the last toggle to go off would find no other on and turn itself back on.
        m_AllowSwitchOff = true;
        TurnOffAllBut(null);
        m_AllowSwitchOff = allowedSwitchOff;
    }

    private void TurnOffAllBut(TToggle? kept)
    {
        // FindAll makes a new list, so a callback that adds or removes toggles does not break the
        // loop. With null for kept, no toggle is spared.
        foreach (var toggle in m_Toggles.FindAll(toggle => toggle != kept))
            toggle.Set(false, true, false);
    }

    private void ValidateToggleIsInGroup(TToggle? toggle)
    {
        if (toggle == null || !m_Toggles.Contains(toggle))
            throw new ArgumentException($"Toggle {toggle} is not part of ToggleGroup {this}");
    }
}
