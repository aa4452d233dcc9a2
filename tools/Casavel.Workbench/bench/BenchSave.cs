/*
 * Builds the save files that put a benched game into a known, heavy state. Compose looks up
 * levels, packs and rooms in the game's own assets while a temporary runtime is open, and keeps
 * only the serialized text. That text outlives the runtime, so one save can be written into the
 * fresh data folder of each part.
 */
using System.Text.Json;
using Casavel.House;
using Casavel.Puzzle;
using Meta.Management.Furniture;

namespace Casavel.Workbench;

/// <summary>A player at the fullest level, with every pack open, no ads, and one piece missing from the room.</summary>
internal sealed class BenchSave(string records)
{
    /// <param name="room">The first one of the story unless given.</param>
    public static BenchSave Compose(string? room)
    {
        using var scratch = new ScratchFolder();
        using var runtime = new Runtime(GameHost.AuthoringOptions(scratch.Path));
        var level = FullestLevel();
        var records = new Dictionary<string, object>
        {
            ["LevelManagerData"] = new { CurrentLevelId = level, CompleateLevelId = level - 1 },
            ["FurnitureData"] = Furniture(room),
            ["AdData"] = new { IsActive = false },
        };
        foreach (var pack in PackInfo.All)
            records[pack.m_PackName] = new { StarCount = pack.m_StarCount };
        return new BenchSave(JsonSerializer.Serialize(records));
    }

    public void WriteTo(string folder)
    {
        File.WriteAllText(Path.Combine(folder, "SaveData.json"), records);
        File.WriteAllText(Path.Combine(folder, "consent.json"), "{}");
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"TutorialStep": 4}""");
    }

    /// <summary>
    /// Tuples compare by kinds first and then by number, so of levels 30 and 41 with 12 kinds each,
    /// 41 wins. A level's name must have its number as the second word.
    /// </summary>
    private static int FullestLevel() => Assets.LoadAll<LevelInfo>("levels")
        .Select(level => (Kinds: Math.Max(level.m_ObjectsCount, level.Templates.Count), Number: int.Parse(level.Name.Split(' ')[1])))
        .Max().Number;

    private static object Furniture(string? room)
    {
        var story = Assets.Load<TextAsset>("rooms/story")!.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => line[0] != '#')
            .Select(line => line.Split(' ')[0])
            .ToList();
        // The save refers to a room by its position among the story's rooms, so remark lines have
        // to be filtered out before counting.
        var index = story.IndexOf(room ?? story[0]);
        if (index < 0)
            throw new WorkbenchException($"The rooms are {string.Join(", ", story)}.");

        var plan = Assets.Load<RoomPlan>($"rooms/{story[index]}/room")!;
        var container = Assets.Load<BaseRoomContainer>($"rooms/{plan.Key}/container")!;
        // Fills each slot but the last: a room with five slots gets four pieces, each stored under
        // its slot's id.
        var pieces = plan.Slots.Keys.SkipLast(1).ToDictionary(plan.IdOf, slot => new { m_FurnitureName = slot });
        return new
        {
            m_CurrentTypedRoom = new { Story = index },
            m_CurrentRoomTutorial = new { Story = true },
            m_RoomsData = new Dictionary<Guid, object>
            {
                [container.GetID()] = new { m_RoomName = plan.Key, m_IsStarted = true, m_Furniture = pieces },
            },
        };
    }
}
