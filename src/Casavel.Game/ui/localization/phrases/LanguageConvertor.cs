/*
 * Serves both directions from one dictionary: a keyed lookup for our values and a scan for the
 * platform's. English has no entry because it is the fallback of both, so KEY becomes English and
 * comes back as EN.
 */
namespace Localization.New;

/// <summary>Converts between the device's numbering of languages and ours. Whatever has no counterpart is English.</summary>
public static class LanguageConvertor
{
    /// <summary>
    /// Each code may appear once only, since the scan returns the first match.
    /// </summary>
    private static readonly Dictionary<Languages, PlatformLanguage> Codes = new()
    {
        [Languages.RU] = PlatformLanguage.Russian,
        [Languages.JA] = PlatformLanguage.Japanese,
        [Languages.FR] = PlatformLanguage.French,
        [Languages.DE] = PlatformLanguage.German,
        [Languages.ES] = PlatformLanguage.Spanish,
        [Languages.AR] = PlatformLanguage.Arabic,
    };

    public static Languages GetLanguage(PlatformLanguage language)
    {
        foreach (var (ours, code) in Codes)
        {
            if (code == language)
                return ours;
        }

        return Languages.EN;
    }

    public static PlatformLanguage GetLanguage(Languages language) => Codes.GetValueOrDefault(language, PlatformLanguage.English);
}
