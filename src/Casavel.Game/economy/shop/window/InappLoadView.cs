/*
 * Switches its own entity off once the scene's purchaser is initialised.
 */
namespace Shop.IAP;

/// <summary>Covers the shop until the store has opened.</summary>
public sealed class InappLoadView : Component
{
    private Purchaser? purchaser;

    public void SwitchOff() => Entity.SetActive(false);

    public void OnInitPurchaser() => SwitchOff();

    protected override void WhenCreated()
    {
        purchaser = Scenes.Find<Purchaser>();
        // The event may have been raised before this component was created, so the flag is checked
        // first; waiting alone would leave the cover on.
        if (purchaser is { IsInitilized: true })
            SwitchOff();
        else
            purchaser?.OnInitilizationComplete += OnInitPurchaser;
    }

    protected override void WhenDestroyed() => purchaser?.OnInitilizationComplete -= OnInitPurchaser;
}
