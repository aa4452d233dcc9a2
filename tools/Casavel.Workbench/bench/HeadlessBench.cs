/*
 * Measures speed and memory growth by playing a stepped game without a window, with a fixed seed.
 */
using System.Diagnostics;

namespace Casavel.Workbench;

/// <summary>The figures that need no window.</summary>
internal static class HeadlessBench
{
    /// <summary>The pairs are matched without a pause, so the pile hardly ever rests.</summary>
    public static void MeasureSpeed(string dataFolder)
    {
        using var game = new SteppedGame(dataFolder, seed: 1, hasWindow: false);
        var journey = new Journey(game);
        journey.EnterHouse();
        journey.EnterLevel();

        // Started only inside the level, so loading is left out. The figure is game seconds per
        // real second: 60 played in 3 gives 20.
        var began = Clock.RealTime;
        var stopwatch = Stopwatch.StartNew();
        new PuzzlePlayer(game).Solve();
        Bench.Print("headless_speed", (Clock.RealTime - began) / stopwatch.Elapsed.TotalSeconds);
    }

    public static void MeasureGrowth(string dataFolder)
    {
        using var game = new SteppedGame(dataFolder, seed: 1, hasWindow: false);
        var journey = new Journey(game);
        journey.EnterHouse();
        var afterFive = MemoryAfter(5, journey);
        // The same game goes on, so 45 more trips make 50 in all. A ratio of 1 means no growth.
        var afterFifty = MemoryAfter(45, journey);
        Bench.Print("memory_growth", (double)afterFifty / afterFive);
    }

    private static long MemoryAfter(int trips, Journey journey)
    {
        for (var i = 0; i < trips; i++)
        {
            journey.EnterLevel();
            journey.LeaveLevel();
        }

        // The forced collection keeps garbage that is merely waiting out of the figure.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
