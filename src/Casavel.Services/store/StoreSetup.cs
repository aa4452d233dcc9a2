namespace Casavel.Services;

/// <summary>What the game wants the store to sell. The switches only go to the journal.</summary>
public sealed class StoreSetup
{
    private readonly List<StoreProduct> _products = [];

    public IReadOnlyList<StoreProduct> Products => _products;

    public bool AsksThePlayer { get; set; }

    public bool MocksBilling { get; set; }

    public bool DescribesSandbox { get; set; }

    public bool AlwaysSucceeds { get; set; }

    /// <summary>The stand-in has no price list of its own, so it is told each price. A repeated id is ignored.</summary>
    public void Add(string id, ProductKind kind, decimal price)
    {
        if (!_products.Exists(known => known.Id == id))
            _products.Add(new StoreProduct(id, kind, price));
    }
}
