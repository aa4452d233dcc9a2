namespace Tovix.Analytics;

public readonly record struct AnalyticsArgs(string Key, Dictionary<string, object> Params);

/// <summary>Forwards an analytics event to listeners wired in a scene.</summary>
public sealed class AnalyticsEvent : Signal<AnalyticsArgs>;
