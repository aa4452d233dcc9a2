/// <summary>Turns the interstitial ads off for good.</summary>
public sealed class AdReward : Reward
{
    [Content] private AdDataHandler m_Data = null!;

    public override void EarnTheReward()
    {
        m_Data.Data.IsActive = false;
        m_Data.Save();
    }
}

/// <summary>Adds its count to each of the listed boosters.</summary>
public sealed class BoosterReward : Reward
{
    [Content] private List<BoosterInfo> boosterData = [];

    public override void EarnTheReward()
    {
        foreach (var booster in boosterData)
            booster.Count += m_Count;
    }
}

/// <summary>An amount of any currency, coins as well as crystals.</summary>
public sealed class CrystalReward : Reward
{
    [Content] private CurrencyDataHandler currancyData = null!;

    public override void EarnTheReward()
    {
        Log.Info("Earn The Crystals Reward");
        currancyData.Data.Earn(m_Count);
        currancyData.Save();
    }
}

/// <summary>Needs a live <see cref="EnergyController"/>.</summary>
public sealed class InfinityEnergyReward : Reward
{
    [Content] private int m_Hours;

    public override void EarnTheReward() => EnergyController.Instance!.AddInfinityEnergy(m_Hours);
}
