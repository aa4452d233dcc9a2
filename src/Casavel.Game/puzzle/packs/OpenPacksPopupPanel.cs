namespace Casavel.Puzzle;

/// <summary>Shows the toys of a pack that has just opened.</summary>
public sealed class OpenPacksPopupPanel : PopupPanel
{
    [Content] private List<Transform> m_Points = [];

    public void OpenPopup(PackInfo? pack)
    {
        if (pack != null)
            ToyDisplay.Fill(m_Points, pack);
        OpenPopup();
    }
}
