namespace Casavel.Services;

/// <summary>Stand-in for the values that accompany a crash report: each goes to the journal and no further.</summary>
public static class CrashMetadata
{
    public static void Set(string key, string value) => Journal.Of("crash-metadata").Write("set", new { key, value });
}
