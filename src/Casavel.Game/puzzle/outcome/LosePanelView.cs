namespace Casavel.Puzzle;

/// <summary>Chooses what a loss shows: extra time is offered only to a player who could pay for it.</summary>
public sealed class LosePanelView : Component
{
    private const int CoinsForOffer = 100;

    [Content] private PopupPanel m_AddTimePopup = null!;
    [Content] private Entity m_FailPopup = null!;
    [Content] private CurrencyDataHandler m_Currency = null!;

    public void OpenPopup()
    {
        if (m_Currency.Data.Count < CoinsForOffer)
            m_FailPopup.SetActive(true);
        else
            m_AddTimePopup.OpenPopup();
    }
}
