/*
 * Loads the phrase tables in its static constructor, which runs at the first use of anything here
 * but a constant. Lookups walk the tables in load order, optionally narrowed to one tag, and take
 * the first that holds the key. SetLanguage raises OnChangeLanguage, on which each loaded table
 * rebuilds its texts.
 */
namespace Localization.New;

/// <summary>The phrase tables: texts found by an exact phrase, in one language that is chosen at first use.</summary>
public static class Localization
{
    public const string CONFIG_FILE_NAME = "config.json";
    public const PlatformLanguage DEFAULT_LANG = PlatformLanguage.English;
    public const string TableFolder = $"{LocalizationBase.TextFolder}/NewLocalization";

    private static readonly List<string> tags = [];
    private static readonly List<Translate> translates = [];
    private static readonly string configFilePath = $"{LocalizationBase.TextFolder}/{CONFIG_FILE_NAME}";
    private static readonly List<PlatformLanguage> availableLanguages;
    private static PlatformLanguage deviceLanguage = PlatformLanguage.Unknown;
    private static Action onInit = () => { };
    private static bool isInit;

    static Localization()
    {
        availableLanguages = SerializeConfig.ReadLanguages(configFilePath);
        // The language has to be set before the tables load, because the constructor of Translate
        // picks its column from DeviceLanguage.
        SetLanguage(availableLanguages.Contains(Device.Language) ? Device.Language : DEFAULT_LANG);
        foreach (var file in Assets.LoadAll<TextAsset>(TableFolder))
            AddTranslate(file, file.Name);
        // Set before the callbacks run, so that one which registers another has it called at once.
        isInit = true;
        onInit();
    }

    public static event Action<PlatformLanguage> OnChangeLanguage = _ => { };

    public static List<string> Tags => tags;

    public static PlatformLanguage DeviceLanguage => deviceLanguage;

    /// <summary>The text from the first table that holds the key. An empty cell stays empty.</summary>
    public static string Translate(string? key) => TranslateFrom(translates, key);

    public static string Translate(string? key, string? tag) => TranslateFrom(FindAllTranslatesWithTag(tag), key);

    public static string FindTag(string key) => translates.Find(table => table.ContainsKey(key))?.Tag ?? New.Translate.DefaultTag;

    public static List<Translate> FindAllTranslatesWithTag(string? tag) => translates.FindAll(table => table.Tag == tag);

    public static string[] GetAllKeys(string? tag, string? filter) =>
        [.. FindAllTranslatesWithTag(tag).SelectMany(table => table.Keys).Where(key => key.Contains(filter ?? ""))];

    public static void SetLanguage(PlatformLanguage language)
    {
        if (!availableLanguages.Contains(language))
        {
            Log.Error($"Ошибка при попытке смены языка. {language} язык не доступен!");
            return;
        }

        // Stored before the event, so that handlers reading DeviceLanguage see the new language. A
        // rejected language changes nothing and raises no event.
        deviceLanguage = language;
        OnChangeLanguage(language);
    }

    public static void OnInitLocalization(Action callBack)
    {
        // A call from outside completes the static constructor first and finds the flag set; only
        // a call made while that constructor is running is queued.
        if (isInit)
            callBack();
        else
            onInit += callBack;
    }

    private static void AddTranslate(TextAsset file, string tag)
    {
        translates.Add(new Translate(file, tag));
        if (!tags.Contains(tag))
            tags.Add(tag);
    }

    /// <summary>
    /// ContainsKey is false for null, so the indexer never receives a null key. The message appears
    /// only when no table holds the key, as an empty text is not null.
    /// </summary>
    private static string TranslateFrom(List<Translate> tables, string? key) =>
        tables.Find(table => table.ContainsKey(key))?[key!] ?? $"Key {key} not found!";
}
