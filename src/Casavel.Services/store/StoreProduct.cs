namespace Casavel.Services;

public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>One thing that the store sells.</summary>
public sealed class StoreProduct(string id, ProductKind kind, decimal price)
{
    public string Id => id;

    public string StoreSpecificId => id;

    public ProductKind Kind => kind;

    public bool IsEnabled => true;

    public bool IsAvailable => true;

    public string Title => id[(id.LastIndexOf('.') + 1)..];

    public string Description => $"Stand-in for {id}";

    public decimal Price => price;

    public string PriceText => FormattableString.Invariant($"${price:0.00}");

    public string CurrencyCode => "USD";

    /// <summary>Of the latest purchase; null before the first, as is the receipt.</summary>
    public string? TransactionId { get; internal set; }

    public string? Receipt => TransactionId is null ? null : $"stand-in:{id}:{TransactionId}";
}
