using ABManager;
using Meta.Bundles;
using Meta.SceneManagement;

namespace Casavel.Game.Tests;

public sealed class BootTests
{
    /// <summary>No other test of this process may make a <see cref="FirstSceneLoader"/>, as only the first one acts.</summary>
    [Fact]
    public void A_start_in_another_scene_is_sent_to_the_loading_scene_once()
    {
        using var world = TestWorld.WithScene("- {name: First, FirstSceneLoader: {}}", ("scenes/Loading.yaml", "objects: []"));
        world.Step();
        Assert.Equal("Loading", Scenes.Active.Name);

        Scenes.Load("Test");
        world.Step(2);
        Assert.Equal("Test", Scenes.Active.Name);
    }

    [Theory]
    [InlineData("1.4.2", true, true, 1.42f)]
    [InlineData("1.10.0", true, false, 1.1f)]
    [InlineData("10.0.1", true, false, 10.01f)]
    [InlineData("1.9", false, false, 1.9f)]
    public void A_version_is_three_numbers_compared_one_by_one(string version, bool isValid, bool isBefore190, float asNumber)
    {
        Assert.Equal(isValid, FirstViewSceneController.ValidateVersionFormat(version));
        Assert.Equal(isBefore190, FirstViewSceneController.NeedForceUpdate(version, "1.9.0"));
        Assert.Equal(asNumber, MetaHelpers.GetFloatAppVersion(version));
    }

    [Theory]
    [InlineData("versions", """{"versions": [{"v_build": "57", "bundle_directory": "spring"}]}""", "spring")]
    [InlineData("versions", "<html>", null)]
    [InlineData("elsewhere", "{}", null)]
    public void The_list_of_builds_is_read_or_its_failure_reported(string file, string body, string? directory)
    {
        using var host = new HostedWorld();
        host.Serve(file, body);
        var answers = new List<(string?, bool)>();

        new VersionJsonParser($"{HostedWorld.Url}/versions")
            .GetVersionJson((list, isRead) => answers.Add((list?.versions[0].bundle_directory, isRead)), host.Manager);
        host.World.RunUntil(() => answers.Count > 0);

        Assert.Equal([(directory, directory != null)], answers);
    }

    [Theory]
    [InlineData("attic", true)]
    [InlineData("cellar", false)]
    public void A_bundle_can_be_measured_on_the_host_and_opened_from_the_cache_behind_the_manager(string name, bool exists)
    {
        using var host = new HostedWorld();
        host.Publish("dust", "attic");
        host.Download("attic");
        host.Manager.UnloadAllLocal();
        var (size, opened) = ((false, -1L), (false, false));

        host.Run(host.Manager.BundleLengthRequest($"{HostedWorld.Url}/{name}", (isKnown, bytes) => size = (isKnown, bytes)));
        host.Run(new Entity("Cache").Add<DELETE_AssetBundleCache>()
            .GetBundleFromCache(name, (isOpen, bundle) => opened = (isOpen, bundle != null)));

        Assert.Equal((exists, exists ? host.Files[name].Length : 0), size);
        Assert.Equal((exists, exists), opened);
        Assert.False(AssetBundleManager.BundleIsLoaded(name));
    }
}
