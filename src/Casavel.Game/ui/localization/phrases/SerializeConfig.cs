/*
 * Reads the languages that the phrase tables may switch to. Localization calls ReadLanguages in
 * its static constructor, where an escaping exception would make that class unusable, so read and
 * format errors are logged and answered with English.
 */
using System.Text.Json;

namespace Localization.New;

/// <summary>The content of config.json.</summary>
public sealed class SerializeConfig
{
    /// <summary>
    /// The serializer skips public fields by default; without this option the list would stay empty
    /// and English would be used.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public List<PlatformLanguage> availableLanguages = [];
    public PlatformLanguage currentLanguage;

    /// <summary>The languages that the file lists; English alone when it is missing, unreadable or lists none.</summary>
    public static List<PlatformLanguage> ReadLanguages(string path)
    {
        try
        {
            // A missing file is accepted silently, unlike an empty or broken one.
            if (Runtime.Current.Content.ReadBytes(path) is not { } json)
                return [Localization.DEFAULT_LANG];

            var config = JsonSerializer.Deserialize<SerializeConfig>(json, Fields);
            if (config?.availableLanguages is { Count: > 0 } languages)
                return languages;
            Log.Error($"{path} lists no language; English is used.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read; English is used. {failure.Message}");
        }

        return [Localization.DEFAULT_LANG];
    }
}
