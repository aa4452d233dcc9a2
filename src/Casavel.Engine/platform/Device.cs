[assembly: Casavel.Engine.Secret(Casavel.Engine.Device.IdKey)]

namespace Casavel.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public const int AndroidPlatformId = 11;

    /// <summary>The preference of the id, which proves to the services who the player is.</summary>
    public const string IdKey = "device_id";

    /// <summary>The platform whose content folders and identity rules the game follows on every desktop.</summary>
    public static int PlatformId => AndroidPlatformId;

    public static bool IsOnline => Host.IsOnline;

    public static PlatformLanguage Language => Host.LanguageCode switch
    {
        "ar" => PlatformLanguage.Arabic,
        "en" => PlatformLanguage.English,
        "fr" => PlatformLanguage.French,
        "de" => PlatformLanguage.German,
        "it" => PlatformLanguage.Italian,
        "ja" => PlatformLanguage.Japanese,
        "ko" => PlatformLanguage.Korean,
        "pt" => PlatformLanguage.Portuguese,
        "ru" => PlatformLanguage.Russian,
        "es" => PlatformLanguage.Spanish,
        _ => PlatformLanguage.Unknown,
    };

    /// <summary>32 random hexadecimal digits, kept with the data folder. They say nothing about the machine.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetText(IdKey).Length != 32)
            {
                Preferences.SetText(IdKey, Guid.NewGuid().ToString("N"));
                Preferences.Save();
            }

            return Preferences.GetText(IdKey);
        }
    }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static DeviceHost Host => Runtime.Current.Host.Device;

    /// <summary>Hands a web or mail address to the user's own program. Anything else is logged and refused.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Only web and mail addresses are opened, not [{url}].");
            return false;
        }

        Log.Info($"Opening {address.AbsoluteUri}");
        Host.Open(address);
        return true;
    }

    /// <summary>One short pulse, where there is anything to feel it with.</summary>
    public static void Vibrate() => Host.Vibrate();
}
