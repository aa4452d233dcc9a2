/*
 * Feeds small broken inputs to the content checks and expects a single problem that contains the
 * given fragment. Table cases run alone through TableRules; scene cases are joined to the world's
 * own content, so KeyRules can look the keys up in tables that exist. OneFile turns a string into
 * a content source for both, and one more test looks for a literal key among the calls in an
 * assembly.
 */
using Casavel.Workbench;
using Localization;

namespace Casavel.Tests.Texts;

public sealed class TextCheckTests
{
    private const string Header = "KEY,EN,RU,JA,FR,DE,ES,AR\n";

    /// <summary>
    /// The keys k and K count as the same key. In the case with 9 cells, the unquoted comma in "a,
    /// b" splits the last text, giving one cell more than the header's eight.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF" + Header, "byte-order mark")]
    [InlineData("KEY,EN\n", "the header must be")]
    [InlineData(Header + "k,a,a,a,a,a,a,a\nK,a,a,a,a,a,a,a", "is already at")]
    [InlineData(Header + "k,a,a,a,a,a,a,", "AR: the cell is empty")]
    [InlineData(Header + "k,a,a,a,a,a,a,a, b", "9 cells")]
    [InlineData(Header + "k,{0},{0},{0},{1},{0},{0},{0}", "FR: it has the placeholders [{1}]")]
    [InlineData(Header + "k,a,a,🛋,a,a,a,a", "JA: the font has no glyph")]
    [InlineData(Header + "k,\"a", "cannot span lines")]
    public void A_fault_in_a_table_is_reported_once(string table, string expected)
    {
        using var world = new TestWorld();
        var library = new ContentLibrary(new OneFile("text/Localization/test.csv", table));

        Assert.Contains(expected, Assert.Single(TableRules.Check(new LoadedContent(library))));
    }

    [Theory]
    [InlineData("LocalizedText: {Key: nope}", "has no key 'nope'")]
    [InlineData("LocalizedText: {Size: 40}", "it has no key")]
    [InlineData("New.LocalizedText: {Key: full, Tag: nope}", "named 'nope'")]
    [InlineData("KeyHolder: {Keys: [loading, nope]}", "Keys: LocalizeInterface has no key 'nope'")]
    public void A_key_that_no_table_has_is_found_in_a_scene(string component, string expected)
    {
        using var world = new TestWorld();
        var scene = new OneFile("scenes/Test.yaml", $"objects: [{{name: Text, anchor: fill, {component}}}]");

        var problems = KeyRules.CheckContent(new LoadedContent(new ContentLibrary(scene, world.Runtime.Content)));

        Assert.Contains(expected, Assert.Single(problems));
    }

    [Fact]
    public void Keys_written_out_in_code_are_seen() =>
        Assert.Contains(
            LiteralCalls.In(typeof(LocalizeInterface).Assembly),
            call => call.Callee.DeclaringType == typeof(LocalizeInterface.String) && call.Arguments is ["time/days"]);

    /// <summary>
    /// Holds its keys in a list, which lets the last scene case prove that the check looks inside
    /// collections and names the field.
    /// </summary>
    private sealed class KeyHolder : Component
    {
        public List<LocalizeInterface.String> Keys = [];
    }

    private sealed class OneFile(string path, string text) : IContentSource
    {
        public IEnumerable<string> Files => [path];

        public byte[] Read(string file) => System.Text.Encoding.UTF8.GetBytes(text);
    }
}
