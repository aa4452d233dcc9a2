/*
 * Checks the general helper methods for collections, grids, geometry, text and types. The tests
 * are independent of each other and mostly call pure functions; the random queue is the one that
 * opens a TestWorld. Expected values are small enough to work out by hand.
 */
using GlobalExtentions;
using GlobalExtentions.Numeric;
using GlobalExtentions.Types;
using static GlobalExtentions.Math.Extentions;
using static Velora.Extentions.ArrayExtentions;
using static Velora.Extentions.Curves;
using Markup = GlobalExtentions.String.RichText;

namespace Casavel.Tests.Foundation;

public sealed class ExtensionTests
{
    [Theory]
    [InlineData(-1, null)]
    [InlineData(1, "b")]
    [InlineData(2, null)]
    public void An_element_is_found_only_inside_a_collection_of_any_kind(int index, string? expected)
    {
        // The sorted set has no indexer, so this covers collections that can be reached by
        // enumeration alone.
        foreach (var collection in (IEnumerable<string>[])[new[] { "a", "b" }, new SortedSet<string> { "a", "b" }])
            Assert.Equal((expected != null, expected), (collection.TryGetElement(index, out var element), element));
    }

    [Fact]
    public void Grids_are_laid_out_row_by_row()
    {
        // The rows are abc and def. Column 1 is therefore be, and the transposed rows ad, be and
        // cf read adbecf.
        var grid = "abcdef".ToCharArray().ToMatrix(height: 2, width: 3);

        Assert.Equal("abc", new string(grid.GetRow(0)));
        Assert.Equal("be", new string(grid.GetColumn(1)));
        Assert.Equal("adbecf", new string(grid.TransposeMatrix().ToArray()));
        Assert.Equal((2, 1, 'f'), grid.ToList((x, y, cell) => (x, y, cell))[5]);
    }

    /// <summary>
    /// The callback sees the elements that followed the removed one. If the element is absent,
    /// nothing is removed, yet the whole list is visited.
    /// </summary>
    [Theory]
    [InlineData('b', "cd", "acd")]
    [InlineData('d', "", "abc")]
    [InlineData('x', "abcd", "abcd")]
    public void Removing_an_element_visits_those_behind_it(char removed, string visited, string left)
    {
        var (list, seen) = ("abcd".ToList(), "");

        list.RemoveAndDo(removed, letter => seen += letter);

        Assert.Equal((visited, left), (seen, string.Concat(list)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_random_queue_gives_every_index_once_a_cycle(bool reshuffles)
    {
        using var world = new TestWorld();
        var queue = new QueueRandom(12, reshuffles);

        // 24 draws make two cycles of 12. Without reshuffling the second repeats the order of the
        // first. With it the orders must differ, and 12 indices make an equal shuffle by chance
        // very unlikely.
        var cycles = Enumerable.Range(0, 24).Select(_ => queue.Next()).Chunk(12).ToList();

        Assert.All(cycles, cycle => Assert.Equal(Enumerable.Range(0, 12), cycle.Order()));
        Assert.Equal(!reshuffles, cycles[0].SequenceEqual(cycles[1]));
    }

    [Fact]
    public void Rectangles_grow_about_their_centre_and_hold_points_in()
    {
        // The given size is the total growth, so 2 adds 1 on each side. The result spans -1 to 5
        // across and -1 to 3 down, which puts the point (10, -5) at (5, -1).
        var grown = new Rect(0, 0, 4, 2).Expand(new Vector2(2, 2));

        Assert.Equal(new Rect(-1, -1, 6, 4), grown);
        Assert.Equal(new Vector2(5, -1), grown.Clamp(new Vector2(10, -5)));
    }

    /// <summary>
    /// Times are scaled by 2/4 and values are shifted by the first one, 5, so the last key (4, 7)
    /// becomes (2, 2). Its tangents stay at 1.
    /// </summary>
    [Fact]
    public void A_normalised_curve_starts_at_0_and_ends_at_the_given_time() =>
        Assert.Equal([new(0, 0), new(2, 2, 1, 1)], new Curve(new(0, 5), new(4, 7, 1, 1)).Normilized(2).Keys);

    [Fact]
    public void Money_takes_the_symbol_of_a_known_currency_in_any_letter_case()
    {
        Assert.Contains("£", 5m.FormatCurrency("gbp"));
        Assert.Equal(1234.5m.ToString("0.00"), 1234.5m.FormatCurrency("none"));
    }

    [Fact]
    public void Markup_rounds_colours_and_raises_every_digit()
    {
        // Red 2 is held at FF, 0.5 × 255 = 127.5 rounds up to 80 in hexadecimal, and alpha is left
        // out.
        Assert.Equal("<color=#FF8000>Gold</color>", Markup.Color("Gold", new Color(2, 0.5f, 0, 0.3f)));
        Assert.Equal("¹²⁰⁵", Markup.Superscript(1205));
    }

    [Fact]
    public void Joining_does_not_double_a_separator() =>
        Assert.Equal("com.game.coins", GlobalExtentions.String.Extentions.SmartJoin(".", ".com", "game.", "coins"));

    /// <summary>
    /// A generic parent must be given in its open form: Dictionary&lt;,&gt; matches, while
    /// Dictionary&lt;int, string&gt; does not. The object base of a string does not count either.
    /// </summary>
    [Theory]
    [InlineData(typeof(ApplicationBehaviour), typeof(Component), true)]
    [InlineData(typeof(GlobalExtentions.Arrays.IntStringDictionary), typeof(Dictionary<,>), true)]
    [InlineData(typeof(GlobalExtentions.Arrays.IntStringDictionary), typeof(Dictionary<int, string>), false)]
    [InlineData(typeof(IList<int>), typeof(IEnumerable<>), true)]
    [InlineData(typeof(string), typeof(object), false)]
    public void Types_are_compared_by_their_open_definitions(Type child, Type parent, bool expected) =>
        Assert.Equal(expected, child.InheritsOrImplements(parent));
}
