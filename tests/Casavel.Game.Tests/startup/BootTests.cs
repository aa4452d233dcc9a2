using System.Collections.Concurrent;
using System.Text;
using ABManager;
using Casavel.Services;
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

    /// <summary>
    /// The host holds each answer of the file host for nearly as long as its request allows: 8 s for the settings and the
    /// manifest, 20 s for a bundle. They share one limit, so the bundle gives up by then. Game time runs in large frames.
    /// </summary>
    [Fact]
    public void A_host_that_answers_each_request_just_in_time_holds_a_first_start_for_one_limit_in_all()
    {
        // Less its FirstSceneLoader, which acts only once in a process.
        const string Scene = "scenes/Loading.yaml";
        var loading = Encoding.UTF8.GetString(ContentFolder.Locate().Read(Scene)).Replace("FirstSceneLoader: {}", "");
        var host = new LateHost(WebServices.InProcess());
        using var world = new TestWorld(host, (Scene, loading));
        Scenes.Load("Loading");
        var start = Clock.RealTime;

        while (!world.Logged.Any(line => line.StartsWith("Total lounch lasted")))
        {
            Assert.InRange(Clock.RealTime - start, 0, 60);
            host.Release(JustInTime);
            world.Runtime.Background.Settle(TimeSpan.FromMilliseconds(5));
            world.Runtime.Step(0.1);
        }

        Assert.InRange(Clock.RealTime - start, 19, 24);
        Assert.Contains("Manifest downloading result: True", world.Logged);
        Assert.Contains(world.Logged, line => line.Contains("[Request timeout] while downloading [collections_n_localization]"));

        // The profile service answers at once; the file host a moment before the request's own time-out.
        static float JustInTime(string path) =>
            path.StartsWith("/api/") ? 0 : path.EndsWith("/remote_settings") || path.EndsWith("/Android") ? 7 : 19;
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

    /// <summary>Answers as the services in the process do, but only when the test lets an answer go.</summary>
    private sealed class LateHost(HttpMessageHandler services) : DelegatingHandler(services)
    {
        private readonly ConcurrentDictionary<TaskCompletionSource, string> _held = [];
        private readonly Dictionary<TaskCompletionSource, float> _seen = [];

        /// <summary>Lets go of each answer that has been held for its patience, in seconds of game time, by its path.</summary>
        public void Release(Func<string, float> patience)
        {
            foreach (var (answer, path) in _held)
            {
                var seen = _seen.TryAdd(answer, Clock.RealTime) ? Clock.RealTime : _seen[answer];
                if (Clock.RealTime - seen >= patience(path) && _held.TryRemove(answer, out _))
                    answer.SetResult();
            }
        }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, System.Threading.CancellationToken cancellation)
        {
            var answer = await base.SendAsync(request, cancellation);
            var release = new TaskCompletionSource();
            _held[release] = request.RequestUri!.AbsolutePath;
            await release.Task.WaitAsync(cancellation);
            return answer;
        }
    }
}
