using System.Diagnostics.CodeAnalysis;

namespace Casavel.Economy;

/// <summary>The lives for whoever takes a plain balance. It holds no record of its own, so the two can never differ.</summary>
public sealed class LivesBalanceHandler : CurrencyDataHandler
{
    [Content] private LiveCurrencyDataHandler _lives = null!;

    public override bool HasData => _lives.HasData;

    public override ICurrency Data => _lives.Data;

    public override bool Load([NotNullWhen(true)] out ICurrency? data)
    {
        var isFound = _lives.Load(out var lives);
        data = lives;
        return isFound;
    }

    public override void Save(ICurrency data)
    {
        OnDataChanged?.Invoke(data);
        _lives.Save((LiveCurrency)data);
    }

    public override bool Clear() => _lives.Clear();
}
