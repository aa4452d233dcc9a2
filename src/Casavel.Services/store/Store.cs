/*
 * Sells products to one customer and keeps a paid transaction on disk until that customer reports
 * it complete. Open posts Greet to the main thread, which hands over the store and then delivers
 * again what is still pending. Buy ends in Sell or Refuse, through the card's buttons or, offline,
 * a posted call. Sell writes the transaction before Deliver calls the customer, so a purchase
 * interrupted between the two is kept for a later opening.
 */
namespace Casavel.Services;

/// <summary>
/// Stand-in for an app store, where a purchase is a click on a <see cref="StoreCard"/> and no money moves. Each scene opens it
/// anew; a customer that has been destroyed meanwhile hears nothing more.
/// </summary>
public sealed class Store
{
    /// <summary>Product ids by transaction, from the payment until the customer has granted it.</summary>
    private readonly StateFile<Dictionary<string, string>> _pending = new("pending-purchases.json");

    private readonly IStoreCustomer _customer;

    private Store(IStoreCustomer customer, IReadOnlyList<StoreProduct> products) => (_customer, Products) = (customer, products);

    public IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Null until a purchase has been refused.</summary>
    public (int Code, string Message)? LastRefusal { get; private set; }

    internal static Journal Journal => Journal.Of("store");

    /// <summary>
    /// A customer that is no engine object always counts as present.
    /// </summary>
    private bool HasCustomer => _customer is not EngineObject engineObject || engineObject.Exists();

    public static void Open(IStoreCustomer customer, StoreSetup setup)
    {
        var products = setup.Products.Select(product => product.Id);
        Journal.Write(
            "open", new { products, setup.AsksThePlayer, setup.MocksBilling, setup.DescribesSandbox, setup.AlwaysSucceeds });
        MainThread.Post(new Store(customer, setup.Products).Greet);
    }

    public StoreProduct? Find(string id) => Products.FirstOrDefault(product => product.Id == id);

    public void Buy(StoreProduct product, string payload)
    {
        Journal.Write("buy", new { product.Id, payload });
        if (Device.IsOnline)
            StoreCard.Open(product, () => Sell(product), () => Refuse(product, PurchaseRefusal.Cancelled));
        else
            MainThread.Post(() => Refuse(product, PurchaseRefusal.NoConnection));
    }

    private void Greet()
    {
        if (!HasCustomer)
            return;

        if (Products.Count == 0)
        {
            _customer.WhenStoreStaysClosed(StoreClosure.NothingToSell);
            return;
        }

        _customer.WhenStoreOpens(this);
        foreach (var (transaction, id) in _pending.Read())
        {
            // An id that this setup does not sell stays in the file, for an opening that does.
            if (Find(id) is { } product)
                Deliver(product, transaction);
        }
    }

    private void Sell(StoreProduct product)
    {
        var transaction = Guid.NewGuid().ToString("N");
        var pending = _pending.Read();
        pending[transaction] = product.Id;
        _pending.Write(pending);

        // Without a customer the entry just written waits for the next Greet.
        if (HasCustomer)
            Deliver(product, transaction);
    }

    private void Deliver(StoreProduct product, string transaction)
    {
        // Set before Receive, because the product derives its receipt from it.
        product.TransactionId = transaction;
        var outcome = _customer.Receive(product);
        Journal.Write("deliver", new { product.Id, transaction, outcome });
        if (outcome == Delivery.Pending)
            return;

        var pending = _pending.Read();
        pending.Remove(transaction);
        _pending.Write(pending);
    }

    private void Refuse(StoreProduct product, PurchaseRefusal reason)
    {
        Journal.Write("refuse", new { product.Id, reason });
        // The code is the enum's number, 0 for Cancelled and 1 for NoConnection, so reordering the
        // members changes it. It is stored first, so that WhenRefused can already read it.
        LastRefusal = ((int)reason, $"The stand-in store refused {product.Id}: {reason}");
        if (HasCustomer)
            _customer.WhenRefused(product, reason);
    }
}
