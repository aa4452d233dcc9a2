/*
 * Extends a product with the lives it brings, LiveCurrency.MaxLiveCount unless its content says
 * otherwise.
 */
namespace Interfaces;

[Content]
public sealed class LiveProduct : ProductBase
{
    [Content] private string m_ProductName = "";
    [Content] private int m_LivesCount = LiveCurrency.MaxLiveCount;

    public int LivesCount => m_LivesCount;

    public override string GetLocalizedProductName() => m_ProductName;
}
