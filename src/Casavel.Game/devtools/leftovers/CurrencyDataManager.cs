namespace DataManagement;

/// <summary>The wallet of the earlier <see cref="Currency"/> family, with one record for each kind.</summary>
[Serializable]
public class CurrencyDataManager
{
    public Dictionary<Type, Currency> Currencies = new()
    {
        [typeof(Currency.Gold)] = new Currency.Gold(0),
        [typeof(Currency.Cristal)] = new Currency.Cristal(0),
        [typeof(Currency.Live)] = new Currency.Live(5),
    };

    /// <summary>Adds an empty record for a kind that has none. Null for a type that is no kind of currency.</summary>
    public Currency? GetCurrency(Type currency_type)
    {
        var currency = FindOrAdd(currency_type);
        if (currency == null)
            Log.Error($"Type {currency_type.Name} is not subclass of Currency");
        return currency;
    }

    /// <inheritdoc cref="GetCurrency(Type)"/>
    public T? GetCurrency<T>() where T : class => FindOrAdd(typeof(T)) as T;

    /// <summary>-1 for a type that is no kind of currency.</summary>
    public int GetCurrencyCount(Type currency_type) => GetCurrency(currency_type)?.Count ?? -1;

    /// <inheritdoc cref="GetCurrencyCount(Type)"/>
    public int GetCurrencyCount<T>() => FindOrAdd(typeof(T))?.Count ?? -1;

    private static bool BuyProduct(ProductBase product, Currency currency, string message)
    {
        if (!currency.Spend(product.Price, message))
            return false;

        product.BuyProduct();
        return true;
    }

    private Currency? FindOrAdd(Type kind)
    {
        if (!Currencies.TryGetValue(kind, out var currency) && kind.IsSubclassOf(typeof(Currency)))
            Currencies[kind] = currency = (Currency)Activator.CreateInstance(kind)!;
        return currency;
    }
}
