/*
 * Packs a small bundle to disk and checks how its assets are named, loaded, unloaded and refused.
 * The constructor writes the bundle into the world's data folder, and the Open helper requests it
 * and runs the world until the request is done. One picture lies outside the bundle among the
 * game's own assets, so that the tests can tell the two owners apart.
 */
namespace Casavel.Engine.Tests;

public sealed class BundleTests : IDisposable
{
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";

    private readonly TestWorld _world = new(("shared.svg", Picture));

    /// <summary>
    /// Field initialisers run before the constructor's body, so the world and its data folder exist
    /// by now.
    /// </summary>
    public BundleTests() => SafeFile.Write(Path.Combine(_world.DataFolder, "rooms/hall"), TestBundles.Pack(
        "rooms/hall",
        ("Rooms/Hall/Art/Chair.svg", Picture),
        ("Rooms/Hall/Art/Lamp.svg", Picture),
        ("Rooms/Hall/atlas.yaml", "{type: SpriteAtlas, Sprites: [shared], Folder: Rooms/Hall/Art}"),
        ("Rooms/Hall/process.yaml", "type: System.Diagnostics.Process"),
        ("Rooms/Hall/call.yaml", "{name: Call, Button: {Clicked: [self.Dismantle]}}")));

    [Fact]
    public void An_asset_is_one_instance_under_all_its_names_and_brings_its_parts()
    {
        var bundle = Open()!;
        var chair = bundle.Load<Sprite>("Chair");

        Assert.NotNull(chair);
        // Letter case, the folder and the extension don't matter for finding it: even a .png name
        // gives the sprite that was packed as .svg.
        foreach (var name in new[] { "rooms/hall/art/chair.png", "rooms/hall/art/chair", "chair.svg" })
            Assert.Same(chair, bundle.Load<Sprite>(name));
        // Parts come in the atlas's order: first the sprite it lists by name, then those of its
        // folder. The listed one is the game's own instance, not a copy in the bundle.
        Assert.Equal(
            [Assets.Load<Sprite>("shared")!, chair, bundle.Load<Sprite>("lamp")!], bundle.LoadWithParts<Sprite>("atlas"));
        Assert.Null(bundle.Load<TextAsset>("chair"));
        Assert.False(bundle.Contains("shared"));
        Assert.Same(bundle, Open());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unloaded_bundle_opens_anew_and_takes_only_its_own_assets_with_it(bool withAssets)
    {
        var bundle = Open()!;
        var sprites = bundle.LoadWithParts<Sprite>("atlas");
        bundle.Unload(withAssets);

        // sprites[0] is the shared picture and outlives the bundle in both cases. sprites[1] is
        // the bundle's chair and goes only when withAssets is true.
        Assert.Equal((false, true, !withAssets), (bundle.Exists(), sprites[0].Exists(), sprites[1].Exists()));
        // The old object stays unusable even if its assets were kept; a new request yields a
        // working bundle.
        Assert.Null(bundle.Load<Sprite>("chair"));
        Assert.True(Open()!.Load<Sprite>("chair").Exists());
    }

    [Theory]
    [InlineData("process", "there is no DataAsset type")]
    [InlineData("call", "no public method")]
    public void A_bundle_can_name_only_the_registered_types_and_their_public_members(string asset, string reason)
    {
        Exception? caught = null;
        // GetBaseException digs down to the innermost exception, so the last assertion looks at
        // the root cause and not at a wrapper around it.
        _world.Runtime.Log.Caught += exception => caught = exception.GetBaseException();

        Assert.Null(Open()!.Load<Asset>(asset));
        Assert.Contains(reason, Assert.Single(_world.TakeExceptions()));
        Assert.IsNotType<ContentException>(caught);
    }

    [Theory]
    [InlineData("../rooms/hall")]
    [InlineData("x/../../rooms/hall")]
    [InlineData("..\\rooms/hall")]
    [InlineData("..")]
    [InlineData("")]
    public void A_name_that_leaves_its_folder_loads_and_deletes_nothing(string name)
    {
        // A folder in the cache that Remove could reach if it followed a name such as
        // "../rooms/hall" or treated an empty one as the cache itself.
        var version = Directory.CreateDirectory(Path.Combine(BundleCache.Folder, "hall", "version"));
        // Opening from inner makes "../rooms/hall" point at the bundle that really exists, so null
        // means a refusal and not a missing file. The folder x must exist for "x/.." to resolve on
        // systems that check each step of a path.
        Directory.CreateDirectory(Path.Combine(_world.DataFolder, "inner", "x"));

        Assert.Null(Open(name, "inner"));
        Assert.False(BundleCache.Remove(name));
        Assert.True(Directory.Exists(version.FullName));
    }

    [Theory]
    [InlineData("../../planted.yaml")]
    [InlineData("/tmp/planted.yaml")]
    [InlineData("Rooms/Hall/../../../planted.yaml")]
    public void A_bundle_that_holds_a_file_whose_name_leads_out_of_it_is_refused_whole(string file)
    {
        // Replaces the constructor's bundle. The valid chair beside the bad entry shows that one
        // such name rejects the whole bundle. The third name climbs three levels from a folder two
        // deep, so it ends one level above the root.
        SafeFile.Write(Path.Combine(_world.DataFolder, "rooms/hall"), TestBundles.Pack(
            "rooms/hall", ("Rooms/Hall/Art/Chair.svg", Picture), (file, "type: SpriteAtlas")));

        Assert.Null(Open());
    }

    public void Dispose() => _world.Dispose();

    private Bundle? Open(string name = "rooms/hall", string folder = "")
    {
        var request = BundleRequest.FromFolder(Path.Combine(_world.DataFolder, folder), name);
        // Loading advances with the world's steps, so the request must be driven to its end before
        // it is opened. The result is null when it failed.
        _world.RunUntil(() => request.IsDone);
        return request.Open();
    }
}
