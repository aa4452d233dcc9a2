/*
 * Puts a localised text into a frame and checks its wording, fonts, geometry and memory use. Show
 * builds that world, sets the device language to English and hands back the label; the caller
 * disposes of the world. CornerOf turns a character into a position in the mesh, which is how the
 * geometry tests tell where a glyph stands. Tests that need another language switch it after the
 * label exists, so they also prove that a shown text follows the change.
 */
using Localization;

namespace Casavel.Tests.Texts;

public sealed class LocalizedTextTests
{
    /// <summary>
    /// The assigned text appears only in the third case, without the prefix. The second shows that
    /// a lone brace in a suffix is not read as a format, and the last that m_Case also applies to
    /// the message for a missing key.
    /// </summary>
    [Theory]
    [InlineData("LocalizedText: {Key: loading, m_Case: Upper, m_Prefix: '> ', m_Suffix: '!'}", "> LOADING!")]
    [InlineData("LocalizedText: {m_TextInterface: loading, m_Suffix: ' {'}", "Loading {")]
    [InlineData("LocalizedText: {Key: loading, m_UseLocalization: false, m_Prefix: x}", "written")]
    [InlineData("New.LocalizedText: {Key: Nope, m_Case: Lower}", "key nope not found!")]
    public void Code_writes_a_text_only_with_localisation_off(string component, string expected)
    {
        using var world = Show(component, out var label);

        label.text = "written";

        // Read from a copy, so the settings and the assigned text have to survive Instantiate.
        Assert.Equal(expected, label.Instantiate().text);
    }

    [Fact]
    public void Arabic_mirrors_the_alignment_reads_downwards_and_trails_its_suffix_on_the_left()
    {
        using var world = Show(
            "LocalizedText: {Key: no_ads/no_ads_descr, Size: 40, Alignment: UpperLeft, m_Suffix: '*'}", out var label);
        Tester.Speaks("AR");

        Assert.Equal(TextAlign.UpperRight, label.alignment);
        Assert.Equal("Arabic", label.font!.Name);
        Assert.True(CornerOf(label, 'ي').Y > CornerOf(label, 'ق').Y);

        // Without wrapping, X alone tells that the suffix stands to the left of the letter.
        label.horizontalOverflow = TextWrap.Overflow;
        Assert.True(CornerOf(label, '*').X < CornerOf(label, 'ق').X);
    }

    [Fact]
    public void Fixed_digits_keep_their_neighbours_still()
    {
        using var world = Show(
            "LocalizedText: {m_UseLocalization: false, Size: 40, m_FontData: {m_UseFixedNumberCharacterWidth: true}}",
            out var label);
        label.text = "11:1";
        // The colon and the total width are measured with the digit 1 and again with 8, whose
        // shapes differ in width in many fonts; equal slots must hide that.
        var narrow = (CornerOf(label, ':'), label.preferredWidth);

        label.text = "88:8";

        Assert.Equal(narrow.Item1.X, CornerOf(label, ':').X, 0.01f);
        Assert.Equal(narrow.preferredWidth, label.preferredWidth);
    }

    [Fact]
    public void A_digit_whose_slot_is_cut_off_stays_where_it_is()
    {
        using var world = Show(
            "LocalizedText: {m_UseLocalization: false, m_FontData: {m_FontSize: 40, m_UseFixedNumberCharacterWidth: true}}",
            out var label);
        label.text = "1111 1111";
        label.Rect.Size = new Vector2(label.preferredWidth - 10, 60);

        // Typeset gives the positions before the digits are moved into their slots, UpdateGeometry
        // those after it. The line is 10 short of its preferred width, so the last digit has no
        // room for a full slot.
        var plain = label.Typeset().Vertices[^1].Position;

        Assert.NotEqual(Vector2.Zero, plain);
        Assert.Equal(plain, label.UpdateGeometry()[^1].Position);
    }

    [Fact]
    public void A_size_filter_unstretches_the_rectangle_and_follows_the_text()
    {
        using var world = Show(
            "LocalizedText: {Key: loading, Size: 40}, LocalizedTextSizeFilter: {m_HorizontalFit: PreferredSize}", out var label);
        var before = label.Rect.Size.X;

        label.Suffix = "...";
        world.Step();

        // The text starts out stretched by "anchor: fill"; the filter brings the right anchor back
        // to 0, so that Size is the width itself.
        Assert.Equal(0, label.Rect.AnchorMax.X);
        Assert.True(label.Rect.Size.X > before);
        Assert.Equal(label.preferredWidth, label.Rect.Size.X, 0.01f);
        Assert.Equal(40, label.Typeset().Size);
    }

    [Fact]
    public void Only_a_record_with_its_own_fonts_takes_another_and_only_for_the_current_language()
    {
        using var world = Show("LocalizedText: {m_FontData: {m_FontSize: 500, m_MinSize: -1}}", out var label);
        var other = new Font();
        // 500 is lowered to 300 and -1 raised to 0.
        Assert.Equal((300, 0, 300), (label.fontSize, label.resizeTextMinSize, label.resizeTextMaxSize));

        label.font = other;
        Assert.Same(Font.Default, label.font);

        label.localizedFontType = Localization.FontData.LocalizedFontType.CustomFonts;
        label.font = other;
        Assert.Same(other, label.font);

        // The font was stored for the language in use, so French has none and draws nothing.
        Localization.Extentions.Language = Languages.FR;
        Assert.Null(label.font);
        Assert.Equal(0, label.Mesh.QuadCount);
    }

    /// <summary>Content names a font for French only: every other language takes the record's own font.</summary>
    [Theory]
    [InlineData("m_LocalizedFontType: CustomFonts, m_FontsCollections: {FR: assets/fonts/Japanese}")]
    [InlineData("m_LocalizedFontType: ResourcesAsset, m_ResourcesAssetPath: fonts/French.asset")]
    public void Fonts_written_for_one_language_leave_the_others_to_the_record_font(string source)
    {
        const string french = "type: LocalizedFontAsset\nm_LocalizedFont: {FR: assets/fonts/Japanese}";
        using var world = Show(
            $"LocalizedText: {{Key: loading, m_FontData: {{m_FontSize: 40, m_Font: assets/fonts/Default, {source}}}}}",
            out var label,
            ("fonts/French.yaml", french));

        Assert.Same(Assets.Load<Font>("assets/fonts/Default"), label.font);
        Assert.Equal("Loading".Length, label.Mesh.QuadCount);

        Localization.Extentions.Language = Languages.FR;
        Assert.Same(Assets.Load<Font>("assets/fonts/Japanese"), label.font);
    }

    [Fact]
    public void An_unchanged_text_allocates_nothing_from_frame_to_frame()
    {
        using var world = Show(
            "LocalizedText: {Key: loading, Size: 40, Outline: 000000}, SizeFitter: {FitsWidth: true}", out var label);
        // The outline adds a second quad for each letter, 14 in all. Reading the mesh here also
        // builds it before the measurement starts.
        Assert.Equal(2 * "Loading".Length, label.Mesh.QuadCount);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Layout.RebuildAll();
        _ = label.Mesh;

        // The second reading is taken before Assert runs, so its own allocations do not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_text_that_shares_the_size_of_its_row_allocates_nothing_from_frame_to_frame()
    {
        using var world = TestWorld.WithScene("""
              - name: Canvas
                anchor: center
                Canvas: {}
                children:
                  - name: Row
                    size: [400, 400]
                    SharedTextSize: {}
                    children: [{name: Text, anchor: fill, LocalizedText: {Key: loading, Size: 40, m_Suffix: '!'}}]
            """);
        world.Runtime.Host.Device.LanguageCode = "en";
        world.Step();
        Assert.Equal(40, Scenes.Find<LocalizedTextBase>()!.SizeLimit);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static TestWorld Show(string components, out LocalizedTextBase label, params (string, string)[] files)
    {
        var world = TestWorld.WithScene($$"""
              - name: Canvas
                anchor: center
                Canvas: {}
                children:
                  - {name: Frame, size: [400, 400], children: [{name: Text, anchor: fill, {{components}} }]}
            """, files);
        world.Runtime.Host.Device.LanguageCode = "en";
        label = Scenes.Find<LocalizedTextBase>()!;
        return world;
    }

    /// <summary>
    /// Relies on four vertices for each character of the text: the colon in "11:1" has index 2 and
    /// starts at vertex 8. A character that is absent gives -1, and the lookup fails.
    /// </summary>
    private static Vector2 CornerOf(LocalizedTextBase label, char character) =>
        label.UpdateGeometry()[label.text.IndexOf(character) * 4].Position;
}
