/*
 * Gives a product for sale a localized name, on top of the price and currency held by ProductBase.
 */
using Localization;

namespace Meta.Management.Furniture;

public class FurnitureProductBase : ProductBase
{
    [Content] protected LocalizeFurniture.String m_ProductName = new();

    public override string GetLocalizedProductName() => m_ProductName.text;

    /// <summary>
    /// The key and not the text, so that analytics see the same value in every language.
    /// </summary>
    public string GetAnalyticsKey() => m_ProductName.Key;

    public void RefrashLocalicationFile() => LocalizeFurniture.RefrashLocalicationFile();
}

public class FurnitureProduct : FurnitureProductBase
{
    public FurnitureProduct()
    {
    }

    public FurnitureProduct(string nameKey, int price, KeyReference currency)
    {
        m_ProductName = new LocalizeFurniture.String(nameKey);
        m_Price = price;
        m_ValueKey = currency;
    }
}
