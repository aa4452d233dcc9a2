namespace Casavel.Services;

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Shown,
    ShowFailed,
    Clicked,

    /// <summary>A rewarded ad was watched to its end. <see cref="Hidden"/> follows.</summary>
    RewardEarned,
    Hidden,
}

/// <summary>Something that happened to an ad. Only a failure has a code.</summary>
public readonly record struct AdReport(AdEvent Event, int ErrorCode = 0);
