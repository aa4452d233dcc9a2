/*
 * Compares the player's holdings with those of the previous call, and throws a Finding when more
 * came in than was owed. Occasions lists what could pay at the moment, and _paid remembers the
 * keys already used. Check is meant to run after every frame, as MonkeyRun has it, because a full
 * chest is noted in one call and becomes owed in a later one.
 */
using Casavel.Economy;
using Casavel.Puzzle;
using Meta.Management.Furniture;
using Rewards;
using Timer = Casavel.Puzzle.Timer;

namespace Casavel.Workbench;

/// <summary>
/// Keeps the books beside the game. Every coin and crystal that comes in must be owed for an occasion, such as a win or a
/// full chest, and each occasion pays once.
/// </summary>
public sealed class Ledger
{
    private const int CoinsForAWin = 450;

    private readonly HashSet<object> _paid = [];
    private readonly HashSet<WinPanel> _countedWins = [];
    private readonly Dictionary<(ChestInfo Row, int Number), int> _fullChests = [];
    private Holdings _last = Holdings.Read();

    public Ledger()
    {
        // Rooms completed before the run, and the video count so far, are entered as paid, so they
        // cannot excuse a gain now.
        _paid.UnionWith(Holdings.RoomRecords.Where(room => room.Value.IsCompleted).Select(room => room.Key));
        _paid.Add(VideosWatched);
    }

    private static int VideosWatched => Preferences.GetInt("reward_count");

    public void Check()
    {
        var now = Holdings.Read();
        var energy = EnergyController.Instance?.Value ?? 0;
        if (now.Coins < 0 || now.Crystals < 0 || energy < 0 || Holdings.BoosterKinds.Exists(booster => booster.Count < 0))
            throw new Finding("negative balance", $"{now}, energy {energy}");

        // Coins and crystals are taken apart, so that spending one does not hide a gain of the
        // other: 100 coins fewer and 5 crystals more is a gain of 5.
        var gain = Math.Max(0, now.Coins - _last.Coins) + Math.Max(0, now.Crystals - _last.Crystals);
        // Any gain uses up all the unpaid occasions of the moment, even if it is smaller than
        // their sum.
        var owed = gain > 0 ? Occasions().Where(occasion => _paid.Add(occasion.Key)).Sum(occasion => occasion.Worth) : 0;
        if (gain > owed)
            throw new Finding("granted twice", $"{gain} came in where {owed} was owed, from {_last} to {now}");

        var levels = now.Levels - _last.Levels;
        // _countedWins is separate from _paid because one panel accounts for both its coins and
        // its level.
        if (levels != 0 && (levels != 1 || Win is not { } win || !_countedWins.Add(win)))
            throw new Finding("granted twice", $"the completed levels went from {_last.Levels} to {now.Levels} with no new win");

        // Noted after the judging, under the level of the moment: (row, 3) becomes owed once
        // CurrentLevel is 4.
        foreach (var row in Holdings.ChestRows.Where(row => row is { HasChest: true, Data.MaxValue: > 0, Progress: >= 1 }))
            _fullChests[(row, row.Data.CurrentLevel)] = WorthOf(row.Rewards);
        _last = now;
    }

    private static WinPanel? Win => Scenes.Find<WinPanel>();

    private static int WorthOf(RewardCollection? rewards) => rewards?.OfType<CrystalReward>().Sum(reward => reward.Count) ?? 0;

    private IEnumerable<(object Key, int Worth)> Occasions()
    {
        // With 37.8 seconds left, a win is worth 450 + 37 = 487, as the cast drops the fraction.
        if (Win is { } win)
            yield return (win, CoinsForAWin + (int)(Scenes.Find<Timer>()?.Time ?? 0));

        foreach (var (chest, worth) in _fullChests.Where(chest => chest.Key.Number < chest.Key.Row.Data.CurrentLevel))
            yield return (chest, worth);

        foreach (var offer in Scenes.FindAll<IAPProductBase>(includeInactive: true))
        {
            if (offer.Product?.TransactionId is { } transaction)
                yield return (transaction, WorthOf(offer.GetReward()));
        }

        if (BaseRoomCollection.Get(RoomType.Story, out var house))
        {
            var fallback = Assets.Load<RewardCollection>("assets/house/default-reward");
            foreach (var room in house.Values.Where(room => Holdings.RoomRecords[$"{room.GetID()}"].IsCompleted))
                yield return ($"{room.GetID()}", WorthOf(room.GetRewards() ?? fallback));
        }

        yield return (VideosWatched, WorthOf(Assets.Load<RewardCollection>("assets/shop/daily-video")));
    }
}
