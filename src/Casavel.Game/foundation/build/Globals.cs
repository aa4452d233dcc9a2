using Casavel.Services;

/// <summary>The build-log switch and the application's constants.</summary>
public static class Globals
{
    public const string iOSPlatform = "ios";
    public const string AndroidPlatform = "android";

    private const string BuildLogsKey = "send_build_logs";

    public static string GooglePlayStoreURL => Settings.Current.AndroidStorePage;

    public static string AppStoreURL => Settings.Current.IosStorePage;

    /// <summary>Whether diagnostic lines are written: always, except in an editor, where a preference decides.</summary>
    public static bool SendBuildLogs
    {
        get => !App.IsEditor || Preferences.GetInt(BuildLogsKey) == 1;
        set
        {
            Preferences.SetInt(BuildLogsKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public static Version AppVersion =>
        Version.TryParse(Settings.Current.Version, out var version) ? version : new Version(0, 0, 0);

    public static string ProjectPlatform => AndroidPlatform;

    public static string ProjectURL => GooglePlayStoreURL;

    /// <summary>Writes a diagnostic line, if <see cref="SendBuildLogs"/> allows.</summary>
    public static void BuildLog(string line)
    {
        if (SendBuildLogs)
            Log.Info(line);
    }
}
