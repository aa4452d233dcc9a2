namespace Casavel.Engine.Tests;

public class LogTests
{
    [Fact]
    public void The_log_takes_any_text_and_stays_within_two_files_of_about_a_megabyte()
    {
        using var world = new TestWorld();
        var flood = new string('x', 2_000_000);

        Log.Info("half a pair: \ud83d, and more");
        for (var i = 0; i < 200; i++)
            Log.Info(flood);
        Log.Info("last");

        var files = new DirectoryInfo(world.DataFolder).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1_100_000));
        Assert.EndsWith("last", File.ReadLines(world.Runtime.Log.Path).Last());
    }
}
