/*
 * Checks how SVG text becomes sprites: their measures, errors, outlines, resolution and pixel
 * memory. Most pictures come from one helper that wraps a body in a 200 by 100 view box. Pixels
 * are made when they are first needed, so the order of reading, unloading and reading again is
 * what several tests depend on. The last test covers a plain texture's record of changed rows,
 * without any SVG.
 */
namespace Casavel.Engine.Tests;

public sealed class SpriteTests
{
    private const string TopHalfRed = "<rect width='200' height='50' fill='red'/>";

    [Fact]
    public void AFileGivesItsMeasuresWithoutBeingRasterisedAndItsPixelsComeBackAfterUnloading()
    {
        var svg = Svg(TopHalfRed, "data-pixels-per-unit='50' data-pivot='0.5 0' data-border='1 2 3 4'");
        using var world = new TestWorld(("test/flag.svg", svg), ("test/set.yaml", "type: SpriteAtlas\nFolder: test"));
        var sprite = Assets.Load<SpriteAtlas>("test/set")!.Find("flag")!;

        // 200 by 100 at 50 pixels a unit is 4 by 2 units. The pivot at the bottom middle puts the
        // centre at (0, 1).
        Assert.Equal(new Bounds(new Vector3(0, 1, 0), new Vector3(4, 2, 0)), sprite.Bounds);
        Assert.Equal(new Vector4(1, 2, 3, 4), sprite.Border);
        // A width of 0 shows that loading has read the measures but made no pixels yet; reading
        // Pixels below makes them.
        Assert.Equal(0, sprite.Texture.Width);

        Assert.False(sprite.Texture.Pixels.IsEmpty);
        sprite.Texture.Unload();
        Assert.Equal(Color.Red, sprite.Texture.GetPixel(10, 40));
        // The red fills the top half of the picture, but row 10 is clear while row 40 is red: rows
        // count from the bottom.
        Assert.Equal(Color.Clear, sprite.Texture.GetPixel(10, 10));
    }

    [Theory]
    [InlineData("<svg/>", "viewBox")]
    [InlineData("<svg viewBox='0 0 1 1' data-border='1 2'/>", "data-border")]
    [InlineData("<svg viewBox='0 0 0 1'/>", "above 0")]
    [InlineData("not a picture", "")]
    public void AMalformedFileIsAContentErrorThatNamesIt(string text, string reason)
    {
        using var world = new TestWorld(("test/bad.svg", text));
        var message = Assert.Throws<ContentException>(() => Assets.Load<Sprite>("test/bad")).Message;
        Assert.Contains("test/bad.svg", message);
        Assert.Contains(reason, message);
    }

    [Theory]
    [InlineData("<image href='FILE' width='200' height='100'/>")]
    [InlineData("<use href='FILE#red'/>")]
    public void APictureCannotReachAFileOutsideItself(string element)
    {
        using var world = new TestWorld();
        var outside = Path.Combine(world.DataFolder, "outside.svg");
        // Were the link followed, the whole picture would turn red, including the pixel in the
        // middle that is read below.
        File.WriteAllText(outside, Svg("<rect id='red' width='200' height='100' fill='red'/>"));

        var picture = Sprite.FromSvg(Svg(element.Replace("FILE", new Uri(outside).AbsoluteUri)));

        Assert.NotEqual(Color.Red, picture.Rasterise(1).GetPixel(100, 50));
    }

    [Fact]
    public void TheOutlineHasOnePolygonForEachSolidPartAndLeavesOutHolesAndSoftShadows()
    {
        using var world = new TestWorld();
        var outline = Sprite.FromSvg(Svg("""
            <rect width='200' height='100' opacity='0.3'/>
            <circle cx='50' cy='50' r='30' fill='none' stroke='red' stroke-width='10'/>
            <rect x='140' y='10' width='40' height='30'/>
            """)).Outline.OrderBy(polygon => polygon[0].X).ToList();

        Assert.Equal(2, outline.Count);
        // The circle's centre (50, 50) becomes (-0.5, 0) at 100 pixels a unit. Its stroke reaches
        // from 0.25 to 0.35, so the range admits the outer edge and rejects the hole's.
        Assert.All(outline[0], point => Assert.InRange(Vector2.Distance(point, new Vector2(-0.5f, 0)), 0.33f, 0.41f));
        Assert.InRange(outline[1].Length, 4, 8);
        // The rectangle spans 0.4 to 0.8 across and 0.1 to 0.4 up, and the tested area leaves 0.05
        // of room around it.
        Assert.All(outline[1], point => Assert.True(new Rect(0.35f, 0.05f, 0.5f, 0.4f).Contains(point)));
    }

    [Fact]
    public void APictureIsRasterisedAtTheDensityAtWhichItIsShown()
    {
        using var world = TestWorld.WithScene("  - {name: Eye, position: [0, 0, -10], Camera: {Size: 4.8}}");
        var renderer = new Entity().Add<SpriteRenderer>();
        renderer.Sprite = Sprite.FromSvg(Svg(TopHalfRed));
        // A turn must not affect the measured scale, as it would if one axis of the matrix were
        // read alone.
        renderer.Transform.Euler = new Vector3(0, 0, 30);
        // The camera shows 960 / 9.6 = 100 pixels a unit and the sprite is 2 units wide, so scale
        // 1 needs 200 pixels. Shrinking makes the texture smaller again.
        foreach (var (scale, width) in new[] { (1f, 200), (2f, 400), (0.25f, 50) })
        {
            renderer.Transform.LocalScale = new Vector3(scale);
            Stage.Collect(new DrawList(), exact: true);
            Assert.Equal(width, renderer.Sprite.Texture.Width);
        }
    }

    [Fact]
    public void AnUnloadedPicturesPixelsServeItsNextCopyUntilNewerOnesPushThemOut()
    {
        using var world = new TestWorld();
        var first = Sprite.FromSvg(Svg(TopHalfRed)).Texture;
        var pixels = first.Pixels;
        first.Unload();

        // A different picture must not be given the kept memory, while the same SVG text gets it
        // back.
        Assert.False(Sprite.FromSvg(Svg("<rect width='9' height='9'/>")).Texture.Pixels.Overlaps(pixels));
        var second = Sprite.FromSvg(Svg(TopHalfRed)).Texture;
        Assert.True(second.Pixels.Overlaps(pixels));

        second.Unload();
        // With a view box of about 16.6 million units of area, this picture is large enough to
        // push the older pixels out once it is unloaded too.
        var huge = Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 4320 3840'><g/></svg>").Texture;
        Assert.False(huge.Pixels.IsEmpty);
        huge.Unload();
        Assert.False(second.Pixels.Overlaps(pixels));
    }

    [Fact]
    public void ATextureReportsTheRowsWrittenSinceItWasLastMirrored()
    {
        var texture = new Texture(4, 8, TextureFormat.Alpha);
        // A new texture reports all its rows as changed, and taking them resets the record.
        Assert.Equal((0, 8), texture.TakeChangedRows());

        texture.Write(1, 5, 2, 1, [255, 0]);
        texture.Write(0, 2, 1, 2, [1, 2]);

        // The first row and a count: rows 5 and 2 to 3 were written, and one range must cover
        // both, so untouched row 4 is included.
        Assert.Equal((2, 4), texture.TakeChangedRows());
        // An alpha texture holds coverage alone, and full coverage reads as white.
        Assert.Equal(Color.White, texture.GetPixel(1, 5));
    }

    private static string Svg(string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 100' {attributes}>{body}</svg>";
}
