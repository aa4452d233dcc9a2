/*
 * Plays the game through driver scripts and checks what it leaves in its data folder: preferences,
 * the saved record, logs and journals. Each test prepares a Player, plays one or more scripts on
 * the same folder, so that state carries from one start to the next, and then reads the files
 * back. Where a test needs a profile service, PlayerOf names it in settings.json: either the real
 * Server or a LoopbackHost with a fault.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using Casavel.Loopback;
using Casavel.Services;
using DataManagement;

namespace Casavel.Scenarios;

public sealed class ProfileScenarios
{
    private const string RecordFile = "pl_data_Repository.gd";
    /// <summary>
    /// Ends in a line break, so that further steps can be appended directly. OpenBackup already
    /// contains it, so a script begins with one or the other.
    /// </summary>
    private const string Start = "run steps/later-start.txt\n";
    private const string OpenBackup = Start + "run steps/open-backup.txt\n";

    [Fact]
    public async Task The_settings_and_a_rating_survive_a_restart()
    {
        using var player = new Player();
        player.StartFrom("sofa-bought");
        const string Rate = "click Links/Rate\nclick Bottom/Apply\ngone RateWindow\n";

        // The script ends in "kill" and not "quit", so the switches and the rating must have been
        // stored by then.
        await player.Play(Start + "click Gear\nclick SoundRow/Switch\nclick MusicRow/Switch\n" + Rate + "kill", "--window");
        // The values come in the order of their keys. The second run clicks only MusicRow and
        // turns the first value to 1, so the music switch is the first of the two and the sound
        // switch the second.
        Assert.Equal(["0", "0"], Switches(player));

        // Were the switch to come up on again, this click would store "off".
        await player.Play(Start + "click Gear\nclick MusicRow/Switch\n" + Rate);
        Assert.Equal(["1", "0"], Switches(player));
        // Both runs apply a rating, yet the journal may hold only one such line.
        Assert.Single(player.Read("journal/app-analytics.jsonl").Split('\n'), line => line.Contains("rate_use"));

        static IEnumerable<string> Switches(Player player) => JsonNode.Parse(player.Read("preferences.json"))!.AsObject()
            .Where(entry => entry.Key.StartsWith("mute_audio")).OrderBy(entry => entry.Key).Select(entry => $"{entry.Value}");
    }

    [Fact]
    public async Task A_second_folder_restores_the_first_ones_profile_by_its_key_and_no_log_or_journal_shows_a_key_or_device_id()
    {
        using var server = new Server();
        using var first = PlayerOf(server.Address);
        using var second = PlayerOf(server.Address);
        await first.Play(Start + "click Gear\nclick Links/Rate\nclick Bottom/Apply\ngone RateWindow");
        // Play returns what the script printed, here the key from the "text" step, and Trim takes
        // off the line end.
        var key = (await first.Play(OpenBackup + "click Own/Copy\nuntil Copied\ntext OwnKey/Text")).Trim();
        Assert.Equal(32, key.Length);

        await second.Play(OpenBackup + Restore(key) + "until RestartWindow\nwait 1\nclick RestartWindow/Quit");

        // Only the first player gave a rating here, so the flag in the second one's record came
        // with the restore.
        Assert.True(RecordOf(second).m_DidTheUserRateUs);
        await second.Play(OpenBackup + $"expect OwnKey/Text {key}");
        var written = new[] { first.DataFolder, second.DataFolder }
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file) is ".log" or ".jsonl").ToList();
        // Assert.All passes on an empty list, so a journal has to be there before the search below
        // proves anything.
        Assert.Contains(written, file => file.EndsWith("crash-metadata.jsonl"));
        var secrets = new[] { first, second }
            .Select(player => $"{JsonNode.Parse(player.Read("preferences.json"))!["device_id"]}").Append(key).ToList();
        // A missing device_id would turn into an empty text. The length check reports that as
        // such, before the search for leaks.
        Assert.All(secrets, secret => Assert.Equal(32, secret.Length));
        Assert.All(written, file => Assert.All(secrets, secret => Assert.DoesNotContain(secret, File.ReadAllText(file))));
    }

    [Fact]
    public async Task A_server_that_is_ahead_leads_through_the_four_dialogs()
    {
        const string DeviceId = "00112233445566778899aabbccddeeff";
        using var server = new Server();
        using var player = PlayerOf(server.Address);
        // The test picks the device id itself, because the upload below must be filed under the
        // same id that the game will send.
        player.Write("preferences.json", $$"""{"TutorialStep": 4, "device_id": "{{DeviceId}}"}""");
        await Upload(server, DeviceId, new Repository { m_GameLevel = 9 });

        // Cancel in ConfirmKeep leads back to BackupFound, which is why four dialogs take five
        // clicks.
        await player.Play("""
            click BackupFound/Cancel
            click ConfirmKeep/Cancel
            click BackupFound/Apply
            click ConfirmRestore/Apply
            click ExitGame/Apply
            """);

        Assert.Equal(9, RecordOf(player).m_GameLevel);
        // The record now matches the server's, so the next start must not offer the backup again.
        await player.Play(Start + "absent BackupFound");
    }

    [Fact]
    public async Task A_start_that_waits_for_the_connection_fetches_the_backup_once_it_comes()
    {
        using var player = new Player();

        await ScriptedScenarios.Play("offline-first-start", player);

        // The line break at the journal's end would count as a second, empty entry if it were not
        // removed.
        Assert.Single(player.Read("journal/profiles.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("1", $"{JsonNode.Parse(player.Read("preferences.json"))!["first_server_connection"]}");
    }

    [Theory]
    [InlineData(HostFault.Down, null)]
    [InlineData(HostFault.Silent, null)]
    [InlineData(HostFault.Garbage, null)]
    [InlineData(HostFault.Forged, """{"status":"0","data":{"player_id":"7","restore_key":"k","data":"AAEAAAD/////AQAAAAAAAAAQAQAAAP///38="}}""")]
    public async Task A_service_that_is_down_silent_or_hostile_changes_nothing_and_the_game_goes_on(HostFault fault, string? reply)
    {
        // Only Forged sends this body. Down never answers, Silent never gets that far, and Garbage
        // brings its own.
        var body = Encoding.UTF8.GetBytes(reply ?? "");
        using var service = new LoopbackHost(fault, answer: _ => new WebReply(200, body));
        using var player = PlayerOf(service.Address);
        // A plain start comes first, so that the bytes compared below are those that the game
        // itself has left, and not the bare save.
        await player.Play(Start);
        var before = File.ReadAllBytes(Path.Combine(player.DataFolder, RecordFile));

        // The key has the length of a real one, so the attempt reaches the service and fails
        // there.
        await player.Play(OpenBackup + Restore(new string('7', 32)) + "click RestoreFailedWindow/Ok\ngone RestoreWaiting");

        Assert.Equal(before, File.ReadAllBytes(Path.Combine(player.DataFolder, RecordFile)));
        // The forged reply offers a restore_key of "k", which must not be taken over.
        Assert.DoesNotContain("restore_key", player.Read("preferences.json"));
    }

    /// <summary>An installation that is past the tutorial, and whose settings name the service at that address.</summary>
    private static Player PlayerOf(string address)
    {
        var player = new Player();
        player.StartFrom("sofa-bought");
        player.Write("settings.json", $$"""{"ProfileServiceAddress": "{{address}}"}""");
        return player;
    }

    /// <summary>Uploads a record as that device would.</summary>
    private static async Task Upload(Server server, string deviceId, Repository record)
    {
        // Wraps the record's fields in the collection that the service stores as text. RecordOf
        // reads the local file back as a FieldDataRepository instead.
        var data = BinarySerializer.SerializeToString(new DataManagersCollection(DataBase.GetFieldsData(record)));
        using var client = new HttpClient();
        var url = $"{server.Address}/{UserProfile.SetApi}";
        using var reply = await client.PostAsJsonAsync(url, new { user_id = deviceId, data });
        // Looks at the status inside the reply, so that a refused upload fails here and not later
        // as a dialog that never shows.
        Assert.Contains("\"status\":\"0\"", await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Must follow OpenBackup, which brings up the window with KeyField. It ends in a line break,
    /// so the caller can append what it expects next.
    /// </summary>
    private static string Restore(string key) =>
        $"click KeyField\ntype {key}\nclick Other/Apply\nclick ConfirmRestoreWindow/Apply\n";

    private static Repository RecordOf(Player player)
    {
        // The file holds the raw stream, while the deserializer takes Base64 text.
        var stream = Convert.ToBase64String(File.ReadAllBytes(Path.Combine(player.DataFolder, RecordFile)));
        Assert.True(BinarySerializer.DeserializeFromString(stream, out FieldDataRepository fields));
        return (Repository)DataBase.Create(fields);
    }
}
