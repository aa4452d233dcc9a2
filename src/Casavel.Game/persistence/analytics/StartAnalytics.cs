namespace Plugins;

/// <summary>Reports and counts a session each time it is created, so it belongs in the loading scene only.</summary>
public sealed class StartAnalytics : Component
{
    [Content] private AnalyticsInfo m_AnalyticsInfo = null!;

    protected override void WhenCreated()
    {
        var data = m_AnalyticsInfo.Data;
        Analytics.AnalyticsController.LogEvent(
            Analytics.Event.SESSION_START, new Analytics.Info(Analytics.Param.SESSION_NUMBER, data.SessionNumber));
        data.SessionNumber++;
        m_AnalyticsInfo.Save();
    }
}
