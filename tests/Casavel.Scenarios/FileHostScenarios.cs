/*
 * Plays whole starts of the game against a running server and checks what was requested, what was
 * cached and what the player sees. The server and its first player are made anew for each test.
 * TakeRequests is compared after each start with that start's requests alone, so the order of
 * plays and checks matters. PublishChangedText puts a new version of one bundle on the server
 * between two starts.
 */
using System.Text;
using Casavel.Engine;

namespace Casavel.Scenarios;

/// <summary>Starts of the game against the real server.</summary>
public sealed class FileHostScenarios : IDisposable
{
    // The wait is for the background downloads.
    private const string FirstStart = "run steps/first-start.txt\nwait 5\n";
    private const string LaterStart = "run steps/later-start.txt\nwait 5\n";
    private const string Collections = "collections_n_localization";

    /// <summary>
    /// The settings and the manifest are asked for at each normal start, even if no bundle has
    /// changed.
    /// </summary>
    private static readonly string[] EveryStart = ["remote_settings", "1/Android"];

    private readonly Server _server = new();
    private readonly Player _player;

    public FileHostScenarios() => _player = _server.NewPlayer();

    [Fact]
    public async Task A_start_fetches_only_the_bundles_that_it_lacks_and_shows_what_has_changed()
    {
        await _player.Play(FirstStart);
        Assert.Equal([.. EveryStart, $"1/{Collections}", .. CardsOfServerRooms()], _server.TakeRequests());

        await _player.Play(LaterStart);
        Assert.Equal(EveryStart, _server.TakeRequests());

        PublishChangedText("Come in!", "Welcome back!");
        // The new text must show in the same run that fetches it; the later start then has to find
        // nothing more to fetch.
        await _player.Play($"until CompleteButton\nexpect CompleteButton/Label Welcome back!\n{LaterStart}");
        Assert.Equal([.. EveryStart, $"1/{Collections}"], _server.TakeRequests());
        // One folder is left, so the replaced version of the bundle is gone from the cache.
        Assert.Single(Directory.GetDirectories(Path.Combine(_player.DataFolder, "cache", "bundles", Collections)));
    }

    [Fact]
    public async Task A_forced_update_stops_the_start_and_leads_to_the_store()
    {
        _server.Replace("remote_settings", """{"folder": 1, "force_update": true}"""u8.ToArray());

        await _player.Play(
            "click AgreeButton\nclick UpdateButton\nclick 0.5,0.05\nwait 10\nuntil ForceUpdate\nabsent CompleteButton");

        // The manifest was not asked for, so the start stopped right after the settings.
        Assert.Equal(["remote_settings"], _server.TakeRequests());
        Assert.Contains("Opening https://store.example/android/casavel", _player.Read("game.log"));
    }

    [Fact]
    public async Task A_backup_that_is_ahead_is_offered_over_the_loading_screen_and_the_house_works_after_a_refusal()
    {
        // Opens the player's data inside the test process to raise the level, and closes it again
        // before the game is played on the same folder.
        using (new Runtime(GameHost.Options(_player.DataFolder)))
        {
            Repository.Data.GameLevel = 9;
            Repository.Save();
        }

        await _player.Play(FirstStart);
        await _player.Play(LaterStart);

        using var reinstalled = _server.NewPlayer();
        var deviceId = JsonText.ParseObject(_player.Read("preferences.json"))["device_id"];
        // A fresh data folder with the old device id stands for the same device after a new
        // installation, which is how the server can match it to the backup.
        reinstalled.Write("preferences.json", $$"""{"device_id": "{{deviceId}}"}""");
        await reinstalled.Play("""
            click AgreeButton
            click BackupFound/Cancel
            click ConfirmKeep/Apply
            run steps/later-start.txt
            click SkipButton
            run steps/tutorial-level.txt
            """);
    }

    public void Dispose()
    {
        // The player goes first, then the server that it was made from.
        _player.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Takes the first word of each story line that ends in " Server": "attic Server" gives
    /// 1/rooms/attic-container. Rooms without a hosted file are left out, as no request is expected
    /// for them.
    /// </summary>
    private IEnumerable<string> CardsOfServerRooms() =>
        File.ReadLines(Path.Combine(Player.Root, "content", "rooms", "story.txt"))
            .Where(line => line.EndsWith(" Server"))
            .Select(line => $"1/rooms/{line.Split(' ')[0]}-container")
            .Where(file => File.Exists(Path.Combine(_server.Hosted, file)));

    private void PublishChangedText(string old, string replacement)
    {
        var folder = Path.Combine(_server.Hosted, "1");
        var bundles = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);
        // This is the manifest itself, which is rebuilt below from the other files and must not
        // list itself.
        bundles.Remove("Android");

        var current = new BundleFile(bundles[Collections]);
        bundles[Collections] = BundleFile.Pack(Collections, current.Files.Select(file =>
            (file, Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(current.Read(file)).Replace(old, replacement)))));
        _server.Replace($"1/{Collections}", bundles[Collections]);
        // The manifest has to be packed from the new bytes as well, or it would still describe the
        // old bundle and the game would see no change.
        _server.Replace("1/Android", BundleManifest.Pack("Android", bundles.Select(bundle => (bundle.Key, bundle.Value))));
    }
}
