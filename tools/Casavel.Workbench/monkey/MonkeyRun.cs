/*
 * Plays the game through a Monkey until the time is up, and turns the first Finding into a report
 * and exit code 1. Check hangs on FrameEnded, so the Ledger and Progress are consulted from inside
 * whatever action the monkey is playing. A Finding is no WorkbenchException, so Monkey.Do lets it
 * through to the catch in Run.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Casavel.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose on the game, and checks after every frame that nothing has gone wrong.</summary>
public sealed class MonkeyRun(SteppedGame game, Arguments arguments)
{
    private const int FramesBetweenLooks = 15;
    private const int ActionsShown = 40;

    /// <summary>
    /// Kept besides the queue in SteppedGame, whose WorkbenchException Monkey.Do would merely note
    /// among the actions. The message stays here until the next Check raises it as a Finding.
    /// </summary>
    private readonly ConcurrentQueue<string> _exceptions = new();
    private readonly Progress _progress = new();
    private readonly Ledger _ledger = new();
    private readonly TimeSpan _longestFrame = TimeSpan.FromSeconds(arguments.Number("longest-frame", 60));
    /// <summary>
    /// Set in Run, since a field initializer cannot refer to _progress.
    /// </summary>
    private Monkey _monkey = null!;
    private Holdings? _reported;
    private int _frames;

    public static int Run(Arguments arguments)
    {
        using var game = new SteppedGame(arguments.Required("data"), arguments.Number("seed", 1), arguments.Has("window"));
        return new MonkeyRun(game, arguments).Run();
    }

    private int Run()
    {
        _monkey = new Monkey(game, _progress, arguments.Number("seed", 1));
        // Idle until the first frame ends, then wound up again by each one. It fires on another
        // thread while the game's thread is stuck, so it must end the process itself instead of
        // throwing.
        using var watchdog = new Timer(_ => Environment.Exit(Report(new Finding("frozen", "a frame does not end"))));
        game.Runtime.Log.Written += NoteException;
        game.FrameEnded += () => watchdog.Change(_longestFrame, Timeout.InfiniteTimeSpan);
        game.FrameEnded += Check;
        try
        {
            Play(arguments.Number("minutes", 10) * 60);
        }
        catch (Finding finding)
        {
            game.RecordScreen("monkey");
            return Report(finding);
        }
        catch (WorkbenchException) when (_exceptions.TryDequeue(out var message))
        {
            // Reached when the step fails outside Monkey.Do, as in the game.Pass calls after a
            // planted fault.
            return Report(new Finding("exception", message));
        }

        WriteActions();
        var presses = _monkey.Presses;
        Console.WriteLine($"{presses.Values.Sum()} presses on {presses.Count} controls, ending with {Holdings.Read()}");
        game.Quit();
        return 0;
    }

    private void Play(float seconds)
    {
        // Comes before any action, because KillRun.Start waits for this line and takes it as what
        // the game loaded.
        ReportHoldings();
        if (arguments.Text("plant") is { } fault)
        {
            new Driver(game).Play("click CompleteButton");
            game.Pass(5);
            PlantedFault.Plant(fault);
            // Outlasts the 20 seconds that Progress allows a standstill; a trap takes 220, so the
            // monkey plays on for that.
            game.Pass(60);
        }

        // A run ends in the open, so that a trap entered in its last minutes is still found.
        while (Clock.RealTime < seconds || _progress.NeedsAWayOut)
            _monkey.Act();
        // Catches an exception that Monkey.Do swallowed in the very last action, after which no
        // frame ended.
        Check();
    }

    private void NoteException(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            _exceptions.Enqueue(message);
    }

    private void Check()
    {
        if (_exceptions.TryDequeue(out var message))
            throw new Finding("exception", message);

        _ledger.Check();
        ReportHoldings();
        // Every 15 frames is a quarter of a second of game time.
        if (++_frames % FramesBetweenLooks == 0)
            _progress.Check();
    }

    /// <summary>For <see cref="KillRun"/>, which cannot ask a dead process what it had.</summary>
    private void ReportHoldings()
    {
        if (arguments.Has("report") && Holdings.Read() is var holdings && holdings != _reported)
            Console.WriteLine(JsonSerializer.Serialize(_reported = holdings));
    }

    private int Report(Finding finding)
    {
        var file = WriteActions();
        Console.Error.WriteLine(string.Join('\n', _monkey.Actions.TakeLast(ActionsShown)));
        Console.Error.WriteLine($"After {Clock.RealTime:0} s in {Scenes.Active.Name} (all is in {file}): {finding.Message}");
        return 1;
    }

    private string WriteActions()
    {
        var file = Path.Combine(App.DataFolder, "monkey.txt");
        File.WriteAllLines(file, _monkey.Actions);
        return file;
    }
}
