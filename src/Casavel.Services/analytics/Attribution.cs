namespace Casavel.Services;

/// <summary>Stand-in for the attribution service: every call goes to the journal and no further.</summary>
public static class Attribution
{
    public const string Name = "Attribution";

    /// <summary>The service's id for this install.</summary>
    public static string InstallId => "stand-in-" + Device.Id[..8];

    private static Journal Journal => Journal.Of("attribution");

    public static void SetDebugLogging(bool isOn) => Journal.Write("debug-logging", new { isOn });

    public static void Configure(string developerKey, string appId) =>
        Journal.Write("configure", new { hasKey = developerKey.Length > 0, appId });

    public static void Start() => Journal.Write("start");

    public static void Send(string name, IReadOnlyDictionary<string, string> values) =>
        Journal.Write("event", new { name, values });
}
