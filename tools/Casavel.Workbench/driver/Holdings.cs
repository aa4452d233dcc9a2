/*
 * Sums up the player's progress and belongings from the data of the running game. Read copies the
 * figures into a value that later play does not change, so two readings can be compared to see
 * what was gained or spent. The static properties give the game's own objects, from which Read
 * takes most of its figures.
 */
using Casavel.Economy;
using Casavel.Puzzle;
using DataManagement;
using Meta.Management.Furniture;
using Tovix.Metagame.DataManagement;

namespace Casavel.Workbench;

/// <summary>What a player has earned and paid for, as the running game has it.</summary>
public readonly record struct Holdings(int Levels, int Pieces, int Rooms, int Chests, int Coins, int Crystals, int Boosters)
{
    public static CurrencyDataHandler Purse => Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!;

    public static ChestInfo[] ChestRows =>
        [Assets.Load<ChestInfo>("assets/chests/star")!, Assets.Load<ChestInfo>("assets/chests/level")!];

    public static Dictionary<string, RoomData> RoomRecords => House.GetRoomsData(RoomType.Story)!;

    /// <summary>
    /// Rooms are picked by their position in the records, and an index past the last room gives
    /// null.
    /// </summary>
    public static RoomData? CurrentRoom => RoomRecords.Values.ElementAtOrDefault(House.GetCurrentRoomIndex(RoomType.Story));

    /// <summary>
    /// Loaded at the first use and then kept for the life of the process.
    /// </summary>
    public static List<BoosterInfo> BoosterKinds => field ??= Assets.LoadAll<BoosterInfo>("assets/boosters");

    private static FurnitureDataManager House => Assets.Load<FurnitureDataHandler>("assets/saves/furniture")!.Data;

    public static Holdings Read() => new(
        LevelManager.Data.CompleateLevelId,
        RoomRecords.Values.Sum(room => room.GetCompletedTasksCount()),
        RoomRecords.Values.Count(room => room.IsCompleted),
        ChestRows.Sum(row => row.Data.CurrentLevel),
        Purse.Data.Count,
        Assets.Load<CurrencyDataHandler>("assets/wallet/crystals")!.Data.Count,
        BoosterKinds.Sum(booster => booster.Count));
}
