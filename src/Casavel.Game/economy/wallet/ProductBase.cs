namespace Casavel.Economy;

public delegate void ProductPurchaseCallback(ProductBase p);

/// <summary>Something bought with game currency. Its owner, not the wallet, remembers that it was bought.</summary>
[Content]
public abstract class ProductBase
{
    [Content] protected KeyReference? m_ValueKey;
    [Content] protected int m_Price;

    private bool m_ProductIsBought;

    public event ProductPurchaseCallback OnBuyProduct = _ => { };

    public virtual KeyReference? ValueKey => m_ValueKey;

    /// <summary>True for one that can be bought again and again, and so never counts as bought.</summary>
    public virtual bool Repurchased => false;

    public int Price => m_Price;

    public bool ProductIsBought => m_ProductIsBought;

    public abstract string GetLocalizedProductName();

    /// <summary>Hands it over without payment; <see cref="GameCurrencyDataManager.BuyProduct"/> pays first.</summary>
    public virtual void BuyProduct()
    {
        if (!Repurchased)
            m_ProductIsBought = true;
        OnBuyProduct(this);
    }

    public void SellProduct() => SetProductState(false);

    public void SetProductState(bool value) => m_ProductIsBought = value;

    public override string ToString() =>
        $"[Product: ProductName={GetLocalizedProductName()}, ProductIsBought={ProductIsBought}, Price={Price}, " +
        $"Repurchased={Repurchased}]";
}
