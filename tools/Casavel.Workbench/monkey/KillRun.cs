/*
 * Starts the program's own monkey command as a child process, kills it at a random or an aimed
 * moment, and starts it again on the same folder. The child prints its holdings as JSON lines; a
 * background task keeps the newest in _lastSeen, and the next Start compares it with the first
 * line of the new child. The check of a kill thus happens in the start that follows, and a last
 * child that runs to its end covers the final kill.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Casavel.Workbench;

/// <summary>
/// Kills a playing game again and again, with no warning, and checks each time that it starts with all that it had.
/// Every other kill waits for a save to begin, since a moment picked blindly seldom falls into one.
/// </summary>
public sealed class KillRun(string folder, int seed)
{
    private const double LongestLife = 8;

    private readonly Random _random = new(seed);
    private Holdings? _lastSeen;
    private int _cutSaves;

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required("data")).FullName;
        new KillRun(folder, arguments.Number("seed", 1)).Run(arguments.Number("times", 100));
        return 0;
    }

    /// <summary>A frame may have been saved and not yet reported; if so, it must have been saved whole.</summary>
    private static string? Loss(Holdings had, Holdings has)
    {
        // Growth of the sum counts as pay: going from 4 levels to 5 with the same sum is a lost
        // reward, while 450 more coins let it pass.
        var isPaid = has.Coins + has.Crystals + has.Boosters > had.Coins + had.Crystals + had.Boosters;
        if (has.Levels < had.Levels || has.Pieces < had.Pieces || has.Rooms < had.Rooms || has.Chests < had.Chests)
            return "progress is lost";
        if (!isPaid && (has.Levels > had.Levels || has.Chests > had.Chests))
            return "a reward is lost";
        // Judged only when the piece count is equal, so a step that also adds a piece is left
        // alone.
        if (has.Coins + has.Crystals <= had.Coins + had.Crystals && has.Rooms > had.Rooms && has.Pieces == had.Pieces)
            return "a room's reward is lost";
        return null;
    }

    private void Run(int times)
    {
        for (var kills = 0; kills < times; kills++)
            LiveAndDie(isAimed: kills % 2 == 1);

        using var survivor = Start(minutes: 1);
        // Start has read only the first line. The rest is drained before the wait, since a full
        // pipe would block the child and neither side would end.
        survivor.StandardOutput.ReadToEnd();
        survivor.WaitForExit();
        if (survivor.ExitCode != 0)
            throw new WorkbenchException("The game failed after the last kill.");

        Console.WriteLine($"{times} kills, {_cutSaves} of them inside a save, and nothing lost: {_lastSeen}");
    }

    private void LiveAndDie(bool isAimed)
    {
        using var game = Start(minutes: 600);
        var reading = Task.Run(() => ReadReports(game));
        // At most 8 seconds, against the 600 minutes that the child was given, so an exit before
        // the kill is a failure.
        game.WaitForExit(TimeSpan.FromSeconds(_random.NextDouble() * LongestLife));
        if (isAimed)
            AwaitASave();
        if (game.HasExited)
            throw new WorkbenchException("The game ended by itself.");

        game.Kill();
        game.WaitForExit();
        // Reports still in the pipe must reach _lastSeen before the next Start compares with it.
        reading.Wait();
        var cut = Directory.GetFiles(folder, "*.new");
        // Only a .new file written in the last half second counts as a save cut short; older
        // leftovers do not.
        _cutSaves += cut.Any(file => File.GetLastWriteTime(file) > DateTime.Now.AddSeconds(-0.5)) ? 1 : 0;
    }

    private Process Start(int minutes)
    {
        string[] command = ["monkey", "--data", folder, "--seed", $"{_random.Next()}", "--minutes", $"{minutes}", "--report"];
        var game = OwnProcess.Start(command, capturesOutput: true);
        var loaded = JsonSerializer.Deserialize<Holdings>(
            game.StandardOutput.ReadLine() ?? throw new WorkbenchException("The game does not start."));
        if (_lastSeen is { } had && Loss(had, loaded) is { } loss)
        {
            game.Kill();
            throw new WorkbenchException($"After a kill, {loss}: it had {had}, and starts with {loaded}.");
        }

        _lastSeen = loaded;
        return game;
    }

    private void ReadReports(Process game)
    {
        // Ends on null, when the stream is over, or on a line that the kill cut off before its
        // closing brace.
        while (game.StandardOutput.ReadLine() is [.., '}'] line)
            _lastSeen = JsonSerializer.Deserialize<Holdings>(line);
    }

    private void AwaitASave()
    {
        using var watcher = new FileSystemWatcher(folder, "*.new");
        // Returns at the first event or after 8 seconds, and the kill follows either way.
        watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, TimeSpan.FromSeconds(LongestLife));
    }
}
