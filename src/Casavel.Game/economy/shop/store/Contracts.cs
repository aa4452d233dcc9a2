using Casavel.Services;

namespace Shop.IAP;

/// <summary>Something in the shop that stands for one product of the <see cref="Purchaser.BundlesInfo"/> table.</summary>
public interface IIAPProductInfo
{
    string ProductKey { get; }

    /// <summary>Null until the store has opened.</summary>
    StoreProduct? Product { get; }

    RewardCollection GetReward();

    /// <param name="purchaseCallback">To be called with the product key when the player buys.</param>
    void SetProduct(StoreProduct product, Action<string> purchaseCallback);
}

public interface IAPProductsRepository
{
    List<IIAPProductInfo> GetAllProducts(Purchaser purchaser);
}

public interface IIAPProductInterface
{
    void ActivateExtraBonusInterface();

    void DeactivateExtraBonusInterface();
}
