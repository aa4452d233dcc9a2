/*
 * Ties room lists to the saved progress. InjectRoomCollection sets up the list for the
 * collection's type with OnRoomSelect as its click handler, and OnRoomSelect saves a new choice
 * before it raises the events.
 */
namespace Tovix.Metagame.RoomControl.Selection;

/// <summary>A plain room list, for use inside another scene: it records the choice and leaves the rest to its events.</summary>
public class RoomSelectionManager : Component
{
    [Content] private FurnitureDataHandler m_FurnitureDataHandler = null!;
    [Content] private Signal m_OnRoomSelect = new();
    [Content] private Signal m_OnRoomChange = new();
    [Content] private SelectorsDict m_Selectors = [];

    /// <summary>
    /// A collection whose type has no list here is passed over.
    /// </summary>
    public void InjectRoomCollection(BundleRoomCollection roomCollection) =>
        m_Selectors.GetValueOrDefault(roomCollection.GetRoomType())?.Initilize(OnRoomSelect, roomCollection);

    public void OnRoomSelect(RoomType type, int index)
    {
        var progress = m_FurnitureDataHandler.Data;
        // Type and index must both match, as each type keeps its own index. Choosing the current
        // room again saves nothing and skips m_OnRoomChange, but m_OnRoomSelect still follows.
        if (type != progress.GetCurrentRoomType() || index != progress.GetCurrentRoomIndex(type))
        {
            progress.SetCurrentRoom(type, index);
            m_FurnitureDataHandler.Save();
            m_OnRoomChange.Invoke();
        }

        m_OnRoomSelect.Invoke();
    }

    public class SelectorsDict : Dictionary<RoomType, RoomSelectorBase>;
}
