/*
 * Checks how sprites are gathered from folders, atlases and bundles, and how images get and lose
 * them. Each test writes small SVG files into a TestWorld. Two sprites share the name sofa but
 * differ in size, so the width read back tells which file won.
 */
using GlobalExtentions;

namespace Casavel.Tests.Foundation;

public sealed class AtlasLoaderTests
{
    [Fact]
    public void A_set_loads_past_a_missing_atlas_and_the_later_of_two_equal_names_wins()
    {
        // The set names an atlas, a missing path and a plain folder. The sprites are lamp and sofa
        // from the old folder and sofa from the new one, so 2 names remain and the later sofa, 20
        // wide, replaces the first.
        using var world = new TestWorld(
            ("test/set.yaml", "{type: AtlasResourcesLoaderObject, m_ResourcePathes: [test/atlas.png, test/gone, test/new]}"),
            ("test/atlas.yaml", "{type: SpriteAtlas, Folder: test/old}"),
            ("test/old/lamp.svg", Square(10)),
            ("test/old/sofa.svg", Square(10)),
            ("test/new/sofa.svg", Square(20)));
        var set = Assets.Load<AtlasLoaderObject>("test/set")!;
        var countsWhenLoaded = new List<int>();

        set.LoadAtlases(() => countsWhenLoaded.Add(set.Count()));

        Assert.Equal([2], countsWhenLoaded);
        Assert.Equal(20, set.TryGetSprite("sofa", out var sofa) ? sofa.Size.X : 0);
        Assert.Equal(["The Provided Base-Atlas Sprite `test/gone` does not exist!"], world.Logged);

        set.UnloadAtlases();
        Assert.False(set.DataIsLoaded());
    }

    [Theory]
    [InlineData("[]", 0)]
    [InlineData("[walls, chairs]", 2)]
    public void A_bundle_set_that_is_empty_or_fails_completes_once_after_its_last_answer(string names, int failures)
    {
        using var world = new TestWorld(
            ("test/set.yaml", $"{{type: AtlasAssetBundleLoaderObject, m_BundleName: absent, m_AtlasesNames: {names}}}"));
        var failuresWhenLoaded = new List<int>();

        // The failures are counted inside the callback, so a completion that came before the last
        // failed atlas would record too low a number, and a second completion would add a second
        // entry.
        Assets.Load<AtlasLoaderObject>("test/set")!.LoadAtlases(
            () => failuresWhenLoaded.Add(world.Logged.Count(line => line.StartsWith("Can't load atlas"))));
        world.Step(5);

        Assert.Equal([failures], failuresWhenLoaded);
    }

    [Fact]
    public void The_plain_loader_refuses_a_name_that_it_has_and_keeps_the_first()
    {
        using var world = new TestWorld(("test/old/sofa.svg", Square(10)), ("test/new/sofa.svg", Square(20)));
        var loader = new AtlasLoader("test/old");

        // Unlike the atlas set, the plain loader throws on a repeated name, and the sprite it
        // already holds stays in place.
        Assert.Throws<ArgumentException>(() => loader.LoadSprite("test/new"));

        Assert.Equal(10, loader.TryGetSprite("sofa", out var sofa) ? sofa.Size.X : 0);
    }

    [Theory]
    [InlineData("ImageLoader: {m_TComp: self, m_ResourcesPathes: test/sofa.png}")]
    [InlineData("ImageResoucesLoader: {m_Image: self, m_SpritePath: test/sofa.png}")]
    public void An_image_shows_its_sprite_for_as_long_as_its_loader_lives(string loader)
    {
        using var world = TestWorld.WithScene(
            $"- {{name: Picture, anchor: fill, Image: {{}}, {loader}}}", ("test/sofa.svg", Square(10)));
        var image = Scenes.Find<Image>()!;
        world.Step();
        Assert.Equal("sofa", image.Sprite?.Name);

        // The loader is the last component in the scene text. Destroying it alone must also clear
        // the sprite from the image, which lives on.
        image.Entity.Components[^1].DestroyNow();

        Assert.Null(image.Sprite);
    }

    private static string Square(int side) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"/>""";
}
