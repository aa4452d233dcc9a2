using Localization.New;

namespace Localization;

/// <summary>A key table: the copy from the bundle once that has arrived, and the built-in copy until then.</summary>
public abstract class LocalizationBase
{
    /// <summary>The content folder that holds the built-in tables of both kinds.</summary>
    public const string TextFolder = "text";

    private TextAsset? m_File;
    private TextAsset? m_TemporalFile;
    private string[,] m_Local = new string[0, 0];
    private List<string>? m_Keys;

    public abstract string ResourcesFileName { get; }

    public abstract string FullLocalizationPath { get; }

    /// <summary>The cells as [language, line].</summary>
    /// <exception cref="FileNotFoundException">Neither copy of the table exists.</exception>
    public string[,] LocalizationGrid
    {
        get
        {
            if (m_File == null && m_TemporalFile == null)
            {
                m_TemporalFile = LoadBuiltIn() ?? throw new FileNotFoundException($"No table at {FullLocalizationPath}.");
                m_Local = global::CSVReader.SplitCsvGrid(m_TemporalFile.Text);
            }

            return m_Local;
        }
    }

    /// <summary>The first cell of every line, the header included.</summary>
    public List<string> Keys => m_Keys is { Count: > 0 } ? m_Keys : m_Keys = [.. LocalizationGrid.GetRow(0)];

    /// <summary>The language of every lookup: a tester's choice, and for everybody else that of the device.</summary>
    public static Languages GetDevelopDeviceLang() =>
        Testing.Extentions.Utils.PasswordIsActual() ? Extentions.Language : GetSystemDeviceLanguage();

    /// <summary>Russian and Arabic devices get English: those two columns are for testers only.</summary>
    public static Languages GetSystemDeviceLanguage()
    {
        var language = LanguageConvertor.GetLanguage(Device.Language);
        return language is Languages.RU or Languages.AR ? Languages.EN : language;
    }

    public static bool IsArabic() => GetDevelopDeviceLang() == Languages.AR;

    protected void InitilizeThis() => AssetBundleManager.LoadAsset<TextAsset>(
        AssetBundleManager.CollectionsBundle, $"{ResourcesFileName}.csv", (file, _) => Take(file ?? LoadBuiltIn()));

    protected void Forget() => Take(null);

    private void Take(TextAsset? file)
    {
        m_File = file;
        m_TemporalFile = null;
        m_Keys = null;
        m_Local = file == null ? new string[0, 0] : global::CSVReader.SplitCsvGrid(file.Text);
    }

    private TextAsset? LoadBuiltIn() => Assets.Load<TextAsset>($"{TextFolder}/{FullLocalizationPath}");

    /// <summary>A key that turns into the text of the current language each time it is read.</summary>
    [Content]
    public abstract class LocalizedStringBase(string key = LocalizedStringBase.UnsetKey)
    {
        public const string UnsetKey = "Leng";

        [Content] protected string m_Key = key;

        public string Key => m_Key;

        public abstract string text { get; }

        public int Length => text.Length;

        public abstract List<string> GetAllKeys();

        public string ToLower() => text.ToLower();

        public string ToUpper() => text.ToUpper();

        /// <summary>The format with the text in place of {0}.</summary>
        public string ToString(string format) => string.Format(format, text);

        public override string ToString() => text;
    }
}
