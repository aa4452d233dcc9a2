namespace Casavel.Ui;

/// <summary>A strip of tabs, of which at most one is selected, with a frame that slides to it.</summary>
public class SelectPanel : Component
{
    /// <summary>Whether a tap on the selected tab deselects it.</summary>
    public bool AllowSwitchOff;

    [Content] private UiRect selector = null!;

    private SelectObject? m_CurrentSelectObject;

    /// <summary>While false, no tab reacts to taps.</summary>
    public bool IsActive { get; set; } = true;

    public void OnSelectObject(SelectObject item)
    {
        if (m_CurrentSelectObject == item)
            return;

        m_CurrentSelectObject.OrNull()?.IsSelect = false;
        m_CurrentSelectObject = item;
        selector.TweenPosition(item.Transform.Position, SelectObject.TWEEN_TIME);
        selector.SizeDelta = item.Require<UiRect>().Size;
    }
}
