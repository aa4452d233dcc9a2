/*
 * Lays out text with one typesetter and reads back its lines, size and vertices. The tests lean on
 * one rule: each character of the source text, tags and spaces included, owns four vertices, so
 * character i starts at vertex 4i. Shown uses this to turn a layout back into the characters
 * visible from left to right. Each Set replaces the result of the one before, so whatever is
 * needed from a layout must be read first.
 */
using Casavel.Tests;

namespace Casavel.Engine.Tests;

public sealed class TypesetterTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Typesetter _typesetter = new();

    /// <summary>
    /// With the pivot at zero the box runs from (0, 0) to (2000, 1000), y upward. Tests take
    /// altered copies with their own box or alignment.
    /// </summary>
    private static TextSettings Wide => new(Font.Default) { Size = 40, Box = new Vector2(2000, 1000), Pivot = Vector2.Zero };

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Widths are in multiples of the font size. In the first Japanese case seven characters fit,
    /// but the full stop may not open a line, so it takes the character before it down too. The
    /// exclamation mark likewise keeps its word although a space parts them, and a word wider than
    /// the box is split.
    /// </summary>
    [Theory]
    [InlineData("one two three", 5, "one two |three")]
    [InlineData("one\n\ntwo", 20, "one\n|\n|two")]
    [InlineData("one two !", 4.2f, "one |two !")]
    [InlineData("WWWWW", 3, "WWW|WW")]
    [InlineData("ここはいえです。はい", 7.5f, "ここはいえで|す。はい")]
    [InlineData("かわりです。おかねはかかりません。", 14.5f, "かわりです。|おかねはかかりません。")]
    [InlineData("新しい部屋を飾りましょう", 9, "新しい部屋を|飾りましょう")]
    [InlineData("このソファー", 5.5f, "この|ソファー")]
    [InlineData("مرحبا بالعالم الجميل", 7, "مرحبا بالعالم |الجميل")]
    public void Lines_break_where_a_reader_expects_and_run_down_in_reading_order(string text, float ems, string expected)
    {
        _typesetter.Set(text, Wide with { Box = new Vector2(ems * 40, 1000) });

        var starts = _typesetter.Lines.Select(line => line.FirstCharacter).ToList();
        // Each line is cut from its first character to that of the next, the last one to the end
        // of the text, so no character can go missing unnoticed.
        Assert.Equal(expected, string.Join('|', starts.Zip([.. starts.Skip(1), text.Length], (start, end) => text[start..end])));
        Assert.True(_typesetter.Lines[0].Top > _typesetter.Lines[^1].Top);
    }

    /// <summary>
    /// Known tags vanish, even unclosed or cut off, while a lone &lt; and an unknown tag stay as
    /// text. Arabic runs from right to left but numbers within it keep their own order. The first
    /// letter sets the direction of the line, which is why the final mark moves to the far left
    /// after an Arabic opening.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><size=60>c</size><color=#FF0000>d</color>", "abcd")]
    [InlineData("a\tb <color=#FF0000>cut", "abcut")]
    [InlineData("a<color=#FF", "a")]
    [InlineData("<b>a</", "a")]
    [InlineData("a</b> < b <sprite=4>", "a<b<sprite=4>")]
    [InlineData("Да☂", "Да☂")]
    [InlineData("دار 125 ورد", "درو125راد")]
    [InlineData("دار 12:30 ok go!", "!okgo12:30راد")]
    [InlineData("ok دار 5", "ok5راد")]
    public void Characters_are_shown_from_left_to_right_as(string text, string expected) => Assert.Equal(expected, Shown(text));

    [Fact]
    public void Arabic_is_joined_and_preparing_it_twice_changes_nothing()
    {
        var once = ArabicText.Prepare("5 دَار!");

        Assert.Equal(once, ArabicText.Prepare(once));
        Assert.Equal("!راد5", Shown(once));
        Assert.Equal("12:30", ArabicText.Prepare("12:30"));
        // Three separate letters would be three times as wide as one; joined forms are narrower.
        Assert.True(_typesetter.PreferredWidth("ببب", Wide) < 2.5f * _typesetter.PreferredWidth("ب", Wide));
    }

    [Fact]
    public void A_colour_tag_ends_at_its_closing_tag_and_fades_with_the_text()
    {
        _typesetter.Set("<color=red>a</color>b", Wide with { Color = Color.Blue.WithAlpha(0.5f) });

        // The opening tag has 11 characters, so a is character 11; the closing tag takes 12 to 19,
        // which puts b at 20. The tag sets the hue, while the alpha comes from the text.
        Assert.Equal(Color.Red.WithAlpha(0.5f), _typesetter.Vertices[11 * 4].Color);
        Assert.Equal(Color.Blue.WithAlpha(0.5f), _typesetter.Vertices[20 * 4].Color);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_splits_no_word()
    {
        var box = Wide with { Box = new Vector2(200, 400) };
        _typesetter.Set("Einstellungen", box with { BestFit = true, MinSize = 10, MaxSize = 80 });
        Assert.Single(_typesetter.Lines);

        // One size more, without best fit, must fail; that shows the size found was the largest.
        _typesetter.Set("Einstellungen", box with { Size = _typesetter.Size + 1 });
        Assert.False(_typesetter.Fits);
    }

    [Theory]
    [InlineData(100, 2)]
    [InlineData(5, 1)]
    public void Truncating_drops_whole_lines_but_keeps_the_first_and_every_vertex(float height, int lines)
    {
        _typesetter.Set("a\nb\nc", Wide with { Box = new Vector2(100, height) });

        Assert.Equal(lines, _typesetter.Lines.Count);
        // Dropped lines keep their vertices, so indexing by character still works.
        Assert.Equal(5 * 4, _typesetter.Vertices.Length);
    }

    [Theory]
    [InlineData(TextAlign.UpperLeft, 0, 1000)]
    [InlineData(TextAlign.MiddleCenter, 1000, 500)]
    [InlineData(TextAlign.LowerRight, 2000, 0)]
    public void The_ink_goes_to_its_anchor(TextAlign alignment, float x, float y)
    {
        _typesetter.Set("H", Wide with { Alignment = alignment, AlignByInk = true });

        var corners = _typesetter.Vertices;
        // Corner 3 is the lower left and corner 1 the upper right, so the blend by pivot picks the
        // matching point of the ink, such as its centre for (0.5, 0.5).
        var point = Vector2.Lerp(corners[3].Position, corners[1].Position, TextSettings.PivotOf(alignment));
        Assert.True(Vector2.Distance(point, new Vector2(x, y)) < 0.01f);
    }

    [Fact]
    public void A_full_atlas_starts_over_and_leaves_the_pictures_in_use_intact()
    {
        var font = Font.Default;
        var startedOver = false;
        font.AtlasStartedOver += () => startedOver = true;
        _typesetter.Set("W", Wide);
        var glyph = _typesetter.Glyphs[0].Glyph!;
        var first = font.Atlas.PictureOf(glyph, 20, 0);

        // Every new spread asks for another large picture of the same glyph, until the atlas has
        // no room left.
        for (var spread = 0f; spread < 1; spread += 0.01f)
            font.Atlas.PictureOf(glyph, 400, spread);

        Assert.True(startedOver);
        Assert.NotSame(first.Page, font.Atlas.PictureOf(glyph, 20, 0).Page);
        // The old page must keep its pixels, because text laid out earlier may still draw from it.
        Assert.True(first.Page.Pixels.Contains((byte)255));
    }

    private string Shown(string text)
    {
        _typesetter.Set(text, Wide);
        var corners = _typesetter.Vertices.ToArray().Select(vertex => vertex.Position.X).Chunk(4);
        // Spaces and tags have quads without width, which the test of right edge against left edge
        // drops.
        return string.Concat(text.Zip(corners).Where(pair => pair.Second[1] > pair.Second[0])
            .OrderBy(pair => pair.Second[0]).Select(pair => pair.First));
    }
}
