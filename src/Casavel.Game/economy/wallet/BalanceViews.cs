/*
 * Writes a currency's count when the component starts and subscribes Show, which rewrites the text
 * on each reported change until the component is destroyed.
 */
namespace Casavel.Economy;

/// <summary>Keeps the text on its entity showing a balance.</summary>
public abstract class BalanceView : BaseTextView
{
    [Content] private CurrencyDataHandler? dataHandler;

    private ICurrency? _currency;

    protected override void WhenStarted()
    {
        _currency = dataHandler?.Data;
        // Without data nothing is subscribed, which is why Show can rely on _currency being set.
        if (_currency == null)
            return;

        _currency.OnCurrencyCountChange += Show;
        text?.Text = _currency.Count.ToString();
    }

    protected override void WhenDestroyed() => _currency?.OnCurrencyCountChange -= Show;

    protected abstract int CountToShow(ICurrency currency, int reported);

    private void Show(int oldCount, int newCount) => text?.Text = CountToShow(_currency!, newCount).ToString();
}

public sealed class CurrencyView : BalanceView
{
    /// <summary>
    /// Reads the balance at the moment of the event, whatever number was reported.
    /// </summary>
    protected override int CountToShow(ICurrency currency, int reported) => currency.Count;
}

public sealed class GoldView : BalanceView
{
    protected override int CountToShow(ICurrency currency, int reported) => reported;
}
