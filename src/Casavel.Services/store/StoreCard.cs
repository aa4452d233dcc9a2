/*
 * Shows a product's price and turns the player's choice into one of the two callbacks given to
 * Open.
 */
namespace Casavel.Services;

/// <summary>The stand-in's payment sheet. It answers once, and goes.</summary>
public sealed class StoreCard : Component
{
    private const string Template = "templates/services/store-card";

    [Content] private TextGraphic _price = null!;

    private (Action Bought, Action Cancelled)? _answers;

    public void Buy() => Close(_answers?.Bought);

    public void Cancel() => Close(_answers?.Cancelled);

    internal static void Open(StoreProduct product, Action whenBought, Action whenCancelled)
    {
        var card = Assets.Load<Entity>(Template)!.Instantiate().Require<StoreCard>();
        card.Entity.Name = nameof(StoreCard);
        card._price.Text = product.PriceText;
        card._answers = (whenBought, whenCancelled);
    }

    private void Close(Action? answer)
    {
        // Cleared before the callback runs: a further Buy or Cancel then finds null and invokes
        // nothing, so one card cannot sell twice.
        _answers = null;
        Entity.Destroy();
        answer?.Invoke();
    }
}
