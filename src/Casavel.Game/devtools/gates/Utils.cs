using Casavel.Services;

namespace Testing.Extentions;

/// <summary>The tester gates and switches, read from the preferences at every call. Passwords are kept as digests.</summary>
public static class Utils
{
    private static readonly PasswordGate Tester =
        new("player_password", "remote_password", () => Settings.Current.TesterPassword);

    private static readonly PasswordGate AttributionDebug =
        new("attribution_password", "attribution_remote_password", () => Settings.Current.AttributionDebugPassword);

    // Whoever flips a switch saves the preferences.
    public static bool SkipDialogs
    {
        get => IsOn("skip_dialogs");
        set => Switch("skip_dialogs", value);
    }

    public static bool AutoSkin
    {
        get => IsOn("auto_skin");
        set => Switch("auto_skin", value);
    }

    public static bool FastBuy
    {
        get => IsOn("fast_buy");
        set => Switch("fast_buy", value);
    }

    public static bool UseTestingDirectory
    {
        get => IsOn("testing_directory");
        set => Switch("testing_directory", value);
    }

    /// <summary>Set to the text as typed; reads as its digest, so what is read must never be submitted again.</summary>
    public static string PrefsPassword
    {
        get => Tester.Typed;
        set => Tester.Type(value);
    }

    /// <inheritdoc cref="PrefsPassword"/>
    public static string AttributionPassword
    {
        get => AttributionDebug.Typed;
        set => AttributionDebug.Type(value);
    }

    public static void SetRemotePassword(string? value) => Tester.SetReference(value);

    public static void SetAttributionRemotePassword(string? value) => AttributionDebug.SetReference(value);

    /// <summary>The digest of the reference tester password.</summary>
    public static string GetPassword() => Tester.Reference;

    /// <summary>The digest of the reference attribution-debug password.</summary>
    public static string GetAttributionPassword() => AttributionDebug.Reference;

    public static bool PasswordIsActual() => Tester.IsOpen;

    public static bool AttributionIsDebug() => AttributionDebug.IsOpen;

    private static bool IsOn(string key) => Preferences.GetInt(key) == 1;

    private static void Switch(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);
}
