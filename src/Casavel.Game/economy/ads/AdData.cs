namespace Casavel.Economy;

public sealed class AdData
{
    /// <summary>False once the player has bought the interstitial ads off.</summary>
    public bool IsActive = true;
}

public sealed class AdDataHandler : VxDataHandler<AdData>
{
    protected override void WhenLoaded() => Load(out _);
}
