namespace Casavel.Economy;

/// <summary>Its entity is there only while ads are on.</summary>
public sealed class NoAdsButton : Component
{
    [Content] private AdDataHandler m_Data = null!;

    protected override void WhenCreated()
    {
        Show(m_Data.Data);
        m_Data.OnDataChanged += Show;
    }

    protected override void WhenDestroyed() => m_Data.OnDataChanged -= Show;

    private void Show(AdData ads) => Entity.SetActive(ads.IsActive);
}
