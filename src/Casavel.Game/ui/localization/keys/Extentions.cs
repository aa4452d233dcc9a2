/*
 * Keeps the chosen language in Preferences as the name of an enum value and turns it back into a
 * value. Language works through LocalDeviceLang, the one property that touches the stored text,
 * and LocalizationBase reads Language when its password check passes. The other members list the
 * languages or convert them to platform codes and descriptions.
 */
using System.ComponentModel;
using System.Reflection;
using Localization.New;

namespace Localization;

/// <summary>The stored choice of language.</summary>
public static class Extentions
{
    private const string LanguageKey = "lang";

    private static string? _reportedName;

    public static string LocalDeviceLang
    {
        get => Preferences.GetText(LanguageKey, LocalizationBase.GetSystemDeviceLanguage().ToString());
        set
        {
            // The getter falls back to the device's language, so choosing that language while
            // nothing is stored writes nothing: FR on a French device leaves the choice unset.
            if (value == LocalDeviceLang)
                return;
            Preferences.SetText(LanguageKey, value);
            Preferences.Save();
        }
    }

    /// <summary>A stored text that names no language counts as the device's language.</summary>
    public static Languages Language
    {
        get
        {
            var name = LocalDeviceLang;
            // This test must precede the parsing, because Enum.Parse accepts digits too: a stored
            // "3" would become JA, but it is no name and takes the fallback.
            if (Enum.IsDefined(typeof(Languages), name))
                return Enum.Parse<Languages>(name);

            if (_reportedName != name)
                Log.Warning($"The stored language [{name}] is unknown; the device's language is used.");
            _reportedName = name;
            return LocalizationBase.GetSystemDeviceLanguage();
        }
        set => LocalDeviceLang = value.ToString();
    }

    public static Languages DeviceLanguage => Language;

    public static string[] AvailableLanguages => Enum.GetNames<Languages>();

    /// <summary>False, with code 0, for the key column and for Arabic.</summary>
    public static bool GetPlatformLanguage(Languages language, out PlatformLanguage code)
    {
        // Relies on the order of the enum: EN to ES are 1 to 6, KEY is 0 and AR is 7. Unchecked,
        // KEY would come out as English.
        var hasCode = language is >= Languages.EN and <= Languages.ES;
        code = hasCode ? LanguageConvertor.GetLanguage(language) : 0;
        return hasCode;
    }

    public static List<PlatformLanguage> GetAvailableLanguages()
    {
        var codes = new List<PlatformLanguage>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            if (GetPlatformLanguage(language, out var code))
                codes.Add(code);
        }

        return codes;
    }

    public static string GetDescription(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? value.ToString();
}
