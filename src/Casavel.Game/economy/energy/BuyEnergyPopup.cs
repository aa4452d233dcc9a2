/*
 * Sells energy in a popup, either for a rewarded video or for currency. The buttons are connected
 * while it is enabled; the video's point arrives later through the callback given to AdController,
 * while a purchase is settled within the click. Both ways signal a gain and close the popup, and a
 * purchase that fails leads to the shop instead.
 */
using Shop.IAP;

namespace Casavel.Economy;

/// <summary>Offers a point of energy for a video, and five for crystals to a player who has none left.</summary>
public sealed class BuyEnergyPopup : Component
{
    [Content] private EnergyDataHandler m_Data = null!;
    [Content] private Entity m_BuyPanel = null!;
    [Content] private Button m_RewardButton = null!;
    [Content] private Button m_BuyButton = null!;
    [Content] private TextGraphic m_PriceLabel = null!;
    [Content] private Entity m_WaitingPanel = null!;
    [Content] private Image m_CurrencyIcon = null!;
    [Content] private Signal _gained = new();
    [Content] private IAPShopManager? m_Shop;

    private PopupPanel _popup = null!;

    protected override void WhenCreated() => _popup = Require<PopupPanel>();

    protected override void WhenEnabled()
    {
        // Decided once per opening: with even one point left, only the video is offered.
        m_BuyPanel.SetActive(m_Data.Data.Value == 0);
        m_RewardButton.Clicked.Add(WatchVideo);
        m_BuyButton.Clicked.Add(Buy);
        m_PriceLabel.Text = m_Data.Price.ToString();
        m_CurrencyIcon.Sprite = m_Data.Currency?.Icon;
        ShowWhetherVideoIsReady();
    }

    /// <summary>Nothing tells it of a video that was dismissed, or of one that has loaded at last.</summary>
    protected override void EachFrame() => ShowWhetherVideoIsReady();

    protected override void WhenDisabled()
    {
        m_RewardButton.Clicked.Remove(WatchVideo);
        m_BuyButton.Clicked.Remove(Buy);
    }

    /// <summary>
    /// Asking goes through AdController.Instance, which makes a controller if there is none.
    /// </summary>
    private void ShowWhetherVideoIsReady() => m_WaitingPanel.SetActive(!AdController.IsRewardedAdReady);

    private void WatchVideo() => AdController.ShowRewardedAd("energy-popup", TakeVideoPoint);

    /// <summary>
    /// The argument can be ignored, because ShowRewardedAd calls back only with true, for an ad
    /// watched to its end.
    /// </summary>
    private void TakeVideoPoint(bool wasWatched)
    {
        m_Data.Data.Value++;
        m_Data.Save();
        _gained.Invoke();
        _popup.CloseWhenStill();
    }

    /// <summary>
    /// If TryBuy refuses, the shop tab in the scene is preferred, and the shop window is opened
    /// only when that tab is not found. The popup closes in all three cases.
    /// </summary>
    private void Buy()
    {
        if (m_Data.TryBuy())
            _gained.Invoke();
        else if (Scenes.Find("ShopToggle")?.Get<SelectObject>() is { } shopTab)
            shopTab.IsSelect = true;
        else
            m_Shop?.OpenShopWindow("energy");

        _popup.CloseWhenStill();
    }
}
