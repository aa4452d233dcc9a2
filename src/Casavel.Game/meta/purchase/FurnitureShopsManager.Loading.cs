/*
 * Loads the room that the saved progress names and puts it into the view. PreloadCurrentRoom asks
 * the injected collection for a container, whose routine hands back an instance; SetActualRoom
 * swaps it in and gives it the owned pieces, and the room's own event then leads to
 * OnRoomLoadedFunc. A failure falls back to the first story room, and if that was already the
 * choice, loading ends with no new room. ReleaseRoom undoes the setup when the manager is
 * destroyed.
 */
namespace Meta.Management.Furniture;

// How the current room gets into the view.
public partial class FurnitureShopsManager
{
    [Content] private List<DataTransferPath> m_TransferDataList = [];
    [Content] private Signal m_OnRoomLoaded = new();
    [Content] private Signal m_OnStartLoading = new();
    private BundleRoomCollection? _bundleRoomCollection;
    private BaseRoomContainer? m_RoomCont;
    private BaseRoom? m_Room;

    /// <summary>Loading has ended, and the scene may be shown. When no room at all could be loaded, it is shown empty.</summary>
    public bool RoomIsReady { get; private set; }

    /// <summary>
    /// Set when no container is found, and set again from the room count whenever a story room
    /// loads: one room gives true, two or more give false.
    /// </summary>
    public bool NeedToUpdateBundles { get; private set; }

    public Signal OnRoomLoaded => m_OnRoomLoaded;

    public Signal OnStartLoading => m_OnStartLoading;

    private FurnitureDataManager Progress => m_FurnitureDataHandler.Data;

    /// <summary>Must come before <see cref="PreloadCurrentRoom"/>.</summary>
    public void InjectRoomCollection(BundleRoomCollection bundleRoomCollection) => _bundleRoomCollection = bundleRoomCollection;

    public void PreloadCurrentRoom()
    {
        m_OnStartLoading.Invoke();
        LoadCurrentRoom();
    }

    public void SetActualRoom(BaseRoomContainer room_cont, BaseRoom room_inst)
    {
        // The list held slots of the room that is about to be destroyed.
        m_Shops = [];
        m_Room.OrNull()?.Entity.Destroy();
        m_Room = room_inst;
        m_RoomCont = room_cont;
        // The new room and the button parent stay hidden until someone calls ActivateRoom(true);
        // loading does not do so.
        ActivateRoom(false);

        var owned = Progress.GetFurnitureDatas(room_cont);
        // Former pieces are looked for just when the room owns none, so progress under the present
        // id takes precedence.
        if (owned.Count == 0 && m_TransferDataList.Find(path => path.ValidID == room_cont.GetID().ToString()) is { } transfer)
            owned = Transfer(transfer, room_cont, room_inst);

        // Subscribed before the room is initialized, so that a room which finishes within that
        // call is still heard.
        room_inst.OnRoomLoaded += OnRoomLoadedFunc;
        room_inst.InitilizeRoom(room_cont, FurnitureSelectionCallbackHandle, TryGetMaterial, owned);
    }

    public void ActivateRoom(bool active)
    {
        m_ButtonParent.OrNull()?.Entity.SetActive(active);
        m_Room.OrNull()?.Entity.SetActive(active);
    }

    public void OnRoomLoadedFunc()
    {
        LoadManager.Instance?.OpenTween();
        // On the first load, listeners run while RoomIsReady is still false.
        m_OnRoomLoaded.Invoke();
        RoomIsReady = true;
    }

    private static void ReportFailure(BaseRoomContainer container)
    {
        if (!Globals.SendBuildLogs)
            return;

        Log.Error($"Cant load room: [{container}];");
        if (container is not BundleRoomContainer bundled || !AssetBundleManager.GetInstance(out var bundles))
            return;

        var name = bundled.GetBundleName();
        Log.Error($"Full bundle is cached: [{bundles.ActualBundleIsInCache(name)}]");
        // Also checks the last part of the path alone: for "rooms/attic" that is "attic".
        if (name.Contains('/'))
            Log.Error($"Bundle is cached: [{bundles.ActualBundleIsInCache(name[(name.LastIndexOf('/') + 1)..])}]");
    }

    private void LoadCurrentRoom()
    {
        if (_bundleRoomCollection is not { } rooms || !rooms.GetCurrentRoomContainer(Progress, out var container))
        {
            if (Globals.SendBuildLogs)
                Log.Error("Can't get current room container!");
            NeedToUpdateBundles = true;
            FallBackToFirstRoom();
            return;
        }

        StartRoutine(container.GetRoomInstance((success, room) =>
        {
            if (!success || room == null)
            {
                ReportFailure(container);
                FallBackToFirstRoom();
                return;
            }

            SetActualRoom(container, room);
            if (container.GetRoomType() == RoomType.Story)
                NeedToUpdateBundles = rooms.Count < 2;
        }));
    }

    private void FallBackToFirstRoom()
    {
        // This stops the retries. If story room 3 fails, the choice becomes story room 0, is
        // saved, and is loaded; if that fails too, this branch ends the loading.
        if (Progress.GetCurrentRoomType() == RoomType.Story && Progress.GetCurrentRoomIndex(RoomType.Story) == 0)
        {
            OnRoomLoadedFunc();
            return;
        }

        Log.Error("Set do default story collection an first room!");
        Progress.SetCurrentRoom(RoomType.Story, 0);
        m_FurnitureDataHandler.Save();
        LoadCurrentRoom();
    }

    /// <summary>Takes over the pieces saved under the room's former GUID, as far as it still has their slots.</summary>
    private Dictionary<string, FurnitureData> Transfer(DataTransferPath path, BaseRoomContainer container, BaseRoom room)
    {
        var slots = room.GetAllShops().ConvertAll(shop => shop.GetID().ToString());
        var former = Progress.GetRoomData(container.GetRoomType(), path.InvalidID);
        var kept = new Dictionary<string, FurnitureData>(former.Where(piece => slots.Contains(piece.Key)));
        // With slots a, b, c and former pieces a, b, x, the pieces kept are a and b: the room
        // counts as started, but not as completed, because c is missing.
        var isCompleted = slots.TrueForAll(kept.ContainsKey);
        // PushRoomData refuses when the valid id has a record already, and then nothing is saved.
        if (Progress.PushRoomData(RoomType.Story, path.ValidID, container.GetAnalyticsKey(), kept, kept.Count > 0, isCompleted))
            m_FurnitureDataHandler.Save();
        // After a successful push the new record holds this same dictionary, so a change to it
        // changes the progress.
        return kept;
    }

    private void ReleaseRoom()
    {
        if (m_Room != null)
        {
            // The room unloads while its entity still exists, and the container it came from is
            // unloaded last.
            m_Room.UnloadAll();
            m_Room.OnRoomLoaded -= OnRoomLoadedFunc;
            m_Room.OrNull()?.Entity.Destroy();
        }

        m_RoomCont.OrNull()?.UnloadObject();
    }

    /// <summary>A room whose GUID changed between builds.</summary>
    [Content]
    public class DataTransferPath
    {
        public string InvalidID = "";
        public string ValidID = "";
    }
}
