/*
 * Checks the reading, merging and looking up of translation tables, from the CSV splitter up to
 * the furniture texts, the phrase table and the editing tools. The furniture table is static and
 * read from a file in the test world, so the constructor refreshes it once the world exists and
 * Dispose refreshes it again before the world goes. Device language and stored language are set
 * inside a test before the text is read. The other tables are built directly from text through Csv
 * or SplitCsvGrid.
 */
using System.Text;
using Localization;
using Localization.New;

namespace Casavel.Tests.Texts;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases: empty cells for JA, FR and ES, a key that appears twice in
    /// different case, and brackets in a text.
    /// </summary>
    private const string Furniture =
        "KEY,EN,RU,JA,FR,DE,ES,AR\nSofa,sofa (big),диван,,,Couch,,أريكة\nsofa,second\nlamp,big lamp\n";

    private readonly TestWorld _world = new(
        ("text/Localization/furniture.csv", Furniture),
        ("bad.json", "{oops"),
        ("none.json", "{}"),
        ("two.json", """{"availableLanguages":[10,15]}"""));

    public TableTests() => LocalizeFurniture.RefrashLocalicationFile();

    public void Dispose()
    {
        LocalizeFurniture.RefrashLocalicationFile();
        _world.Dispose();
    }

    /// <summary>
    /// One line yields two rows, and every row has a spare empty cell at its end. A trailing comma
    /// opens no cell beyond that one, while a carriage return does. Quotes shield a comma and
    /// double quotes become one, but a quoted empty cell reads as a single quote, and a quote left
    /// open stays as text.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a||b")]
    [InlineData(",a,", "|a")]
    [InlineData("a,b\r", "a|b|")]
    [InlineData("\"x,y\", z", "x,y| z")]
    [InlineData("\"say \"\"hi\"\"\",\"\"", "say \"hi\"|\"")]
    [InlineData("\"open,b", "\"open|b")]
    public void A_line_is_cut_into_cells_with_one_to_spare(string line, string cells)
    {
        var grid = global::CSVReader.SplitCsvGrid(line);

        Assert.Equal(2, grid.GetLength(1));
        Assert.Equal(cells + "|", string.Join('|', Velora.Extentions.ArrayExtentions.GetColumn(grid, 0)));
    }

    /// <summary>
    /// The key is matched regardless of case and the first row wins. An empty FR cell gives
    /// English, and so do ru and ar although their cells are filled. An unknown key gives the
    /// language code, an empty key an empty text.
    /// </summary>
    [Theory]
    [InlineData("de", "SOFA", "Couch")]
    [InlineData("fr", "sofa", "sofa (big)")]
    [InlineData("ru", "sofa", "sofa (big)")]
    [InlineData("ar", "sofa", "sofa (big)")]
    [InlineData("de", "unknown", "DE")]
    [InlineData("de", "", "")]
    public void A_key_reads_in_the_language_of_the_device(string device, string key, string expected)
    {
        _world.Runtime.Host.Device.LanguageCode = device;
        // The device decides here, not this setting: the results contain nothing of JA.
        Localization.Extentions.Language = Languages.JA;

        Assert.Equal(expected, (string)new LocalizeFurniture.String(key));
    }

    /// <summary>
    /// The stored name is looked up among the columns, so even KEY works and returns the key as
    /// written. An unknown name or a number falls back to the device's German.
    /// </summary>
    [Theory]
    [InlineData("RU", "диван")]
    [InlineData("KEY", "Sofa")]
    [InlineData("Klingon", "Couch")]
    [InlineData("2", "Couch")]
    public void A_tester_reads_the_stored_language_unless_it_is_unknown(string stored, string expected)
    {
        _world.Runtime.Host.Device.LanguageCode = "de";
        Tester.Speaks(stored);

        Assert.Equal(expected, new LocalizeFurniture.String("sofa").text);
    }

    [Fact]
    public void Searching_takes_the_word_literally()
    {
        // As a regular expression the open bracket would be an error. The index counts the header
        // as row 0, and case is ignored.
        Assert.Equal(1, LocalizeFurniture.SearchIndexOf("(BIG"));
        Assert.Equal(3, LocalizeFurniture.SearchIndexOf("lam"));
    }

    /// <summary>
    /// Code 10 is English. A file that is missing, malformed or without the list gives just that,
    /// with no exception.
    /// </summary>
    [Theory]
    [InlineData("missing.json", new[] { 10 })]
    [InlineData("bad.json", new[] { 10 })]
    [InlineData("none.json", new[] { 10 })]
    [InlineData("two.json", new[] { 10, 15 })]
    public void A_configuration_of_no_use_leaves_English(string file, int[] codes) =>
        Assert.Equal(codes, SerializeConfig.ReadLanguages(file).Select(code => (int)code));

    [Fact]
    public void A_phrase_table_finds_its_columns_by_name_and_uses_English_for_one_that_it_lacks()
    {
        var table = new Translate(Csv("key,note,de,en\nhi,-,Hallo,Hello\nhi,-,x,x\nbye,-,,Bye"), "test");

        table.UpdateLanguageIndex(PlatformLanguage.German);
        // The first of the two hi rows counts. An empty German cell stays empty, without falling
        // back to English, and a key in other case is not found and comes back itself.
        Assert.Equal(["Hallo", "", "Hi"], [table["hi"], table["bye"], table["Hi"]]);

        table.UpdateLanguageIndex(PlatformLanguage.French);
        Assert.Equal("Hello", table["hi"]);
    }

    [Fact]
    public void A_phrase_is_found_only_under_its_own_tag()
    {
        Assert.Equal("interface", Localization.New.Localization.FindTag("full"));
        // The wrong tag gives a message that names the key, not an exception.
        Assert.Equal("Key full not found!", Localization.New.Localization.Translate("full", "other"));
    }

    [Fact]
    public void Merging_fills_gaps_marks_lone_keys_and_escapes_cells()
    {
        var merge = new global::CSVMerge { m_CSV0 = Csv("k1,\"a, \"\"b\"\"\"\nk2"), m_CSV1 = Csv("k2,B\nk3,C") };

        // k2 takes its missing text from the second table. A key found in one table only is marked
        // with that table's number, 0 or 1. The cell with a comma and quotes is quoted again, and
        // the spare cell leaves a comma at the end of each line.
        Assert.Equal("<ur0>k1,\"a, \"\"b\"\"\",\nk2,B,\n<ur1>k3,C,\n", merge.Merge());
    }

    [Fact]
    public void The_tools_read_a_table_by_key_and_language_and_list_the_letters_of_a_text()
    {
        var table = DataAsset.Create<LocalizationObject>();
        table.m_LocalGrid = global::CSVReader.SplitCsvGrid("KEY,EN,DE\nfruit,banana,Banane");
        var letters = new Ui.TextTestParce { m_Text = table.GetText(key_index: 1, local_index: 2) };

        letters.Disinict();

        // The empty last label comes from the spare row and column of the grid.
        Assert.Equal(["KEY", "fruit", ""], table.Keys.Select(key => key.Label));
        Assert.Equal(["KEY", "EN", "DE", ""], table.Langs.Select(language => language.Label));
        // The text is Banane, and its four different letters come back in code order, capitals
        // first, not in order of appearance.
        Assert.Equal("Baen", letters.m_Text);
    }

    private static TextAsset Csv(string text) => new(Encoding.UTF8.GetBytes(text));
}
