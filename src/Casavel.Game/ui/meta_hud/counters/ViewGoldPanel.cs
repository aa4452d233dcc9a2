using Localization;

namespace Interfaces;

/// <summary>The coin counter. It is also what tells the player when coins are short.</summary>
public class ViewGoldPanel : CurrencyViewPanel
{
    public NoCristalController? m_NoCristalController;

    [Content] private NotEnoughCurrencyController m_NotEnoughCurrencyController = null!;
    [Content] private LocalizeInterface.String m_GoldCurrencyName = new("meta/gold");

    protected override void OnInvalidTrade(int try_spend, string message) =>
        m_NotEnoughCurrencyController.DisplayNotEnoughCurrency(CurrencyData.Count, try_spend, message, m_GoldCurrencyName);
}
