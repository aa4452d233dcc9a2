namespace DataManagement;

/// <summary>
/// The saved state of the house. It never saves itself: whoever changes it calls the handler. A room's index is its place in
/// the map, which <see cref="SortRoomsData"/> keeps equal to its place in the catalogue.
/// </summary>
[SaveAllFields]
public sealed partial class FurnitureDataManager
{
    /// <summary>Where older saves keep the current room.</summary>
    private readonly int m_CurrentRoom;

    private RoomType m_CurrentRoomType;
    private Dictionary<RoomType, int>? m_CurrentTypedRoom;
    private Dictionary<RoomType, bool>? m_CurrentRoomTutorial = [];
    private Dictionary<string, RoomData>? m_RoomsData = [];
    private bool m_InternetConnetctionPreview;
    private bool m_ReloadApplicationPreview;

    public bool InternetConnetctionPreview
    {
        get => m_InternetConnetctionPreview;
        set => m_InternetConnetctionPreview = value;
    }

    public bool ReloadApplicationPreview
    {
        get => m_ReloadApplicationPreview;
        set => m_ReloadApplicationPreview = value;
    }

    private Dictionary<RoomType, int> CurrentRooms => m_CurrentTypedRoom is { Count: > 0 }
        ? m_CurrentTypedRoom
        : m_CurrentTypedRoom = new() { [RoomType.Story] = m_CurrentRoom };

    private Dictionary<RoomType, bool> Tutorials => m_CurrentRoomTutorial ??= [];

    /// <summary>The rooms by id. Only the story has any.</summary>
    public Dictionary<string, RoomData>? GetRoomsData(RoomType room_type) =>
        room_type == RoomType.Story ? m_RoomsData ??= [] : null;

    public void SetRoomsData(RoomType roomType, Dictionary<string, RoomData> roomDatas)
    {
        if (roomType == RoomType.Story)
            m_RoomsData = roomDatas;
    }

    /// <summary>Empties the map and gives what it held.</summary>
    public Dictionary<string, RoomData> ClearRoomsData(RoomType type)
    {
        var held = new Dictionary<string, RoomData>(Rooms(type));
        Rooms(type).Clear();
        return held;
    }

    /// <summary>False when the room has a record already.</summary>
    public bool PushRoomData(
        RoomType room_type, string id, string name, Dictionary<string, FurnitureData> furniture_data,
        bool started, bool completed) =>
        Rooms(room_type).TryAdd(id, new RoomData(name, furniture_data, started, completed));

    /// <summary>Leaves one record for each room of the catalogue, in its order, and drops all others.</summary>
    public void SortRoomsData(RoomType type, BaseRoomCollection conteiners)
    {
        var sorted = new Dictionary<string, RoomData>();
        for (var index = 0; index < conteiners.Count; index++)
        {
            var (id, key) = (conteiners.GetRoomId(index).ToString(), conteiners.GetRoomKey(index));
            if (!sorted.TryAdd(id, Rooms(type).GetValueOrDefault(id) ?? new RoomData(key)))
                Log.Error($"[{type}] room [{key}] with id [{id}] already added;");
        }

        SetRoomsData(type, sorted);
    }

    public RoomType GetCurrentRoomType() => m_CurrentRoomType;

    public void SetCurrentRoomType(RoomType type) => m_CurrentRoomType = type;

    /// <summary>The room that the player last chose.</summary>
    public int GetCurrentRoomIndex(RoomType type)
    {
        if (type == RoomType.Story)
            CurrentRooms.TryAdd(type, 0);
        return CurrentRooms.GetValueOrDefault(type);
    }

    public void SetCurrentRoom(RoomType type, int value)
    {
        SetCurrentRoomType(type);
        SetCurrentRoomForType(type, value);
    }

    public void SetCurrentRoomForType(RoomType type, int value) => CurrentRooms[type] = value;

    /// <summary>The first room that is not completed; their number when all are, and -1 when there are none.</summary>
    public int GetActiveRoomIndex(RoomType type) =>
        Rooms(type).Count == 0 ? -1 : Rooms(type).Values.TakeWhile(room => room.IsCompleted).Count();

    public bool RoomIsCompleted(RoomType type, int room_index)
    {
        var room = Rooms(type).Values.ElementAtOrDefault(room_index);
        if (room == null)
            Log.Warning($"There are no rooms with the specified index {room_index}!");
        return room is { IsCompleted: true };
    }

    public bool RoomIsStarted(RoomType type, int index) => Rooms(type).Values.ElementAtOrDefault(index) is { IsStarted: true };

    public bool GetFirstStartedIndex(RoomType type, out int index)
    {
        var found = Rooms(type).Values.ToList().FindIndex(room => room.IsStarted);
        index = Math.Max(found, 0);
        return found >= 0;
    }

    public int GetCompletedTaskCountInLast(RoomType type)
    {
        var last = Rooms(type).Values.LastOrDefault();
        if (last == null)
            Log.Warning($"There are no room collection of type [{type}]!");
        return last?.GetCompletedTasksCount() ?? 0;
    }

    public bool GetTutorialIsViewed(RoomType type) => !Tutorials.TryAdd(type, false) && Tutorials[type];

    public void CompleteCurrentTutorialStep(RoomType type) => SetCurrentTutorialStep(type, true);

    public void SetCurrentTutorialStep(RoomType type, bool value) => Tutorials[type] = value;

    private Dictionary<string, RoomData> Rooms(RoomType type) => GetRoomsData(type) ?? [];
}
