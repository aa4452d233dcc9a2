namespace Casavel.Ui;

/// <summary>A tab of the room list, shown through a plain clip player.</summary>
public class RoomSelectionToggle : ClipToggle<RoomSelectionToggle, RoomSelectionToggleGroup>
{
    [Content] private ClipPlayer? m_Animation;

    protected override ClipPlayer? Player => m_Animation;

    protected override void PlayRewindable()
    {
        var name = m_ActivateAnimation!.Name;
        m_Animation?.Find(name)?.Speed = isOn ? 1 : -1;
        m_Animation?.Play(name);
    }
}

public class RoomSelectionToggleGroup : ClipToggleGroup<RoomSelectionToggle, RoomSelectionToggleGroup>;
