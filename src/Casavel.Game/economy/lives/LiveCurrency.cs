namespace Casavel.Economy;

public delegate void LiveUnlimitnessCallback();

/// <summary>
/// Lives, reckoned from two dates. It runs no clock: its counter asks what is due, earns that and moves the date.
/// </summary>
public class LiveCurrency(int count) : Tovix.Core.Currency(count)
{
    public const int MaxLiveCount = 5;

    /// <summary>In seconds.</summary>
    public const int OneLiveRecoveryDuration = 1800;

    private DateTime m_RecoveryNextLiveDate;
    private DateTime m_UnlimitedEnding;

    public LiveCurrency() : this(0)
    {
    }

    public event LiveUnlimitnessCallback? OnLiveBecameUnlimited;

    /// <summary>Listeners hear of a change before it is made. No life is lost while they are unlimited.</summary>
    public override int Count
    {
        get => IsUnlimited() ? MaxLiveCount : m_Count;
        set
        {
            if (value == m_Count || (value < m_Count && IsUnlimited()))
                return;

            var lives = GetCapacityValue(value, MaxLiveCount);
            ReportChange(m_Count, lives);
            m_Count = lives;
        }
    }

    private LifeReckoning Reckoning => new(Count, m_RecoveryNextLiveDate, m_UnlimitedEnding);

    public override void SetCount(int count) => Count = GetCapacityValue(count, MaxLiveCount);

    public bool LivesIsRecoverd() => Count == MaxLiveCount;

    public bool IsUnlimited() => m_UnlimitedEnding > Clock.Now;

    /// <inheritdoc cref="LifeReckoning.Due"/>
    public bool GetRemainingTimeToRecoverLive(out TimeSpan span_to_nearest_live, out int recovered_lives) =>
        Reckoning.Due(out span_to_nearest_live, out recovered_lives);

    public void SetRecoveryNextLiveDate() => SetRecoveryNextLiveDate(TimeSpan.FromSeconds(OneLiveRecoveryDuration));

    public void SetRecoveryNextLiveDate(TimeSpan span) => m_RecoveryNextLiveDate = Clock.Now + span;

    public bool GetUnlimitedRemainingDuration(out TimeSpan span) => Reckoning.IsUnlimitedFor(out span);

    public void AppendUnlimitedLiveDuration(TimeSpan value)
    {
        m_UnlimitedEnding = Reckoning.UnlimitedEndingWith(value);
        Count = MaxLiveCount;
        m_RecoveryNextLiveDate = Clock.Now;
        OnLiveBecameUnlimited?.Invoke();
    }

    /// <param name="recovery_time">The seconds until every life is back.</param>
    public bool CanSendNotification(out int recovery_time) => Reckoning.FillsIn(out recovery_time);
}
