namespace Casavel.Economy;

public sealed class AdRewardData
{
    /// <summary>The rewarded ads still allowed.</summary>
    public int Count;
    public string? CooldownDate;
}

/// <summary>An allowance of rewarded ads, which refills a day after it is used up.</summary>
public sealed class AdRewardInfo : VxDataHandler<AdRewardData>
{
    private const int CooldownHours = 24;

    [Content] private int m_MaxCount = 1;

    /// <summary>Reading it refills the allowance if that is due, without saving.</summary>
    public override AdRewardData Data
    {
        get
        {
            var record = base.Data;
            if (record.Count <= 0 && Clock.Now > CooldownDate)
                record.Count = m_MaxCount;
            return record;
        }
    }

    /// <summary>Setting it saves.</summary>
    public DateTime CooldownDate
    {
        get => StoredDate.Read(base.Data.CooldownDate);
        set
        {
            base.Data.CooldownDate = StoredDate.Write(value);
            Save();
        }
    }

    /// <summary>It stops at 0, where the cooldown starts. The caller saves.</summary>
    public void AddCount(int value)
    {
        var record = Data;
        if (record.Count > 0 && record.Count + value <= 0)
            CooldownDate = Clock.Now.AddHours(CooldownHours);
        record.Count = Math.Max(0, record.Count + value);
    }

    public void Load() => Load(out _);
}
