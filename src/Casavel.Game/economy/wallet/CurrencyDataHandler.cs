namespace Casavel.Economy;

/// <summary>The saved slot of one balance. A new player's is stored, empty, as soon as the asset loads.</summary>
public class CurrencyDataHandler : VxDataHandler<ICurrency>
{
    public Sprite? Icon;

    public override Type DataType => typeof(Tovix.Core.Currency);

    public override ICurrency CreateDefault() => new Tovix.Core.Currency();

    protected override void WhenLoaded() => _ = Data;
}
