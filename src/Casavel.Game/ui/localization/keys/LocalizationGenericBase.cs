using System.Text.RegularExpressions;

namespace Localization;

/// <summary>Gives each key table its one instance, its lookups and a key type of its own.</summary>
public abstract class LocalizationGenericBase<TLocalize, TString> : LocalizationBase
    where TLocalize : LocalizationGenericBase<TLocalize, TString>, new()
    where TString : LocalizationGenericBase<TLocalize, TString>.LocalizedString
{
    private static TLocalize? m_Data;

    public static TLocalize Data => m_Data ??= new TLocalize();

    public override string FullLocalizationPath => $"Localization/{ResourcesFileName}";

    /// <summary>Starts loading the table from its bundle.</summary>
    public static void Initilize() => Data.InitilizeThis();

    /// <summary>Forgets the table, so that the next lookup reads the built-in copy.</summary>
    public static void RefrashLocalicationFile() => Data.Forget();

    public static int GetDeviceLangIndex() => (int)GetDevelopDeviceLang();

    public static void WriteConsole() => CSVReader.DebugOutputGrid(Data.LocalizationGrid);

    /// <summary>Keys match in any letter case. An empty cell gives the English text, and an unknown key the header's.</summary>
    public static string GetLocalizedText(string? key, int local_index)
    {
        var grid = Data.LocalizationGrid;
        if (local_index >= grid.GetLength(0))
        {
            Log.Error($"Invalid localization index {local_index}");
            return "";
        }

        if (string.IsNullOrEmpty(key))
            return "";

        var line = Math.Max(0, LineOf(key));
        if (line < grid.GetLength(1))
            return grid[local_index, line] is { Length: > 0 } text ? text : grid[(int)Languages.EN, line];

        Log.Error($"Cant get localization for lang [{(Languages)local_index}] at [{line}]");
        return $"[Unexp str lng {local_index} at {line}]";
    }

    /// <summary>-1 for a key that the table lacks.</summary>
    private static int LineOf(string key) =>
        Data.Keys.FindIndex(known => key.Equals(known, StringComparison.OrdinalIgnoreCase));

    /// <summary>The line of the cell in which the word is part of the shortest word; 0 when no cell holds it.</summary>
    public static int SearchIndexOf(string word)
    {
        var grid = Data.LocalizationGrid;
        var cells =
            from line in Enumerable.Range(0, grid.GetLength(1))
            from column in Enumerable.Range(0, grid.GetLength(0))
            select MatrixSelector(line, column, grid[column, line]);
        return cells.Order(new WordComparier(word)).FirstOrDefault().X;
    }

    public static WordInfo MatrixSelector(int x, int y, string source) => new(x, y, source);

    /// <summary>A cell of the table: X is its line and Y its column.</summary>
    public readonly record struct WordInfo(int X, int Y, string Word)
    {
        public static implicit operator string(WordInfo info) => info.Word;
    }

    private sealed class WordComparier(string word) : IComparer<WordInfo>
    {
        private readonly Regex _pattern =
            new($@"\w*{Regex.Escape(word)}\w*", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

        public int Compare(WordInfo first, WordInfo second) => Rank(first).CompareTo(Rank(second));

        private int Rank(string cell) => _pattern.Match(cell) is { Success: true } match ? match.Length : int.MaxValue;
    }

    public abstract class LocalizedString : LocalizedStringBase
    {
        protected LocalizedString()
        {
        }

        protected LocalizedString(string key) : base(key)
        {
        }

        protected LocalizedString(int key_index) : base(Data.Keys[key_index])
        {
        }

        public override string text
        {
            get
            {
                var language = GetDeviceLangIndex();
                try
                {
                    return GetLocalizedText(m_Key, language);
                }
                catch (Exception failure)
                {
                    Log.Error($"Cant implict localized text with key [{m_Key}]; lang [{language}]");
                    Log.Exception(failure);
                    return "";
                }
            }
        }

        /// <summary>False for an unset key and for one that the table lacks, which would read as the table's header.</summary>
        public bool HasText => text.Length > 0 && LineOf(m_Key) > 0;

        public static implicit operator string(LocalizedString? key) => key?.text ?? "";

        public override List<string> GetAllKeys() => Data.Keys;
    }
}
