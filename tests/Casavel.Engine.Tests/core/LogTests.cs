/*
 * Floods the log and then blocks it, to check that its size stays bounded and that the game
 * carries on without a file.
 */
namespace Casavel.Engine.Tests;

public class LogTests
{
    [Fact]
    public void The_log_takes_any_text_and_stays_within_two_files_of_about_a_megabyte()
    {
        using var world = new TestWorld();
        var flood = new string('x', 2_000_000);

        // Half a surrogate pair has no UTF-8 form, so a strict encoder would throw on it.
        Log.Info("half a pair: \ud83d, and more");
        // About 400 million characters in all, and each message alone exceeds the size allowed for
        // a file, so starting a new file isn't enough: messages must be cut too.
        for (var i = 0; i < 200; i++)
            Log.Info(flood);
        Log.Info("last");

        var files = new DirectoryInfo(world.DataFolder).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1_100_000));
        Assert.EndsWith("last", File.ReadLines(world.Runtime.Log.Path).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_done_without_and_the_player_told_once()
    {
        using var world = new TestWorld();
        // A folder in the log's place makes opening it as a file fail.
        Directory.CreateDirectory(world.Runtime.Log.Path);

        Log.Info("first");
        Log.Info("second");

        Assert.Single(world.Logged, line => line.StartsWith("game.log cannot be written. The game goes on without its log."));
        Assert.Equal(["first", "second"], world.Logged.Where(line => !line.StartsWith("game.log")));
        Assert.Empty(Directory.GetFileSystemEntries(world.Runtime.Log.Path));
    }
}
