using static Casavel.Economy.LiveCurrency;

namespace Casavel.Economy;

/// <summary>What follows, at this moment, from a count of lives and its two dates.</summary>
internal readonly record struct LifeReckoning(int Count, DateTime NextLife, DateTime UnlimitedEnding)
{
    /// <summary>True when the lives that are due fill the balance.</summary>
    public bool Due(out TimeSpan untilNext, out int lives)
    {
        untilNext = TimeSpan.Zero;
        lives = 0;
        if (Count == MaxLiveCount)
            return true;

        var overdue = Clock.Now - NextLife;
        if (overdue < TimeSpan.Zero)
        {
            untilNext = -overdue;
            return false;
        }

        var elapsed = overdue.TotalSeconds;
        lives = (int)((long)Math.Round(elapsed + OneLiveRecoveryDuration) / OneLiveRecoveryDuration);
        untilNext = TimeSpan.FromSeconds(Math.Round(OneLiveRecoveryDuration - elapsed % OneLiveRecoveryDuration));
        return lives + Count >= MaxLiveCount;
    }

    public bool IsUnlimitedFor(out TimeSpan span)
    {
        span = UnlimitedEnding - Clock.Now;
        return span > TimeSpan.Zero;
    }

    public DateTime UnlimitedEndingWith(TimeSpan extra) => (IsUnlimitedFor(out _) ? UnlimitedEnding : Clock.Now) + extra;

    /// <summary>False when the lives are full, or will be before they stop being unlimited.</summary>
    public bool FillsIn(out int seconds)
    {
        seconds = 0;
        if (Count == MaxLiveCount)
            return false;

        var untilFull = (NextLife - Clock.Now).TotalSeconds + (MaxLiveCount - 1 - Count) * OneLiveRecoveryDuration;
        if (untilFull <= (UnlimitedEnding - Clock.Now).TotalSeconds)
            return false;

        seconds = (int)untilFull;
        return true;
    }
}
