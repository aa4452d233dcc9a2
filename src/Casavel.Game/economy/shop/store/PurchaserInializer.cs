/*
 * Starts the purchaser with test mode off when this component starts.
 */
namespace Shop.IAP;

public sealed class PurchaserInializer : Component
{
    [Content] private Purchaser m_Purchaser = null!;

    protected override void WhenStarted() => m_Purchaser.Initilize(isTest: false);
}
