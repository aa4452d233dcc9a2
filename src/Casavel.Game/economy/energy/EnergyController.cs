using System.Collections;

namespace Casavel.Economy;

/// <summary>
/// The points that levels cost, which come back one at a time by the wall clock. The first controller to start outlives every
/// scene; it starts early, so that the rest of its scene finds it.
/// </summary>
[RunOrder(-100)]
public sealed class EnergyController : Component
{
    private const int FullRecord = 5;

    [Content] private int m_MaxValue;

    /// <summary>Seconds for each point.</summary>
    [Content] private float m_RecoveryTime;
    [Content] private EnergyDataHandler m_Data = null!;

    private Routine? _check;

    public static EnergyController? Instance { get => field.OrNull(); private set; }

    public int MaxValue => m_MaxValue;

    public bool IsInfinity => Clock.Now < m_Data.EndInfinityEnergyDate;

    /// <summary>Setting it saves, and starts or moves on the refill clock when that has run out.</summary>
    public int Value
    {
        get => IsInfinity ? m_MaxValue : m_Data.Data.Value;
        set
        {
            var points = Math.Clamp(value, 0, m_MaxValue);
            if (points < m_MaxValue)
            {
                if (IsPointDue)
                {
                    var periodStart = m_Data.Data.Value >= FullRecord ? Clock.Now : m_Data.AddEnergyDate;
                    m_Data.AddEnergyDate = periodStart.AddSeconds(m_RecoveryTime);
                }

                RestartCheck();
            }

            m_Data.Data.Value = points;
            m_Data.Save();
        }
    }

    private bool IsPointDue => m_Data.AddEnergyDate < Clock.Now;

    public void AddInfinityEnergy(int hours)
    {
        var start = IsInfinity ? m_Data.EndInfinityEnergyDate : Clock.Now;
        m_Data.EndInfinityEnergyDate = start.AddHours(hours);
        m_Data.Data.Value = m_MaxValue;
        m_Data.Save();
    }

    protected override void WhenStarted()
    {
        if (Instance != null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.SurviveLoads();
        RestartCheck();
    }

    private void RestartCheck()
    {
        StopRoutine(_check);
        _check = StartRoutine(Check());
    }

    private IEnumerator Check()
    {
        var second = Wait.RealSeconds(1);
        while (true)
        {
            yield return second;
            for (var i = 0; i <= m_MaxValue && Value < m_MaxValue && IsPointDue; i++)
                Value++;
        }
    }
}
