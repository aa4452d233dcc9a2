namespace Casavel.Economy;

public delegate void CountChangeCallback(int old_count, int new_count);

public delegate void InvalidTradeCallback(int try_spend, string message);

/// <summary>A balance. It never saves itself: whoever changes it then calls <c>Save</c> on its handler.</summary>
public interface ICurrency
{
    event CountChangeCallback? OnCurrencyCountChange;

    /// <summary>A spend was refused for lack of funds.</summary>
    event InvalidTradeCallback? OnInvalidTrade;

    int Count { get; }

    /// <summary>0 when there is no upper bound.</summary>
    int Capacity { get; }

    string Label { get; }

    void SetCount(int count);

    void Earn(int earnings);

    bool SpendAll(string message);

    bool Spend(int spendings, string message);

    bool Spend(int spendings, string message, string invalidTradeMessage);

    bool CanSpend();

    bool CanSpend(int spendings);
}
