/*
 * Puts things that are not ordinary files, or are far too large or locked in place, where
 * preferences, logs and saves belong. Each test prepares the path, lets the engine load or save,
 * and then checks both what was logged and what is left on disk. The pipe and device tests return
 * at once on systems other than Linux, so there they pass without checking anything.
 */
namespace Casavel.Engine.Tests;

/// <summary>Pipes, devices, huge files and folders that nothing may change, where the game keeps its files.</summary>
public sealed class OddFileTests : IDisposable
{
    private readonly TestWorld _world = new();

    private string FilePath => Path.Combine(_world.DataFolder, "preferences.json");

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public void A_pipe_or_a_device_in_a_files_place_cannot_be_read_and_is_left_as_it_is(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (kind == "pipe")
            OddFiles.MakePipe(FilePath);
        else
            File.CreateSymbolicLink(FilePath, "/dev/null");

        // Opening a pipe that has nobody at its other end can block for good, so the work runs
        // under EndsSoon.
        OddFiles.EndsSoon(FilePath, () =>
        {
            Preferences.SetInt("stars", 1);
            Preferences.Save();
        });

        Assert.Contains(_world.Logged, line => line.StartsWith("preferences.json cannot be read"));
        // The save must not have replaced the pipe or the link with a normal file.
        Assert.True(DataFile.IsOther(FilePath));
        Assert.False(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void A_pipe_where_a_save_is_written_first_is_no_hindrance()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The pipe has the name a save is first written under, not that of the finished file.
        OddFiles.MakePipe(FilePath + ".new");

        OddFiles.EndsSoon(FilePath + ".new", () =>
        {
            Preferences.SetInt("stars", 1);
            Preferences.Save();
        });

        Assert.Contains("\"stars\": 1", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_log_in_a_pipes_place_is_done_without()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = Path.Combine(_world.DataFolder, "other.log");
        OddFiles.MakePipe(path);

        // This log has its own path, so its failure can be told in the world's log.
        using var log = new LogFile(path, _world.Runtime.Secrets);
        OddFiles.EndsSoon(path, () => log.Write(LogLevel.Info, "a line"));

        Assert.Contains(_world.Logged, line => line.StartsWith("other.log cannot be written"));
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_damage_and_is_kept_whole()
    {
        // The padding alone is MostBytes long, so the text around it takes the file over the
        // limit. The JSON is valid: only its size makes stars read as 0.
        var huge = $$"""{"stars": 1, "padding": "{{new string('a', DataFile.MostBytes)}}"}""";
        File.WriteAllText(FilePath, huge);

        Assert.Equal(0, Preferences.GetInt("stars"));
        // The text is plain ASCII, so its length in characters equals the file's length in bytes.
        Assert.Equal(huge.Length, new FileInfo(FilePath + ".damaged").Length);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_left_and_never_written_over()
    {
        var batch = Path.Combine(_world.DataFolder, "unfinished-save.json");
        File.WriteAllText(FilePath, """{"stars": 1""");
        File.WriteAllText(batch, "[");
        // The folder is frozen only while the damaged files are found. The saves below come after
        // it is released, and must still leave both files alone.
        using (OddFiles.Freeze(_world.DataFolder))
        {
            _world.Restart();
            Assert.Equal(0, Preferences.GetInt("stars"));
        }

        Preferences.SetInt("stars", 2);
        Preferences.Save();
        // Two files in one frame would need unfinished-save.json, which the damaged batch still
        // occupies.
        SaveInAFrame("coins", "goods");

        Assert.Equal("""{"stars": 1""", File.ReadAllText(FilePath));
        Assert.Equal("[", File.ReadAllText(batch));
        Assert.Contains(_world.Logged, line => line.StartsWith("preferences.json is damaged. It could not be moved aside"));
    }

    [Fact]
    public void A_file_set_aside_is_told_of_at_each_start_until_the_player_has_read_of_it()
    {
        const string told = "preferences.json was damaged";
        // One list gathers the alerts of all three starts, so the last Assert.Single proves that
        // nothing was added after Seen.
        var shown = new List<Alert>();
        File.WriteAllText(FilePath, "{");
        _world.Restart(shown.Add);
        Preferences.GetInt("stars");

        // The game ends before the banner has been read: so it goes at the next start too.
        _world.Step();
        _world.Restart(shown.Add);
        _world.Step();
        var retold = Assert.Single(shown, alert => alert.Title == told);
        Assert.Equal(FilePath + ".damaged", retold.Kept);

        Alerts.Seen(retold);
        _world.Step();
        _world.Restart(shown.Add);
        _world.Step();
        Assert.Single(shown, alert => alert.Title == told);
    }

    /// <summary>Two files at once, which a batch file would hold while they are written.</summary>
    private void SaveInAFrame(params string[] names)
    {
        foreach (var name in names)
            MainThread.Post(() => SavedFiles.Current.WriteText(Path.Combine(_world.DataFolder, name), "1"));
        _world.Step();
    }
}
