using Plugins;

namespace Casavel.Economy;

public sealed class EnergyData
{
    public int Value = 5;

    /// <summary>When the next point is due.</summary>
    public string? AddEnergyDate;
    public string? EndInfinityEnergyDate;
}

/// <summary>The saved energy, and its sale. Setting a date does not save.</summary>
public sealed class EnergyDataHandler : VxDataHandler<EnergyData>
{
    private const int PointsSold = 5;

    [Content] private int m_Price;
    [Content] private CurrencyDataHandler? m_Currency;

    public int Price => m_Price;

    public CurrencyDataHandler? Currency => m_Currency;

    public DateTime AddEnergyDate
    {
        get => StoredDate.Read(Data.AddEnergyDate);
        set => Data.AddEnergyDate = StoredDate.Write(value);
    }

    public DateTime EndInfinityEnergyDate
    {
        get => StoredDate.Read(Data.EndInfinityEnergyDate);
        set => Data.EndInfinityEnergyDate = StoredDate.Write(value);
    }

    /// <summary>The points are added beyond the maximum too. A refusal raises no event.</summary>
    public bool TryBuy()
    {
        if (m_Currency == null || m_Currency.Data.Count < m_Price)
            return false;

        m_Currency.Data.Spend(m_Price, "buy-energy");
        Data.Value += PointsSold;
        Save();
        m_Currency.Save();
        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.FIRST_LAUNCH,
            new Analytics.Info(Analytics.Param.REASON_SPEND, "energy"),
            new Analytics.Info(Analytics.Param.SPEND_COUNT, m_Price));
        return true;
    }
}
