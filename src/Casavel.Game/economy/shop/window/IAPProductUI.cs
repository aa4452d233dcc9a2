/*
 * Ties a button entry to the reward collection it grants, and writes the displayed amount when the
 * store's product arrives or the entry is given new content.
 */
using Casavel.Services;

/// <summary>A product that grants a whole collection, and shows the amount of its first reward.</summary>
public sealed class IAPProductUI : IAPProductBase
{
    [Content] private RewardCollection m_Reward = null!;
    [Content] private TextGraphic? m_ValueText;

    public override RewardCollection GetReward() => m_Reward;

    public override void SetProduct(StoreProduct product, Action<string> purchaseCallback)
    {
        base.SetProduct(product, purchaseCallback);
        if (m_Reward?[0] is { } first)
            m_ValueText?.Text = first.Count.ToString();
    }

    /// <summary>
    /// Leaves the button and the callback from SetProduct as they are; a click reads m_ProductKey
    /// at that moment and so asks for the new key.
    /// </summary>
    public override void UpdateProduct(string key, StoreProduct product, RewardCollection reward, string displayedReward)
    {
        m_ProductKey = key;
        Product = product;
        priceText!.Text = product.PriceText;
        m_Reward = reward;
        m_ValueText?.Text = displayedReward;
    }
}
