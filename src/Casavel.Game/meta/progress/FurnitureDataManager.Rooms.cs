/*
 * Finds a room's record in the dictionary of its room type, under the room's GUID as text, and
 * runs the operation on it. Three private lookups decide what a missing record means: Find returns
 * null silently, FindOrWarn logs and returns null, and FindOrMake stores a new record. Some
 * questions go through FindOrMake too, so merely asking can add a record to the progress.
 */
namespace DataManagement;

// One room's record, by its container or by its id. Where there is none, an operation either makes it or warns.
public sealed partial class FurnitureDataManager
{
    /// <summary>
    /// Counts in the order of the dictionary's keys, and gives -1 for a room without a record.
    /// </summary>
    public int IndexOf(BaseRoomContainer container) =>
        Rooms(container.GetRoomType()).Keys.ToList().IndexOf(container.GetID().ToString());

    public void StartRoom(BaseRoomContainer room) => FindOrMake(room).StartRoom();

    /// <summary>
    /// Makes no record, so for a room that has none this only logs a warning.
    /// </summary>
    public void CompleteRoom(BaseRoomContainer room) => FindOrWarn(room)?.CompleteRoom();

    /// <summary>
    /// Asking about a room without a record makes one.
    /// </summary>
    public bool RoomIsStarted(BaseRoomContainer room) => FindOrMake(room).IsStarted;

    /// <summary>
    /// The key decides whether a missing record is made or the answer is simply false.
    /// </summary>
    public bool RoomIsStarted(RoomType type, Guid id, string key) =>
        (key == "" ? Find(type, id) : FindOrMake(type, id, key)) is { IsStarted: true };

    public bool RoomIsCompleted(BaseRoomContainer room) => FindOrWarn(room) is { IsCompleted: true };

    public bool RoomIsCompleted(RoomType type, Guid id, string key)
    {
        // The answer rests on this first lookup. A room without a record gives false even when one
        // is made for it just below.
        var record = FindOrWarn(type, id.ToString());
        if (record == null && key != "")
            FindOrMake(type, id, key);
        return record is { IsCompleted: true };
    }

    /// <inheritdoc cref="RoomData.IsStarted"/>
    public void SetRoomIsStarted(BaseRoomContainer room, bool value) => FindOrMake(room).IsStarted = value;

    /// <inheritdoc cref="RoomData.IsCompleted"/>
    public void SetRoomIsCompleted(BaseRoomContainer room, bool value) => FindOrMake(room).IsCompleted = value;

    public void AddFurniture(BaseRoomContainer room, FurnitureShopBase furniture, int skin) =>
        FindOrMake(room).AddFurniture(furniture, skin);

    /// <summary>
    /// Logs nothing: a room without a record simply holds no pieces.
    /// </summary>
    public bool Contains(BaseRoomContainer room, FurnitureShopBase furniture) =>
        Find(room.GetRoomType(), room.GetID())?.Contains(furniture) == true;

    public void SetFurnitureSkinIndex(BaseRoomContainer room, FurnitureShopBase shop, int skin_index) =>
        FindOrWarn(room)?.SetSkinIndex(shop, skin_index);

    /// <summary>
    /// A missing record counts as 0 completed tasks, with a warning.
    /// </summary>
    public int GetCompletedTaskCount(BaseRoomContainer room) => FindOrWarn(room)?.GetCompletedTasksCount() ?? 0;

    /// <summary>
    /// The id is compared as text, so it must be spelled as Guid.ToString() writes it, in lower
    /// case with dashes.
    /// </summary>
    public int GetCompletedTaskCount(RoomType roomType, string roomId) =>
        FindOrWarn(roomType, roomId)?.GetCompletedTasksCount() ?? 0;

    public void UpdateActivityDate(BaseRoomContainer room, DateTime to) => FindOrMake(room).UpdateActivityDate(to);

    /// <summary>
    /// Measures against the current time, and makes the record if there is none.
    /// </summary>
    public bool NeedToUnload(BaseRoomContainer room, TimeSpan max_inactive_duration) =>
        FindOrMake(room).NeedToUnload(Clock.Now, max_inactive_duration);

    public bool NeedToUnload(RoomType type, Guid id, string key, TimeSpan max_inactive_duration) =>
        FindOrMake(type, id, key).NeedToUnload(Clock.Now, max_inactive_duration);

    /// <summary>A copy of the room's pieces by slot id.</summary>
    public Dictionary<string, FurnitureData> GetFurnitureDatas(BaseRoomContainer cont) =>
        FindOrWarn(cont)?.CopyFurnitureData() ?? [];

    /// <inheritdoc cref="GetFurnitureDatas"/>
    public Dictionary<string, FurnitureData> GetRoomData(RoomType room_type, string room_id_string) =>
        FindOrWarn(room_type, room_id_string)?.CopyFurnitureData() ?? [];

    /// <summary>
    /// Hands out the live record and not a copy, so changes to it reach the progress. Null when
    /// there is none.
    /// </summary>
    public RoomData? GetRoomData(BaseRoomContainer cont)
    {
        var record = Find(cont.GetRoomType(), cont.GetID());
        if (record == null)
            Log.Warning($"There are no room data for the container [{cont}]!");
        return record;
    }

    public RoomData? GetRoomData(RoomType roomType, Guid id)
    {
        var record = Find(roomType, id);
        if (record == null)
            Log.Warning($"There are no room data of type [{roomType}] with the specified ID [{id}]!");
        return record;
    }

    private RoomData? Find(RoomType type, Guid id) => Rooms(type).GetValueOrDefault(id.ToString());

    private RoomData FindOrMake(BaseRoomContainer room) => FindOrMake(room.GetRoomType(), room.GetID(), room.GetAnalyticsKey());

    /// <summary>
    /// The key is used only when a record is made; one that exists keeps its own. The new record is
    /// stored before it is returned, so the next lookup finds the same object.
    /// </summary>
    private RoomData FindOrMake(RoomType type, Guid id, string key) =>
        Find(type, id) ?? (Rooms(type)[id.ToString()] = new RoomData(key));

    private RoomData? FindOrWarn(BaseRoomContainer room) => FindOrWarn(room.GetRoomType(), room.GetID().ToString());

    /// <summary>
    /// Takes the id as text because some callers hold only that. Callers must handle null, as the
    /// warning doesn't stop them.
    /// </summary>
    private RoomData? FindOrWarn(RoomType type, string id)
    {
        var record = Rooms(type).GetValueOrDefault(id);
        if (record == null)
            Log.Warning($"There are no rooms with the specified ID {id}!");
        return record;
    }
}
