namespace Plugins;

public sealed class AnalyticsData
{
    public int SessionNumber;
}

/// <summary>The saved count of sessions.</summary>
public sealed class AnalyticsInfo : VxDataHandler<AnalyticsData>;
