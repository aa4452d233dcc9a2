/*
 * Follows preferences.json through interrupted writes, a full disk, restarts and several kinds of
 * damage. Tests write the file directly or through Preferences, restart the world where loading
 * matters, and compare the values with the raw files left in the folder. Damaged content is
 * expected to survive under a ".damaged" name, while as many values as possible stay usable.
 */
using System.Text.Json.Nodes;

namespace Casavel.Engine.Tests;

public sealed class SavedFileTests : IDisposable
{
    private readonly TestWorld _world = new();

    private string FilePath => Path.Combine(_world.DataFolder, "preferences.json");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_save_cut_short_leaves_the_old_content_and_does_not_hinder_the_next()
    {
        SafeFile.WriteText(FilePath, "old and long");

        // The failure comes after part of the new text is flushed, so it shows that the target is
        // untouched in mid-write and that the exception reaches the caller.
        Assert.Throws<IOException>(() => SafeFile.Write(FilePath, stream =>
        {
            stream.Write("ne"u8);
            stream.Flush();
            Assert.Equal("old and long", File.ReadAllText(FilePath));
            throw new IOException("Cut short");
        }));
        Assert.Equal("old and long", File.ReadAllText(FilePath));
        Assert.False(File.Exists(FilePath + ".new"));

        // What a crash between the flush and the rename leaves behind.
        File.WriteAllText(FilePath + ".new", "flushed, never renamed");
        SafeFile.WriteText(FilePath, "new");
        Assert.Equal("new", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_preferences_and_the_next_save_catches_up()
    {
        Preferences.SetInt("stars", 1);
        Preferences.Save();
        Preferences.SetInt("stars", 2);

        // Each write to /dev/full fails for lack of space, so this link makes the first step of
        // the save fail.
        File.CreateSymbolicLink(FilePath + ".new", "/dev/full");
        Preferences.Save();
        Assert.Equal(1, Saved("stars"));

        // The test never removes the link, so saving itself has to get past it. The value 2 was
        // kept in memory meanwhile.
        Preferences.Save();
        Assert.Equal(2, Saved("stars"));
    }

    [Fact]
    public void Preferences_keep_their_kinds_and_the_device_its_id_over_a_restart()
    {
        var id = Device.Id;
        Preferences.SetText("empty", "");
        Preferences.SetText("digits", "7");
        Preferences.SetFloat("whole", 3);
        Preferences.SetFloat("price", 1.99f);
        Preferences.SetInt("gone", 1);
        Preferences.Remove("gone");

        // Save is not called before this, so the restart has to bring the values to disk.
        _world.Restart();

        Assert.Equal(id, Device.Id);
        Assert.Equal("", Preferences.GetText("empty", "absent"));
        // The text "7" is not converted to a number; asking for an int gives the fallback.
        Assert.Equal(-1, Preferences.GetInt("digits", -1));
        Assert.Equal((3f, 1.99f), (Preferences.GetFloat("whole"), Preferences.GetFloat("price")));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_costs_only_itself_and_the_file_is_copied_once()
    {
        const string id = "0123456789abcdef0123456789abcdef";
        // player_id is a number where a text is read, and first_server_connection the reverse. The
        // other two entries are sound and must be kept.
        const string text = $$"""{"device_id": "{{id}}", "restore_key": "k", "player_id": 5, "first_server_connection": "x"}""";
        File.WriteAllText(FilePath, text);
        _world.Restart();

        Assert.Equal((id, "k"), (Device.Id, Preferences.GetText("restore_key")));
        Assert.Equal(("", 0), (Preferences.GetText("player_id"), Preferences.GetInt("first_server_connection")));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(_world.Logged, line => line.StartsWith("preferences.json is partly damaged"));

        // The first start must have put the bad values right on disk, or this one would make a
        // second copy.
        _world.Restart();
        Assert.False(Preferences.Has("player_id") || Preferences.Has("first_server_connection"));
        Assert.Equal((id, "k"), (Device.Id, Preferences.GetText("restore_key")));
        Assert.Single(Directory.GetFiles(_world.DataFolder, "preferences.json.damaged*"));
    }

    /// <summary>
    /// The tails are a key cut off in the middle, a repeated player_id in an unclosed object, and a
    /// complete object with restore_key three times. In the last, "old" stands between two "k"
    /// values and must not win.
    /// </summary>
    [Theory]
    [InlineData(", \"player_id\": \"p\", \"first_server_connection\": 1, \"cached_app_ver")]
    [InlineData(", \"player_id\": \"p\", \"first_server_connection\": 1, \"player_id\": 2")]
    [InlineData(", \"player_id\": \"p\", \"restore_key\": \"old\", \"first_server_connection\": 1, \"restore_key\": \"k\"}")]
    public void A_file_cut_short_or_with_a_key_twice_keeps_the_device_its_id_and_its_restore_key(string rest)
    {
        const string id = "0123456789abcdef0123456789abcdef";
        var text = $$"""{"device_id": "{{id}}", "uid": "u", "restore_key": "k"{{rest}}""";
        File.WriteAllText(FilePath, text);
        _world.Restart();

        Assert.Equal((id, "k", "p", 1), (Device.Id, Preferences.GetText("restore_key"), Preferences.GetText("player_id"),
            Preferences.GetInt("first_server_connection")));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(_world.Logged, line => line.StartsWith("preferences.json is partly damaged"));

        _world.Restart();
        Assert.Equal((id, "k"), (Device.Id, Preferences.GetText("restore_key")));
        Assert.Single(_world.Logged, line => line.StartsWith("preferences.json is partly damaged"));
        // The pattern also matches numbered copies such as ".damaged2", so a second copy would
        // fail here.
        Assert.Single(Directory.GetFiles(_world.DataFolder, "preferences.json.damaged*"));
    }

    [Theory]
    [InlineData("{\"stars\": 1")]
    [InlineData("\0\0\0\0")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void A_damaged_file_is_kept_beside_earlier_ones(string damaged)
    {
        // The first name is taken, so the newly damaged file has to go to ".damaged2" and leave
        // the earlier one as it was.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, damaged);

        Preferences.SetInt("stars", 5);
        Preferences.Save();

        Assert.Equal(5, Saved("stars"));
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged2"));
    }

    /// <summary>
    /// Reads the file and not Preferences, so a value that is only in memory cannot pass for a
    /// saved one.
    /// </summary>
    private int Saved(string key) => (int)JsonNode.Parse(File.ReadAllText(FilePath))![key]!;
}
