namespace Tovix.Leagcy;

/// <summary>The flat wallet of older versions, which the present one neither reads nor converts.</summary>
[Serializable]
public sealed class CurrenciesData
{
    public int Gold;
    public int Crystals;
}

public sealed class CurrenciesDataHandler : VxDataHandler<CurrenciesData>
{
    protected override void WhenLoaded() => Load(out _);

    /// <summary>For tools.</summary>
    public void AddGold()
    {
        Data.Gold += 10;
        Save();
    }
}
