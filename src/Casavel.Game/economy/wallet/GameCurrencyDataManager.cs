namespace Casavel.Economy;

/// <summary>The balances by key: it pays for products.</summary>
public sealed class GameCurrencyDataManager : DataAsset
{
    private const string KeyFolder = "assets/KeyReferences";

    [Content] private List<CurrencyKeyHandler> m_Currencies = [];

    private Dictionary<KeyReference, CurrencyDataHandler?>? _handlers;

    /// <summary>Every key there is, as a tool would offer them.</summary>
    public static List<(string Label, CurrencyKeyHandler Value)> GetAllKeys()
    {
        var keys = Assets.LoadAll<KeyReference>(KeyFolder);
        Log.Info($"all count:{keys.Count}");
        return keys.ConvertAll(key => (key.Value, new CurrencyKeyHandler(key)));
    }

    /// <summary>True when it was paid for; the balance is then saved.</summary>
    public bool BuyProduct(ProductBase productBase)
    {
        _handlers ??= m_Currencies.ToDictionary(currency => currency.Key, currency => currency.Value);
        if (productBase.ValueKey is not { } key || _handlers.GetValueOrDefault(key) is not { } handler)
        {
            Log.Error($"Can't get currency with key: {productBase.ValueKey} ({productBase})");
            return false;
        }

        if (!handler.Data.Spend(productBase.Price, productBase.GetLocalizedProductName()))
            return false;

        productBase.BuyProduct();
        handler.Save();
        return true;
    }
}
