/*
 * Plays one scripted visit in a single process and prints its figures at the end. Run prepares the
 * window and sound, then Visit hooks the meter to the game's frames and goes through house, shop,
 * level and drag before repeating the trip. The steps depend on each other, since each starts on
 * the screen where the previous one ended.
 */
using System.Diagnostics;
using Casavel.Desktop;

namespace Casavel.Workbench;

/// <summary>A short visit to the game in its window, with sound, at the pace of real play.</summary>
internal sealed class PlayBench(SteppedGame game)
{
    private const double RestSeconds = 4;
    private const int FurtherTrips = 3;

    /// <summary>
    /// Shared by all measurements, including the drag's. Each one clears it first and returns a
    /// copy of the times, so earlier results stay intact.
    /// </summary>
    private readonly FrameMeter _meter = new();
    private readonly SwitchWatch _switches = new();
    private readonly Journey _journey = new(game);
    private readonly Driver _driver = new(game);

    public static void Run(string dataFolder)
    {
        ProcessSetup.WarmUp(dataFolder);
        using var game = new SteppedGame(dataFolder, seed: 1, hasWindow: true) { DrawingPause = TimeSpan.Zero };
        using var sound = new SoundOutput(Sound.Connect());
        new PlayBench(game).Visit();
    }

    private void Visit()
    {
        game.FrameBegins += _meter.BeginFrame;
        // Handlers run in the order they are added, so the meter stops before the switch watch
        // does its work.
        game.FrameEnded += _meter.EndFrame;
        game.FrameEnded += _switches.EndFrame;

        _journey.EnterHouse();
        var house = Rest();
        var unseen = RestUnseen();
        var windows = _meter.Measure(OpenWindows);
        _journey.EnterLevel();
        var level = Rest();
        new DragBench(game, _meter).Run();
        _journey.LeaveLevel();
        for (var trip = 0; trip < FurtherTrips; trip++)
        {
            _journey.EnterLevel();
            _journey.LeaveLevel();
        }

        Bench.Print("house_frame_ms", Measurement.Percentile(house.Milliseconds, 50));
        Bench.Print("idle_bytes_per_frame", Math.Max(house.BytesPerFrame, level.BytesPerFrame));
        Bench.Print("switch_s", _switches.Seconds.Max());
        // Leaves out the first two recorded switches, so that first-time loading doesn't count.
        // Max throws on an empty list, so at least three must have been recorded.
        Bench.Print("switch_again_s", _switches.Seconds.Skip(2).Max());
        Bench.Print("window_hitch_ms", windows.Milliseconds.Max());
        Bench.Print("unseen_cores", unseen.Cores);
        Bench.Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    private Measurement Rest()
    {
        // This first pass is not measured; it lets the scene settle after the journey.
        game.Pass(RestSeconds);
        return _meter.Measure(() => game.Pass(RestSeconds));
    }

    /// <summary>The frames go on but are not drawn, as when the window is minimised.</summary>
    private Measurement RestUnseen()
    {
        // Must go back to zero afterwards, or the later frames would be measured without their
        // drawing.
        game.DrawingPause = TimeSpan.MaxValue;
        var measured = _meter.Measure(() => game.Pass(RestSeconds));
        game.DrawingPause = TimeSpan.Zero;
        return measured;
    }

    private void OpenWindows() => _driver.Play("click ShopButton", "wait 1", "click CloseShop", "wait 1");
}
