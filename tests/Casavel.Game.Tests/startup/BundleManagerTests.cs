/*
 * Tests how bundles get from the file host through the cache to the game, and what happens when a
 * step fails. A HostedWorld publishes bundles with a manifest, the manager downloads or opens
 * them, and the tests compare the results with the host's list of requests, which tells a download
 * from a use of the cache. Restarting the world drops what is loaded but keeps the disk, so the
 * cache can be tested by itself. The last two tests cover the file host's paths and the date
 * ranges.
 */
using Casavel.Services;
using Meta.Bundles;
using Testing.Extentions;

namespace Casavel.Game.Tests;

public sealed class BundleManagerTests : IDisposable
{
    /// <summary>
    /// The host keys files by the last segment, so this bundle appears in its requests as "hall".
    /// </summary>
    private const string Hall = "rooms/hall";

    private readonly HostedWorld _host = new();

    private AssetBundleManager Manager => _host.Manager;

    /// <summary>
    /// A missing folder reads as 0, and broken parts beside a good folder do no harm. Text that is
    /// not JSON, a folder of the wrong type and a bare null leave the saved directory alone.
    /// </summary>
    [Theory]
    [InlineData("""{"folder": 7, "new": 1, "holiday": {"holiday_range": {"end_date_string": "x"}}}""", false, "/7")]
    [InlineData("{}", false, "/0")]
    [InlineData("""{"folder": 7}""", true, "/Testing")]
    [InlineData("<html>", false, "earlier")]
    [InlineData("""{"folder": "seven"}""", false, "earlier")]
    [InlineData("null", false, "earlier")]
    public void Only_settings_that_can_be_read_replace_the_saved_directory(string body, bool isTesting, string ending)
    {
        Manager.FullBundleDirectory = "earlier";
        // The restart makes the manager take "earlier" from what was saved, not from memory.
        _host.World.Restart();
        Utils.UseTestingDirectory = isTesting;
        _host.Serve("remote_settings", body);

        var results = new List<bool>();
        _host.Run(Manager.GetRemoteSettigs(null, (_, result) => results.Add(result)));

        Assert.Equal([ending != "earlier"], results);
        Assert.True(Manager.GetBundlesDirectory(out var directory));
        Assert.EndsWith(ending, directory);
    }

    [Fact]
    public void A_manifest_without_the_collections_is_refused_each_time_it_is_asked_for()
    {
        // The manifest lists only the hall, without the collections bundle that Publish would add.
        _host.Files["Android"] = BundleManifest.Pack("Android", [(Hall, TestBundles.Pack(Hall))]);
        var results = new List<bool>();
        for (var i = 0; i < 2; i++)
            _host.Run(Manager.DownloadPlaformManifest(HostedWorld.Url, null, (_, result) => results.Add(result)));

        Assert.Equal([false, false], results);
        // The second refusal comes without another request to the host.
        Assert.Single(_host.Requests);
    }

    [Fact]
    public void A_version_is_downloaded_once_and_replaces_the_one_before()
    {
        _host.Publish("first", Hall);
        Assert.False(Manager.ActualBundleIsInCache("rooms/unlisted"));
        var note = _host.Download(Hall)!.Load<TextAsset>("note");
        // The reload unloads the open bundle together with its assets, which is why the note is
        // gone, and opens it again from the cache, as the single request shows.
        Assert.NotNull(_host.Download(Hall, reload: true));
        Assert.False(note.Exists());
        Assert.Equal(["hall"], _host.Requests);

        _host.World.Restart();
        // Some version is in the cache, but until a manifest is given again nothing says that it
        // is the actual one.
        Assert.Equal((true, false), (Manager.BundleIsInCache(Hall), Manager.ActualBundleIsInCache(Hall)));
        _host.Publish("second", Hall);
        Assert.False(Manager.ActualBundleIsInCache(Hall));

        Assert.Equal("second", _host.Download(Hall)!.Load<TextAsset>("note")!.Text);
        Assert.True(Manager.ActualBundleIsInCache(Hall));
        // The new version has pushed the old one out of the cache.
        Assert.Single(BundleCache.Versions(Hall));
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("another version")]
    public void A_download_that_is_not_the_listed_version_leaves_the_cached_one_in_use(string fault)
    {
        _host.Publish("first", Hall);
        _host.Download(Hall);
        _host.World.Restart();
        _host.Publish("second", Hall);
        // This must follow Publish, which sets the same entry. The manifest keeps listing the
        // proper second version, while the host serves it one byte short or serves a well-formed
        // bundle with other contents.
        _host.Files["hall"] = fault == "cut off" ? _host.Files["hall"][..^1] : TestBundles.Pack(Hall, ("note.txt", "forged"));

        _host.Run(Manager.LoadBundleFromServerOrStreamingAssets(HostedWorld.Url, Hall, null, null));

        Assert.True(Manager.GetAsset(Hall, "note", out TextAsset? note));
        Assert.Equal("first", note.Text);
        Assert.Single(BundleCache.Versions(Hall));
    }

    [Fact]
    public void A_version_that_was_damaged_on_disk_is_fetched_again()
    {
        _host.Publish("first", Hall);
        // The bundle is unloaded first, so that the next use has to go back to the file on disk.
        _host.Download(Hall)!.Unload(true);
        File.AppendAllText(Directory.GetFiles(BundleCache.Folder, "__data", SearchOption.AllDirectories).Single(), "x");

        Assert.False(Manager.ActualBundleIsInCache(Hall));
        Assert.NotNull(_host.Download(Hall));
        Assert.Equal(["hall", "hall"], _host.Requests);
    }

    [Fact]
    public void A_download_in_flight_is_joined_and_outlives_the_caller_that_began_it()
    {
        _host.Publish("first", Hall);
        var caller = new Entity("Caller").Add<MetaInterfaceCollection>();
        // The routine belongs to the caller's entity, so destroying that entity ends the routine
        // while the download has to go on.
        caller.StartRoutine(Manager.DownloadBundle(HostedWorld.Url, Hall, Manager.GetHash(Hall)));
        caller.Entity.DestroyNow();
        var heard = new List<bool>();
        Assert.True(Manager.SubscribeOnBundleLoading(Hall, null, (_, result) => heard.Add(result)));

        // This second call joins the download in flight; the host sees one request and the
        // subscriber hears one result.
        Assert.NotNull(_host.Download(Hall));
        Assert.Equal([true], heard);
        Assert.Equal(["hall"], _host.Requests);
        Assert.False(Manager.BundleIsLoading(Hall));
    }

    [Fact]
    public void The_queue_takes_each_bundle_once_with_the_pushed_one_next_and_goes_on_after_a_failure()
    {
        _host.Publish("first", "a", "c", "urgent");
        var heard = new List<string>();
        AsyncLoadingBundleCallback report = (count, _, size, unit, name) => heard.Add($"{name} of {count}: {size} {unit}");
        BundleLoader Loader(string name, long size) =>
            new(name, size, true, BundleLoadingType.Server, (_, result) => heard.Add($"{name} {result}"));

        AssetBundleManager.AsyncBundleLoadingProgress += report;
        // "missing" is not on the host, and the second "c" has to be ignored: its size of 1 byte
        // does not turn up in the reports.
        foreach (var (name, size) in new[] { ("a", 500_000), ("missing", 1000), ("c", 2_500_000), ("c", 1) })
            Manager.EnqueueAsyncBundleLoading(Loader(name, size));
        Manager.FullBundleDirectory = HostedWorld.Url;
        Manager.StartAsyncBundleLoading();
        // A second start while the queue is running must not begin a second download.
        Manager.StartAsyncBundleLoading();
        // "a" is already loading, so the pushed bundle comes right after it and raises the count
        // from 3 to 4.
        Manager.PushAsyncBundleLoading(Loader("urgent", 0));
        _host.World.RunUntil(() => !AssetBundleManager.AsyncBundleLoadingInProgress);
        // The event is static and would keep this handler beyond the test.
        AssetBundleManager.AsyncBundleLoadingProgress -= report;

        Assert.Equal(["a", "urgent", "missing", "c"], _host.Requests);
        // Progress is reported repeatedly, hence Distinct. The count includes the bundle being
        // loaded, and units are decimal: 500,000 bytes give 500 KB and 2,500,000 give 2.5 MB.
        Assert.Equal(
            [
                "a of 3: 500 KB", "a of 4: 500 KB", "a True", "urgent of 3: 0 KB", "urgent True",
                "missing of 2: 1 KB", "missing False", "c of 1: 2.5 MB", "c True",
            ],
            heard.Distinct());
    }

    [Theory]
    [InlineData("hall", "note", true)]
    [InlineData(Hall, "nothing", false)]
    [InlineData("rooms/unknown", "note", false)]
    public void An_asset_request_reopens_an_unloaded_bundle_and_answers_once(string bundle, string asset, bool isFound)
    {
        _host.Publish("first", Hall);
        _host.Download(Hall);
        AssetBundleManager.UnloadBundle(Hall, true);

        var answers = new List<(bool, bool)>();
        AssetBundleManager.LoadAsset<TextAsset>(bundle, asset, (text, result) => answers.Add((text != null, result)));
        // The note is a text, so asking for it as a Sprite fails even where the bundle and the
        // name are right.
        AssetBundleManager.LoadAsset<Sprite>(bundle, asset, (sprite, result) => answers.Add((sprite != null, result)));
        _host.World.RunUntil(() => answers.Count == 2);
        // A few more frames give a wrongly repeated answer the time to show up.
        _host.World.Step(5);

        Assert.Equal([(false, false), (isFound, isFound)], answers.Order());
    }

    /// <summary>
    /// The first segment is not part of the path on disk. After it, "../secret" and its backslash
    /// form would lead to the file beside the hosted folder, and "/etc/hostname" would be an
    /// absolute path. A folder is not a file, hence 404.
    /// </summary>
    [Theory]
    [InlineData("GET", "casavel/a/file", 200)]
    [InlineData("GET", "casavel/a", 404)]
    [InlineData("GET", "casavel/../secret", 400)]
    [InlineData("GET", "casavel/a/..\\..\\secret", 400)]
    [InlineData("GET", "casavel//etc/hostname", 400)]
    [InlineData("PUT", "casavel/a/file", 405)]
    public void The_file_host_only_reads_and_only_inside_its_folder(string method, string path, int status)
    {
        SafeFile.WriteText(Path.Combine(App.DataFolder, "hosted/a/file"), "");
        SafeFile.WriteText(Path.Combine(App.DataFolder, "secret"), "");
        var host = new FileHost([Path.Combine(App.DataFolder, "hosted")], Journal.Of("files"));

        Assert.Equal(status, host.Answer(method, path, [])?.Status);
    }

    /// <summary>
    /// The range runs nine days, from 1 to 10 May. Day 0 lies on the bound, so its place is not
    /// known and Before is only the default; day 4 is inside and day 10 is past the end.
    /// </summary>
    [Theory]
    [InlineData(0, DateRange.RelativityType.Before, false)]
    [InlineData(-1, DateRange.RelativityType.Before, true)]
    [InlineData(4, DateRange.RelativityType.Now, true)]
    [InlineData(10, DateRange.RelativityType.After, true)]
    public void A_date_range_leaves_out_its_bounds(int daysFromStart, DateRange.RelativityType place, bool isKnown)
    {
        var range = new DateRange("01 05 2020 00:00", "10 05 2020 00:00");
        var date = range.start.AddDays(daysFromStart);

        Assert.Equal((place, isKnown), (range.DateRelativity(date), range.TryGetDateRelativity(date, out _)));
        // The second range is one day long. From day -1 it only touches the start, which is no
        // overlap; from day 0 it covers the first day of the range.
        Assert.Equal(daysFromStart is 0 or 4, range.Intersect(new DateRange(date, date.AddDays(1))));
    }

    public void Dispose() => _host.Dispose();
}
