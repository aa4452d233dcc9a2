/*
 * Checks the CSV tables under text/ for their header, repeated keys, broken lines and cells that
 * cannot be shown. The public Check picks the tables and gives each a dictionary of the places
 * where keys were first seen; the private one reads the lines and passes them to CheckLine, which
 * hands each column to CheckCell. A cell yields only the first kind of problem that it has.
 * MissingGlyphs also serves KeyRules, for texts that are not localized.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Casavel.Workbench;

/// <summary>What every text table must satisfy, so that each of its texts can be shown in each language.</summary>
public static partial class TableRules
{
    /// <summary>
    /// Names stand in the order of their values, and the checks use those values as column indexes,
    /// so the two must agree.
    /// </summary>
    private static readonly string[] Header = Enum.GetNames<Languages>();

    public static IEnumerable<string> Check(LoadedContent content)
    {
        var tables = content.Assets<TextAsset>().Where(asset => asset.File.StartsWith("text/") && asset.File.EndsWith(".csv"));

        // A phrase is also looked up without naming its table, so no two phrase tables may share one.
        var phrases = new Dictionary<string, string>(StringComparer.Ordinal);
        // Phrase tables share one dictionary, and each other table gets a fresh one that ignores
        // case. Read the result only once, since the shared dictionary stays filled.
        return
            from table in tables.ToList()
            let holdsPhrases = table.File.StartsWith(Localization.New.Localization.TableFolder)
            from problem in Check(table, holdsPhrases ? phrases : new(StringComparer.OrdinalIgnoreCase))
            select problem;
    }

    /// <summary>The characters of a text that the game's font would have to borrow from whatever else is installed.</summary>
    public static IEnumerable<string> MissingGlyphs(string text) =>
        text.EnumerateRunes().Distinct()
            .Where(rune => !Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.Format)
            .Where(rune => !Font.Default.Covers(rune.Value))
            .Select(rune => $"the font has no glyph for '{rune}' (U+{rune.Value:X4})");

    private static IEnumerable<string> Check(TextAsset table, Dictionary<string, string> placeOfKey)
    {
        var lines = table.Text.Split('\n');
        // A byte-order mark would spoil the header comparison too, so only the mark is reported. A
        // carriage return stays on the line after the split and fails the comparison.
        if (table.Text.StartsWith('\uFEFF'))
            yield return $"{table.File}:1: the file starts with a byte-order mark";
        else if (lines[0] != string.Join(',', Header))
            yield return $"{table.File}:1: the header must be {string.Join(',', Header)}, ended by a line feed alone";

        foreach (var (index, line) in lines.Index().Skip(1).Where(entry => entry.Item.Length > 0))
        {
            var place = $"{table.File}:{index + 1}";
            var cells = CSVReader.SplitCsvLine(line);
            if (!placeOfKey.TryAdd(cells[0], place))
                yield return $"{place}: the key '{cells[0]}' is already at {placeOfKey[cells[0]]}";
            foreach (var problem in CheckLine(line, cells))
                yield return $"{place}: {problem}";
        }
    }

    private static IEnumerable<string> CheckLine(string line, string[] cells)
    {
        if (line.Count('"') % 2 != 0)
            return ["a quote is not closed; a cell cannot span lines"];
        // Too few cells are not caught here; the missing ones reach CheckCell as null and are
        // reported as empty.
        if (cells.Length > Header.Length)
            return [$"{cells.Length} cells instead of {Header.Length}; a cell with a comma needs quotes"];

        var english = cells.ElementAtOrDefault((int)Languages.EN) ?? "";
        return Header.SelectMany((language, column) =>
            CheckCell(cells.ElementAtOrDefault(column), column == (int)Languages.KEY ? null : english)
                .Select(problem => $"{language}: {problem}"));
    }

    private static IEnumerable<string> CheckCell(string? cell, string? english)
    {
        if (string.IsNullOrWhiteSpace(cell) || cell == "\"\"")
            return ["the cell is empty"];
        // Null marks the key column, which has no English text to match.
        if (english == null)
            return [];
        if (PlaceholdersOf(cell) != PlaceholdersOf(english))
            return [$"it has the placeholders [{PlaceholdersOf(cell)}], but English has [{PlaceholdersOf(english)}]"];
        return MissingGlyphs(cell);
    }

    /// <summary>
    /// Sorting and removing repeats lets a translation reorder or repeat items: "{1} {0} {0}" gives
    /// "{0} {1}". A changed format still differs, as {0:N0} does from {0}.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>A format item, a brace that is part of none, or a tag.</summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}|[{}]|</?[a-z][^<>]*>")]
    private static partial Regex Placeholder();
}
