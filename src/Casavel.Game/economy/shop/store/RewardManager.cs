/*
 * Earns an entry's reward when the purchaser confirms it and then invokes _granted, so listeners
 * to that signal find the reward already earned.
 */
namespace Shop.IAP;

/// <summary>Grants what the store has confirmed.</summary>
public sealed class RewardManager : Component
{
    [Content] private Purchaser m_Purchaiser = null!;
    [Content] private Signal _granted = new();

    public void OnConfirmPurchase(IIAPProductInfo entry)
    {
        entry.GetReward().EarnAll();
        _granted.Invoke();
    }

    protected override void WhenCreated() => m_Purchaiser.OnConfirmPurchase += OnConfirmPurchase;

    protected override void WhenDestroyed() => m_Purchaiser.OnConfirmPurchase -= OnConfirmPurchase;
}
