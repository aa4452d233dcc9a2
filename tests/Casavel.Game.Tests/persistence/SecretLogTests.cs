/*
 * Makes sure that the device id and restore keys do not reach a log or journal in readable form.
 * The first test sends them through several routes, namely a link, crash metadata, a request and a
 * plain log line, and then searches the written files. The second puts values of the wrong kind
 * into the preferences and checks that the complaint names the key and the kind, not the content.
 */
using Casavel.Services;
using DataManagement;

namespace Casavel.Game.Tests;

public sealed class SecretLogTests
{
    private const string DeviceId = "00112233445566778899aabbccddeeff";
    private const string OldKey = "0123456789abcdef0123456789abcdef";
    private const string NewKey = "fedcba9876543210fedcba9876543210";

    [Fact]
    public void No_log_or_journal_line_shows_the_device_id_or_a_restore_key_also_one_that_was_replaced()
    {
        using var world = new TestWorld(WebServices.InProcess());
        var preferences = $$"""{"device_id": "{{DeviceId}}", "restore_key": "{{OldKey}}"}""";
        File.WriteAllText(Path.Combine(world.DataFolder, "preferences.json"), preferences);

        Device.OpenUrl($"mailto:help@example.com?subject=Help&body=Hello%0Auid:%20{UserProfile.UserId}");
        CrashMetadata.Set("casavel_user_id", UserProfile.UserId);
        var results = new List<bool>();
        UserProfile.GetUserDataById((_, _, _, _, result) => results.Add(result));
        world.RunUntil(() => results.Count > 0);
        // From here on OldKey is a replaced key, and it must stay hidden in the line logged next.
        // That line also holds its first 20 characters alone, as in a reply that was cut off.
        UserProfile.SetRestoreKey(NewKey);
        Log.Info($$"""keys {{OldKey}}, {{NewKey}}; a reply {"restore_key": "{{OldKey[..20]}}"}""");

        var written = Directory.GetFiles(world.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".log" or ".jsonl")
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
        // The exact list makes sure that all three files were written and searched, and it fails
        // when a new one appears.
        Assert.Equal(["crash-metadata.jsonl", "game.log", "profiles.jsonl"], written.Keys.Order());
        Assert.All(written.Values.Append(string.Join('\n', world.Logged)), text =>
        {
            // Shows that something was masked here, so the checks below do not pass on a text that
            // never had a secret.
            Assert.Contains(Secrets.Hidden, text);
            Assert.DoesNotContain(DeviceId, text);
            Assert.DoesNotContain(OldKey[..20], text);
            Assert.DoesNotContain(NewKey, text);
        });
        Assert.Contains("uid:%20***", written["game.log"]);
    }

    [Fact]
    public void A_misfit_among_the_preferences_is_reported_by_its_key_and_kind()
    {
        using var world = new TestWorld();
        File.WriteAllText(
            Path.Combine(world.DataFolder, "preferences.json"),
            $$"""{"device_id": {"id": "{{DeviceId}}"}, "restore_key": ["{{OldKey}}"], "player_id": 5}""");

        // Reading the values is part of the test, as the complaint about player_id concerns
        // reading a number as text.
        Assert.Equal(("", ""), (UserProfile.RestoreKey, UserProfile.PlayerId));

        Assert.Contains(world.Logged, line => line.Contains(
            "preferences.json is damaged: [device_id] holds an object, [restore_key] holds a list."));
        Assert.Contains(world.Logged, line => line.Contains("[player_id] holds a whole number, which is not a text"));
        // Eight characters are enough to catch a value that was shortened and not left out.
        Assert.DoesNotContain(world.Logged, line => line.Contains(DeviceId[..8]) || line.Contains(OldKey[..8]));
    }
}
