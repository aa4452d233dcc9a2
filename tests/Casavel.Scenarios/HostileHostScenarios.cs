/*
 * Plays the game against a loopback host that fails for chosen paths. Each test starts the host
 * first, because its address goes into the player's settings.json before the game runs. One test
 * demands that the first level stays playable and that no spoilt download is cached; the other
 * limits how long a silent host can delay a start.
 */
using System.Diagnostics;
using Casavel.Loopback;
using Casavel.Services;

namespace Casavel.Scenarios;

public sealed class HostileHostScenarios
{
    private const string Everything = "";
    /// <summary>
    /// Matches the manifest and the bundles, which lie under the folder 1, but not remote_settings,
    /// which lies beside it.
    /// </summary>
    private const string BundlesAndManifest = "/1/";
    private const string Collections = "collections";
    private const string Rooms = "/rooms/";

    private static string Hosted => Path.Combine(Player.FolderOf("Casavel.Server"), "hosted");

    [Theory]
    [InlineData(HostFault.Down, Everything)]
    [InlineData(HostFault.Silent, Everything)]
    [InlineData(HostFault.Status500, BundlesAndManifest)]
    [InlineData(HostFault.Garbage, Everything)]
    [InlineData(HostFault.Garbage, BundlesAndManifest)]
    [InlineData(HostFault.CutOff, Collections)]
    [InlineData(HostFault.Forged, Collections)]
    [InlineData(HostFault.Forged, Rooms)]
    public async Task The_first_level_can_be_played_and_nothing_damaged_is_kept(HostFault fault, string victims)
    {
        using var host = Hostile(fault, victims);
        using var player = new Player();
        player.Write("settings.json", $$"""{"FileHostAddress": "{{host.Address}}"}""");

        await player.Play("run steps/first-start.txt\nuntil Room/sofa\nclick SkipButton\nrun steps/tutorial-level.txt");

        // Shows that the fault really struck; without it the test could pass on a healthy host.
        Assert.Matches("Can't get json|while downloading", player.Read("game.log"));
        var genuine = Directory.GetFiles(Hosted, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        // The pattern also takes in names that go on after __data, so leftovers of that kind are
        // checked too. Each file found must equal some hosted file byte for byte; an empty cache
        // passes.
        var cached = Directory.GetFiles(player.DataFolder, "__data*", SearchOption.AllDirectories);
        Assert.All(cached, file => Assert.Contains(File.ReadAllBytes(file), genuine));
    }

    [Fact]
    public async Task A_silent_host_holds_a_start_that_needs_its_rooms_for_one_time_out()
    {
        // Room bundles alone get no answer, so the start gets through its other downloads and
        // waits just for these.
        using var host = Hostile(HostFault.Silent, Rooms);
        using var player = new Player();
        player.StartFrom("workshop-begun");
        player.Write("settings.json", $$"""{"FileHostAddress": "{{host.Address}}"}""");

        // The clock covers the whole driver run, process start included, so the limit of 40
        // seconds has to leave room for more than the time-out.
        var clock = Stopwatch.StartNew();
        await player.Play("run steps/later-start.txt");

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 40);
        // The start went on without the room's bundle and put it off, rather than finishing
        // because it had arrived.
        Assert.Contains("[rooms/workshop] follows later", player.Read("game.log"));
    }

    /// <summary>Serves the packed files, and misbehaves for the paths that hold the given text. A forgery is whole and
    /// well-formed, but not what the manifest lists.</summary>
    private static LoopbackHost Hostile(HostFault fault, string victims) => new(
        fault,
        request => request.Path.Contains(victims, StringComparison.Ordinal),
        request => Path.Combine(Hosted, request.Path[(FileHost.Product.Length + 1)..]) is var file && File.Exists(file)
            ? new WebReply(200, File.ReadAllBytes(file))
            : WebReply.NotFound,
        (_, bundle) => Forgeries.WrongHash(bundle));
}
