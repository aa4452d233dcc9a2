/*
 * Checks that files written in one frame reach the disk together, or are completed later when the
 * disk refuses one of them. SaveInAFrame queues the writes and steps the world once, and OnDisk
 * reads the results past the engine's own view of them. A folder at Obstacle makes one write fail,
 * while unfinished-save.json is what a start finds of a batch that was not completed.
 */
namespace Casavel.Engine.Tests;

public sealed class FrameSaveTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// A save goes to the name with ".new" first, so a folder of that name blocks goods and leaves
    /// coins free.
    /// </summary>
    private string Obstacle => PathOf("goods.new");

    [Fact]
    public void A_save_that_is_cut_between_two_files_is_finished_by_the_next_start()
    {
        SaveInAFrame(("coins", "100"), ("goods", "none"));
        Directory.CreateDirectory(Obstacle);
        SaveInAFrame(("coins", "0"), ("goods", "sofa"));
        // The cut state: coins is already new while goods is still old.
        Assert.Equal(("0", "none"), OnDisk());

        // The old engine is given no chance to try again, as if it had been killed.
        Directory.Delete(Obstacle);
        using var restarted = new Runtime(_world.Runtime.Host);

        Assert.Equal(("0", "sofa"), OnDisk());
        var files = Directory.GetFiles(_world.DataFolder).Select(Path.GetFileName);
        // Neither a ".new" file nor unfinished-save.json may remain once the batch is complete.
        Assert.Equal(["coins", "goods"], files.Except(["game.log"]).Order());
    }

    [Fact]
    public void What_the_disk_refuses_is_told_once_and_saved_as_soon_as_it_can_be()
    {
        Directory.CreateDirectory(Obstacle);
        SaveInAFrame(("coins", "50"), ("goods", "sofa"));
        SaveInAFrame(("coins", "0"));
        _world.Run(20);
        Assert.Single(_world.Logged, line => line.StartsWith("Your progress is not being saved"));
        // Reading through SavedFiles gives the text still waiting to be written, although the disk
        // has refused it.
        Assert.Equal("sofa", SavedFiles.Current.ReadText(PathOf("goods")));

        Directory.Delete(Obstacle);
        _world.Run(6);
        Assert.Equal(("0", "sofa"), OnDisk());

        SaveInAFrame(("coins", "70"));
        _world.Restart();
        Assert.Equal(("70", "sofa"), OnDisk());
    }

    /// <summary>
    /// A null text and a name that leads out of the folder each spoil the whole batch, so the valid
    /// coins entry is not written either.
    /// </summary>
    [Theory]
    [InlineData("""{"coins": "9", "goods": null}""")]
    [InlineData("""{"coins": "9", "../goods": ""}""")]
    public void An_unfinished_save_that_the_game_cannot_have_written_is_set_aside(string text)
    {
        File.WriteAllText(PathOf("unfinished-save.json"), text);

        _world.Restart();

        Assert.False(File.Exists(PathOf("coins")));
        Assert.Equal(text, File.ReadAllText(PathOf("unfinished-save.json.damaged")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unfinished_save_that_cannot_be_read_is_left_whole_and_saving_goes_on(bool isFolder)
    {
        var path = PathOf("unfinished-save.json");
        const string text = """{"coins": "9"}""";
        if (isFolder)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, text);

        // FileShare.None keeps the file from being read during the restart only. For a folder the
        // resource is null, which using accepts.
        using (isFolder ? null : File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
            _world.Restart();
        SaveInAFrame(("coins", "1"), ("goods", "sofa"));

        Assert.Equal(("1", "sofa"), OnDisk());
        Assert.Equal(isFolder, Directory.Exists(path));
        if (!isFolder)
            Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        // It is told before the log has a listener.
        Assert.Contains(isFolder ? "unfinished-save.json is in the way" : "unfinished-save.json cannot be read",
            File.ReadAllText(PathOf("game.log")));
    }

    public void Dispose() => _world.Dispose();

    private string PathOf(string name) => Path.Combine(_world.DataFolder, name);

    private (string Coins, string Goods) OnDisk() => (File.ReadAllText(PathOf("coins")), File.ReadAllText(PathOf("goods")));

    private void SaveInAFrame(params (string Name, string Text)[] files)
    {
        // The writes are only posted here; the one Step below runs them in the same frame, which
        // makes them one batch.
        foreach (var (name, text) in files)
            MainThread.Post(() => SavedFiles.Current.WriteText(PathOf(name), text));
        _world.Step();
    }
}
