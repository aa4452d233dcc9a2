using System.Diagnostics;

namespace Casavel.Scenarios;

public sealed class HostileHostScenarios
{
    private const string Everything = "";
    private const string BundlesAndManifest = "/1/";
    private const string Collections = "collections";
    private const string Rooms = "/rooms/";

    [Theory]
    [InlineData(Fault.Down, Everything)]
    [InlineData(Fault.Hangs, Everything)]
    [InlineData(Fault.Answers500, BundlesAndManifest)]
    [InlineData(Fault.Garbage, Everything)]
    [InlineData(Fault.Garbage, BundlesAndManifest)]
    [InlineData(Fault.CutOff, Collections)]
    [InlineData(Fault.Tampered, Collections)]
    [InlineData(Fault.Tampered, Rooms)]
    public async Task The_first_level_can_be_played_and_nothing_damaged_is_kept(Fault fault, string victims)
    {
        using var host = new HostileHost(fault, victims);
        using var player = new Player();
        player.Write("settings.json", $$"""{"FileHostAddress": "{{host.Address}}"}""");

        await player.Play("run steps/first-start.txt\nuntil Room/sofa\nclick SkipButton\nrun steps/tutorial-level.txt");

        Assert.Matches("Can't get json|while downloading", player.Read("game.log"));
        var genuine = Directory.GetFiles(HostileHost.Hosted, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        var cached = Directory.GetFiles(player.DataFolder, "__data*", SearchOption.AllDirectories);
        Assert.All(cached, file => Assert.Contains(File.ReadAllBytes(file), genuine));
    }

    [Fact]
    public async Task A_silent_host_holds_a_start_that_needs_its_rooms_for_one_time_out()
    {
        using var host = new HostileHost(Fault.Hangs, Rooms);
        using var player = new Player();
        player.StartFrom("workshop-begun");
        player.Write("settings.json", $$"""{"FileHostAddress": "{{host.Address}}"}""");

        var clock = Stopwatch.StartNew();
        await player.Play("run steps/later-start.txt");

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 40);
        Assert.Contains("[rooms/workshop] follows later", player.Read("game.log"));
    }
}
