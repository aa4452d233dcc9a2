/*
 * Keeps a phrase table as a grid of [column, line], plus a dictionary from each key to its text in
 * the current language. The constructor fills the dictionary and subscribes to
 * Localization.OnChangeLanguage, which refills it at every change. Lookups in another language go
 * to the grid instead.
 */
namespace Localization.New;

/// <summary>One phrase table. Its header names the language of each column.</summary>
public sealed class Translate
{
    public const string DefaultTag = "Default";

    private const int NoColumn = -1;

    private readonly string tag;
    private readonly List<string> keys = [];
    private readonly string[,] grid = new string[0, 0];
    private readonly Dictionary<string, string> translates = [];
    private int languageIndex = NoColumn;

    public Translate() : this(new TextAsset([]))
    {
    }

    public Translate(TextAsset? file, string tag = DefaultTag)
    {
        this.tag = tag;
        if (file == null)
            return;

        grid = CSVReader.SplitCsvGrid(file.Text);
        // Holds the first cell of every line, header and blanks included, so that a position in
        // this list is also the line in the grid.
        keys = [.. grid.GetRow(0)];
        UpdateLanguageIndex(Localization.DeviceLanguage);
        Localization.OnChangeLanguage += UpdateLanguageIndex;
    }

    public string Tag => tag;

    public List<string> Keys => keys;

    /// <summary>The text in the current language, or the key itself when the table lacks it.</summary>
    public string this[string key] => translates.GetValueOrDefault(key, key);

    /// <summary>The text in any language, or the header's when the table lacks the key.</summary>
    public string this[PlatformLanguage language, string key] =>
        Cell(language == Localization.DeviceLanguage ? languageIndex : ChooseColumn(language), Math.Max(0, keys.IndexOf(key)));

    public bool ContainsKey(string? key) => key != null && translates.ContainsKey(key);

    public void UpdateLanguageIndex(PlatformLanguage language)
    {
        languageIndex = ChooseColumn(language);
        translates.Clear();
        // The header is entered like any other line. Where a key occurs twice, TryAdd keeps the
        // text of the first line.
        for (var line = 0; line < keys.Count; line++)
        {
            if (keys[line].Length > 0)
                translates.TryAdd(keys[line], Cell(languageIndex, line));
        }
    }

    /// <summary>
    /// NoColumn is -1 and must not reach the grid, where it would be out of range.
    /// </summary>
    private string Cell(int column, int line) => column == NoColumn ? "" : grid[column, line];

    private int ChooseColumn(PlatformLanguage language)
    {
        var column = FindColumn(language);
        // A table without a single key gets no warning. If the English column is missing too, the
        // result is NoColumn and every text reads as empty.
        if (column != NoColumn || keys.TrueForAll(string.IsNullOrEmpty))
            return column;

        Log.Warning($"The phrase table [{tag}] has no column for {language}; English is used.");
        return FindColumn(Localization.DEFAULT_LANG);
    }

    private int FindColumn(PlatformLanguage language)
    {
        // Starts at 1 because column 0 holds the keys; its header, if it is KEY, would otherwise
        // convert to English and be taken for the English column.
        for (var column = 1; column < grid.GetLength(0); column++)
        {
            var name = grid[column, 0].ToUpperInvariant();
            // A header "fr" is raised to FR and converts to French. Headers that name no language
            // are skipped before Enum.Parse could throw on them.
            if (Enum.IsDefined(typeof(Languages), name) && LanguageConvertor.GetLanguage(Enum.Parse<Languages>(name)) == language)
                return column;
        }

        return NoColumn;
    }
}
