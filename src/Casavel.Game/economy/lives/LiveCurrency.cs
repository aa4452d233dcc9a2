namespace Casavel.Economy;

public delegate void LiveUnlimitnessCallback();

/// <summary>
/// Lives, reckoned from two dates. It runs no clock: its counter asks what is due, earns that and moves the date.
/// </summary>
public class LiveCurrency(int count) : Currency(count)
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

    public override void SetCount(int count) => Count = GetCapacityValue(count, MaxLiveCount);

    public bool LivesIsRecoverd() => Count == MaxLiveCount;

    public bool IsUnlimited() => m_UnlimitedEnding > Clock.Now;

    /// <summary>True when the lives that are due fill the balance.</summary>
    public bool GetRemainingTimeToRecoverLive(out TimeSpan span_to_nearest_live, out int recovered_lives)
    {
        span_to_nearest_live = TimeSpan.Zero;
        recovered_lives = 0;
        if (LivesIsRecoverd())
            return true;

        var overdue = Clock.Now - m_RecoveryNextLiveDate;
        if (overdue < TimeSpan.Zero)
        {
            span_to_nearest_live = -overdue;
            return false;
        }

        var elapsed = overdue.TotalSeconds;
        recovered_lives = (int)((long)Math.Round(elapsed + OneLiveRecoveryDuration) / OneLiveRecoveryDuration);
        span_to_nearest_live = TimeSpan.FromSeconds(Math.Round(OneLiveRecoveryDuration - elapsed % OneLiveRecoveryDuration));
        return recovered_lives + Count >= MaxLiveCount;
    }

    public void SetRecoveryNextLiveDate() => SetRecoveryNextLiveDate(TimeSpan.FromSeconds(OneLiveRecoveryDuration));

    public void SetRecoveryNextLiveDate(TimeSpan span) => m_RecoveryNextLiveDate = Clock.Now + span;

    public bool GetUnlimitedRemainingDuration(out TimeSpan span)
    {
        span = m_UnlimitedEnding - Clock.Now;
        return span > TimeSpan.Zero;
    }

    public void AppendUnlimitedLiveDuration(TimeSpan value)
    {
        if (GetUnlimitedRemainingDuration(out var remainder))
            value += remainder;

        m_UnlimitedEnding = Clock.Now + value;
        Count = MaxLiveCount;
        m_RecoveryNextLiveDate = Clock.Now;
        OnLiveBecameUnlimited?.Invoke();
    }

    /// <param name="recovery_time">The seconds until every life is back.</param>
    public bool CanSendNotification(out int recovery_time)
    {
        recovery_time = 0;
        if (LivesIsRecoverd())
            return false;

        var untilFull = (m_RecoveryNextLiveDate - Clock.Now).TotalSeconds + (MaxLiveCount - 1 - Count) * OneLiveRecoveryDuration;
        if (untilFull <= (m_UnlimitedEnding - Clock.Now).TotalSeconds)
            return false;

        recovery_time = (int)untilFull;
        return true;
    }
}
