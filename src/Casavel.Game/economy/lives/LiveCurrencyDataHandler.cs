/*
 * Keeps the lives record, which WhenLoaded reads in through Load.
 */
namespace Casavel.Economy;

public sealed class LiveCurrencyDataHandler : VxDataHandler<LiveCurrency>
{
    protected override void WhenLoaded() => Load(out _);
}
