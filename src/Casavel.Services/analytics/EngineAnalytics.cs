namespace Casavel.Services;

/// <summary>Stand-in for the engine's own analytics: every event goes to the journal and no further.</summary>
public static class EngineAnalytics
{
    public static void Send(string name, IReadOnlyDictionary<string, object> parameters) =>
        Journal.Of("engine-analytics").Write("event", new { name, parameters });
}
