/*
 * Shows one booster's details and trades coins for three of it. OpenPopup remembers the booster
 * and the buy button calls Buy, which either spends the coins and closes the popup, or keeps the
 * booster on offer and opens the shop window. The button's listener and the hold on time are taken
 * on enabling and given back on disabling, so the two overrides must stay in step.
 */
using Plugins;
using Shop.IAP;

namespace Casavel.Puzzle;

/// <summary>Sells three of a booster for coins. Game time stands still while it is there.</summary>
public sealed class BuyBoosterPopupPanel : PopupPanel
{
    private const int BoostersSold = 3;

    [Content] private TextGraphic m_NameLabel = null!;
    [Content] private TextGraphic m_DescriptionLabel = null!;
    [Content] private TextGraphic m_PriceLabel = null!;
    [Content] private Image m_Icon = null!;
    [Content] private Button m_BuyButton = null!;
    [Content] private CurrencyDataHandler m_CurrencyData = null!;
    [Content] private Signal _bought = new();
    [Content] private IAPShopManager? m_Shop;

    /// <summary>Null once it has been bought.</summary>
    private BoosterInfo? _boosterInfo;

    public void OpenPopup(BoosterInfo boosterInfo)
    {
        // A call during the animation is dropped whole, so the labels keep matching the booster
        // that Buy would sell.
        if (IsAnimating)
            return;

        m_NameLabel.Text = boosterInfo.Name;
        m_DescriptionLabel.Text = boosterInfo.Description;
        m_PriceLabel.Text = boosterInfo.Price.ToString();
        m_Icon.Sprite = boosterInfo.Icon;
        _boosterInfo = boosterInfo;
        OpenPopup();
    }

    public void Buy()
    {
        if (_boosterInfo is not { } booster)
            return;

        if (!m_CurrencyData.Data.Spend(booster.Price, "booster"))
        {
            m_Shop?.OpenShopWindow("meta");
            return;
        }

        // Cleared as soon as the coins are spent, so another click while the popup is still
        // closing finds no booster and charges nothing.
        _boosterInfo = null;
        m_CurrencyData.Save();
        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.HARD_SPEND,
            new Analytics.Info(Analytics.Param.REASON_SPEND, booster.uid),
            new Analytics.Info(Analytics.Param.SPEND_COUNT, booster.Price));
        booster.Count += BoostersSold;
        _bought.Invoke();
        CloseWhenStill();
    }

    protected override void WhenEnabled()
    {
        m_BuyButton.Clicked.Add(Buy);
        TimeStop.Hold(this);
    }

    protected override void WhenDisabled()
    {
        m_BuyButton.Clicked.Remove(Buy);
        TimeStop.Release(this);
    }
}
