namespace Casavel.Services;

public enum StoreClosure
{
    Unavailable,
    NothingToSell,
    UnknownApplication,
}

public enum PurchaseRefusal
{
    Cancelled,
    NoConnection,
}

public enum Delivery
{
    Complete,

    /// <summary>Paid for but not granted: the store delivers it again when it is next opened.</summary>
    Pending,
}

/// <summary>Whom the store answers: on the main thread, and never inside the call that asked.</summary>
public interface IStoreCustomer
{
    void WhenStoreStaysClosed(StoreClosure reason);

    Delivery Receive(StoreProduct product);

    void WhenRefused(StoreProduct product, PurchaseRefusal reason);

    void WhenStoreOpens(Store store);
}
