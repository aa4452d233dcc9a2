/*
 * Plants one named fault for MonkeyRun to find: the watchdog answers to a hang, Progress to the
 * covers, the Ledger to unearned or negative holdings, and the exception queue to a throw.
 */
using Casavel.Puzzle;
using Rewards;

namespace Casavel.Workbench;

/// <summary>Breaks the running game on purpose, to show that the monkey would notice.</summary>
public static class PlantedFault
{
    public static void Plant(string fault)
    {
        switch (fault)
        {
            // Posted, since a throw from here would go straight up through MonkeyRun.Play.
            case "exception": MainThread.Post(() => throw new InvalidOperationException("Planted.")); break;
            case "hang": Thread.Sleep(Timeout.Infinite); break;
            // Lets the pointer through, so that only the stopped clock is at fault.
            case "standstill": Cover().Add<TimeStopper>().Entity.Require<Image>().TakesPointer = false; break;
            case "shield": Cover(); break;
            // The button can be pressed but leads nowhere, unlike the bare shield.
            case "trap": Cover().Add<Button>(); break;
            case "debt": Holdings.BoosterKinds[0].Count = -1; break;
            case "coins": Assets.Load<RewardCollection>("assets/house/default-reward")!.EarnAll(); break;
            case "level": LevelManager.Data.NextLevel(); break;
            default: throw new WorkbenchException("The faults are listed in docs/testing.md.");
        }
    }

    private static Entity Cover()
    {
        var cover = new Entity("Cover", isRect: true);
        cover.SurviveLoads();
        cover.Add<Canvas>().SortingOrder = 5000;
        cover.Add<Image>();
        return cover;
    }

    private sealed class TimeStopper : Component
    {
        /// <summary>
        /// Set again after each frame, so that the game cannot restore the scale for long.
        /// </summary>
        protected override void AfterFrame() => Clock.Scale = 0;
    }
}
