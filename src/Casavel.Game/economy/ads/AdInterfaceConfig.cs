namespace Casavel.Economy;

/// <summary>The pacing of one trigger of interstitial ads, in seconds.</summary>
public sealed class AdInterfaceConfig : DataAsset
{
    [Content] private string m_UID = "";
    [Content] private float m_ShowDelay = 30;
    [Content] private float m_InterfaceDelay = 1;

    public string UID => m_UID;

    /// <summary>The least time between two ads.</summary>
    public float ShowDelay => m_ShowDelay;

    /// <summary>How long a trigger must have been active before it may show one.</summary>
    public float InterfaceDelay => m_InterfaceDelay;

    /// <summary>Asks for an ad on behalf of a trigger that became active at that real time.</summary>
    public void Trigger(float openTime)
    {
        if (Clock.RealTime - openTime > m_InterfaceDelay)
            AdController.ShowInterstitial(m_ShowDelay, null);
    }
}
