/*
 * Drives the tester window by script and checks its effects in the server's request list, the
 * game's log and its journals. The test framework makes a new instance for each test, so each has
 * its own server and player, tied together in the constructor.
 */
namespace Casavel.Scenarios;

/// <summary>What the tester window does outside the screen: to files, the journals and the server.</summary>
public sealed class TesterScenarios : IDisposable
{
    private const string Start = "run steps/later-start.txt\nwait 5\n";
    private const string OpenPad = $"{Start}run steps/open-tester-window.txt\n";

    private readonly Server _server = new();
    private readonly Player _player;

    public TesterScenarios()
    {
        _player = _server.NewPlayer();
        _player.StartFrom("sofa-bought");
    }

    [Fact]
    public async Task After_a_wipe_the_next_start_fetches_its_bundles_again_from_the_testing_folder()
    {
        await _player.Play($"""
            {OpenPad}
            click TestingFolder
            click ClearCache
            click SavePad
            click TesterWindow/CloseButton
            click SettingsWindow/CloseButton
            wait 2
            """);
        // Throws away the requests of the first run, so that the check below sees only those of
        // the next start.
        _server.TakeRequests();

        await _player.Play($"{Start}until sofa-new");

        Assert.Contains("Testing/rooms/terrace-container", _server.TakeRequests());
    }

    [Fact]
    public async Task The_buttons_reach_the_services()
    {
        // The reminder must stay away for the first 30 seconds, then come, go and come a second
        // time.
        await _player.Play($"""
            {OpenPad}
            click AdReport
            click OpenVideo
            click DeleteUser
            expect Result/Status SUCCESS
            gone Result
            click TestReminders
            wait 30
            absent ReminderBanner
            until ReminderBanner
            gone ReminderBanner
            until ReminderBanner
            expect ReminderBanner/Card/Title The living room is waiting
            """);

        var log = _player.Read("game.log");
        Assert.Contains("diagnostics", _player.Read("journal/ads.jsonl"));
        Assert.Contains("Opening https://casavel.example/video", log);
        Assert.DoesNotContain("mopey_turnip", log);
        // Two reminders are shown, but the plugin may start and complete its initialisation only
        // once.
        Assert.Single(log.Split('\n'), line => line.Contains("Start to initilize plugin: [Notifications"));
        Assert.Single(log.Split('\n'), line => line.Contains("Complete to initilize plugin: [Notifications"));
    }

    public void Dispose()
    {
        // The player goes first, since it talks to the server.
        _player.Dispose();
        _server.Dispose();
    }
}
