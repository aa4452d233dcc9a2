/*
 * Exercises the profile client against a scripted network, which gives one fixed reply, and
 * against the server itself, in process or as a child process. A test makes its TestWorld first,
 * because the client is reached through static classes that take no world as an argument. It then
 * starts a request and steps the world until the callback has put something in a list; Await packs
 * that pattern into one call. Fetch and Restore build on Await, while Blob and ReplyWith make the
 * record data and the JSON around it.
 */
using System.Diagnostics;
using System.Text.Json;
using Casavel.Services;
using DataManagement;
using Testing.Extentions;

namespace Casavel.Game.Tests;

public sealed class ProfileClientTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// A row is an HTTP status and a body, where null means that no answer comes and "" is an
    /// answer without content. The rows go from silence and a bad status to a sound envelope around
    /// unusable data. "AAAA" is valid Base64 for three zero bytes, so it passes the decoding and
    /// fails as a record. The HTML row carries the key in an unclosed string, which gives the log
    /// check at the end of the test something to catch.
    /// </summary>
    public static TheoryData<int, string?> UnusableReplies => new()
    {
        { 200, null },
        { 500, ReplyWith("") },
        { 200, "" },
        { 200, $"<html>\"restore_key\": \"{Key}" },
        { 200, """{"status":"3","error":"No"}""" },
        { 200, """{"status":"fine"}""" },
        { 200, """{"status":"0"}""" },
        { 200, """{"status":"0","data":{}}""" },
        { 200, ReplyWith("not Base64!") },
        { 200, ReplyWith("AAAA") },
        { 200, ReplyWith(Blob(new FieldData("m_GameLevel", typeof(string), "high"))) },
    };

    [Theory]
    [MemberData(nameof(UnusableReplies))]
    public void A_service_that_is_silent_or_answers_nonsense_is_one_failed_fetch(int status, string? body)
    {
        using var world = new TestWorld(new ScriptedNetwork { Status = status, Body = body });
        var results = new List<bool>();

        UserProfile.GetUserDataById((_, _, _, _, result) => results.Add(result));
        // With no answer to come, the timeout alone can end the request, so the whole of it is
        // stepped over at once.
        if (body is null)
            world.Runtime.Step(ServerPostRequest.DefaultRequestTimeout);
        world.RunUntil(() => results.Count > 0);
        // Going on after the first result gives a second callback the chance to turn up; the list
        // would then be [false, false] and fail the comparison below.
        world.Step(5);

        Assert.Equal([false], results);
        Assert.False(ServerPostRequest.GetAcitveRequest(UserProfile.GetUserDataUrl, out _));
        Assert.DoesNotContain(world.Logged, line => line.Contains(Key));
    }

    [Fact]
    public void Requests_to_one_address_are_tracked_in_order_and_an_aborted_one_fails_alone()
    {
        const string url = "http://service.test/verdict";
        using var world = new TestWorld(new ScriptedNetwork { Body = """{"status":"0"}""" });
        var heard = new List<string>();
        ServerPostRequest.Request<UserProfile.Json.ServerVerdict>(url, (_, success) => heard.Add($"first {success}"));
        ServerPostRequest.Request<UserProfile.Json.ServerVerdict>(url, (reply, _) => heard.Add($"second {reply?.status}"));

        // Two requests are under way for the same address, and the one handed out is the one made
        // first. Aborting it must reach its own callback, then its completion event, and leave the
        // second to receive its "0".
        ServerPostRequest.GetAcitveRequest(url, out var earliest);
        earliest!.OnRequestCompleted += success => heard.Add($"ended {success}");
        earliest.Abort();
        world.RunUntil(() => !ServerPostRequest.GetAcitveRequest(url, out _));

        Assert.Equal(["first False", "ended False", "second 0"], heard);
    }

    /// <summary>
    /// The first two rows get the same accepting reply and differ in the save made while the upload
    /// is under way: that newer save is not on the server, so the mark stays. A refusal and a body
    /// that is not JSON leave it too.
    /// </summary>
    [Theory]
    [InlineData("""{"status":0}""", false, false)]
    [InlineData("""{"status":0}""", true, true)]
    [InlineData("""{"status":"2","error":"Too large"}""", false, true)]
    [InlineData("<html>", false, true)]
    public void The_mark_is_cleared_only_by_an_accepted_upload_of_the_latest_save(
        string reply, bool savesMeanwhile, bool staysMarked)
    {
        var network = new ScriptedNetwork { Body = reply };
        using var world = new TestWorld(network);

        DataBase.CommitChanges();
        if (savesMeanwhile)
            Repository.Save();
        world.RunUntil(() => !ServerPostRequest.GetAcitveRequest(UserProfile.SetUserDataUrl, out _));

        Assert.Equal(staysMarked, DataBase.HasUncommitedChanges());
        // The raw string stops right after AA, so this checks how the data begins, not all of it.
        // A new install has no key, player id or token yet, and sends those as empty texts.
        Assert.Contains("""
            "restore_key":"","player_id":"","push_token":"","device_type":"Android","data":"AA
            """, network.LastRequest);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"temporal_id": ""}""")]
    [InlineData("""{"temporal_id": 5}""")]
    public void A_temporary_id_that_is_missing_or_unreadable_is_made_anew_and_kept(string preferences)
    {
        using var world = new TestWorld();
        File.WriteAllText(Path.Combine(world.DataFolder, "preferences.json"), preferences);

        // The first read makes the id and the second must return the same one. The read after the
        // restart shows that it was stored and not merely held in memory.
        var made = UserProfile.TemoralId;

        Assert.True(Guid.TryParseExact(made, "D", out _), $"[{made}] is no id.");
        Assert.Equal(made, UserProfile.TemoralId);
        world.Restart();
        Assert.Equal(made, UserProfile.TemoralId);
    }

    [Fact]
    public void Only_a_tester_can_remove_the_profile()
    {
        using var world = new TestWorld(WebServices.InProcess());
        var key = Fetch(world).Key;

        // A refused removal never calls back, so waiting for it with Await would not end. The
        // callback fails the test instead, and the unchanged key shows that the profile is still
        // there.
        UserProfile.RemoveUserData(_ => Assert.Fail("The gate is closed."));
        Assert.Equal(key, Fetch(world).Key);

        Utils.PrefsPassword = "mopey_turnip";
        Assert.True(Await<bool>(world, UserProfile.RemoveUserData));
        // A profile that still exists is fetched with its old key, as shown above, so a different
        // key means that the old one is gone.
        Assert.NotEqual(key, Fetch(world).Key);
    }

    [Fact]
    public void A_second_device_restores_the_first_ones_profile_from_the_server_and_the_key_is_written_nowhere()
    {
        // Declared before both worlds and so disposed after them, which keeps the process and its
        // folder alive while either device is connected.
        using var server = new ServerProcess();
        string key, device;
        using (var first = server.Connect())
        {
            // Kept in a local because the journal is searched for it at the end, when the first
            // device's world has been disposed.
            device = Device.Id;
            (key, var records) = Fetch(first);
            Assert.Matches("^[0-9a-f]{32}$", key);
            Assert.Empty(records!);

            UserProfile.SetRestoreKey(key);
            Repository.Data.GameLevel = 12;
            Assert.True(Await<bool>(first, UserProfile.SetUserData));
            Assert.Equal(key, Fetch(first).Key);
            Assert.DoesNotContain(first.Logged, line => line.Contains(key));
        }

        using var second = server.Connect();
        // This constant has the form of a key but belongs to no profile on the server, so the
        // reply carries a refusing status.
        Assert.False(Restore(second, Key).ValidateStatus());
        Assert.True(Restore(second, key).Data!.GetUserData(out var restored));
        Assert.True(restored.Install());
        // After the restart the level has to come from what Install stored.
        second.Restart();

        Assert.Equal(12, Repository.Data.GameLevel);
        Assert.Equal(key, Fetch(second).Key);
        Assert.DoesNotContain(second.Logged, line => line.Contains(key));
        var journal = File.ReadAllText(Path.Combine(server.Folder, "journal", "profiles.jsonl"));
        Assert.DoesNotContain(key, journal);
        Assert.DoesNotContain(device, journal);
        // Without this, a journal that never mentioned the key or device at all would pass the two
        // checks above.
        Assert.Contains(Secrets.Hidden, journal);
    }

    private static string Blob(FieldData field) =>
        BinarySerializer.SerializeToString(new DataManagersCollection(new FieldDataRepository([field], typeof(Repository))));

    private static string ReplyWith(string data) =>
        JsonSerializer.Serialize(new { status = "0", data = new { user_id = "u", player_id = "1", restore_key = Key, data } });

    /// <summary>
    /// The success flag is dropped, so a failed fetch shows up in the key and records alone.
    /// </summary>
    private static (string Key, DataManagersCollection? Records) Fetch(TestWorld world) =>
        Await<(string, DataManagersCollection?)>(
        world, done => UserProfile.GetUserDataById((_, _, key, records, _) => done((key, records))));

    private static UserProfile.Json.DataContainer Restore(TestWorld world, string key) => Await<UserProfile.Json.DataContainer>(
        world, done => UserProfile.GetUserDataByRestoreKey(key, (reply, _, _) => done(reply!)));

    /// <summary>
    /// Works whether the callback comes during start or in a later step, because the list is looked
    /// at after both. A second result would be ignored.
    /// </summary>
    private static T Await<T>(TestWorld world, Action<Action<T>> start)
    {
        var results = new List<T>();
        start(results.Add);
        world.RunUntil(() => results.Count > 0);
        return results[0];
    }

    /// <summary>The real server on a free port.</summary>
    private sealed class ServerProcess : IDisposable
    {
        private readonly Process _process;
        private readonly string _address;

        /// <summary>
        /// Folder has its value by now, since property initializers run before the constructor
        /// body. Port 0 lets the system pick a free port, so the address must be read back: it is
        /// the third word of the first line the server prints, and ReadLine blocks until that line
        /// is there.
        /// </summary>
        public ServerProcess()
        {
            // The server is looked for in its own build output, by swapping the project name in
            // this one's path. Both projects must therefore be built to matching folders.
            var program =
                Path.Combine(AppContext.BaseDirectory.Replace("Casavel.Game.Tests", "Casavel.Server"), "Casavel.Server.dll");
            string[] arguments = [program, "--data", Folder, "--listen", "http://127.0.0.1:0"];
            _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            _address = _process.StandardOutput.ReadLine()!.Split(' ')[2];
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("casavel-server-").FullName;

        /// <summary>A new install whose settings name this server.</summary>
        public TestWorld Connect()
        {
            var world = new TestWorld(WebServices.InProcess());
            File.WriteAllText(Path.Combine(world.DataFolder, "settings.json"), $$"""{"ProfileServiceAddress": "{{_address}}"}""");
            return world;
        }

        /// <summary>
        /// Kill does not wait for the end of the process, and files it still holds open could make
        /// the deletion fail.
        /// </summary>
        public void Dispose()
        {
            _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
            Directory.Delete(Folder, recursive: true);
        }
    }
}
