/*
 * Keeps the entries of the rooms and, beside them, the containers unpacked so far, both under the
 * same room index. Count, ids and keys come from the entries, so they work before any bundle is
 * loaded. The direct and the routine way of unpacking both check the index, fetch the container
 * from its bundle and meet in OnLoadingCompleted, which stores it and raises the event.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management.Furniture;

public delegate void RoomContainerEvent(int roomIndex, BundleRoomContainer roomContainer);

/// <summary>A catalogue whose containers come in bundles.</summary>
public abstract class BundleRoomCollection : BaseRoomCollection
{
    [Content] private List<BundleContainerInfo> m_ContainersInfo = [];
    /// <summary>
    /// Sparse: an index is a key here only once its container has arrived, so this can hold fewer
    /// rooms than Count says.
    /// </summary>
    private readonly Dictionary<int, BaseRoomContainer> m_Containers = [];

    /// <summary>Raised when a room's container arrives for the first time.</summary>
    public event RoomContainerEvent? OnContainerLoaded;

    public override int Count => m_ContainersInfo.Count;

    public override Dictionary<int, BaseRoomContainer> Containers => m_Containers;

    /// <summary>
    /// Throws on an index outside the list, unlike TryGetContainerInfo.
    /// </summary>
    public override Guid GetRoomId(int index) => m_ContainersInfo[index].GetID();

    public override string GetRoomKey(int index) => m_ContainersInfo[index].m_AnalyticsKey;

    public BundleContainerInfo GetContainerInfo(int index) => m_ContainersInfo[index];

    public string GetContainerBundleName(int index) => m_ContainersInfo[index].m_ContainerBundleName;

    public bool TryGetContainerInfo(int index, [NotNullWhen(true)] out BundleContainerInfo? info)
    {
        // A negative or too large index gives null instead of an exception.
        info = m_ContainersInfo.ElementAtOrDefault(index);
        return info != null;
    }

    public override bool GetActiveRoomIndex(FurnitureDataManager dataManager, out int index)
    {
        // Takes the first room in list order that is not completed: with 0 and 1 completed and 2
        // not, index is 2. When all are completed, or the list is empty, the -1 turns the answer
        // into false.
        index = Enumerable.Range(0, Count).FirstOrDefault(room => !dataManager.RoomIsCompleted(GetRoomType(), room), -1);
        return index >= 0;
    }

    /// <summary>Takes a room's container out of its bundle, which has to be loaded.</summary>
    public void UnpackContainer(AssetBundleManager manager, int index)
    {
        if (InfoToUnpack(index) is not { } info)
            return;

        manager.GetAsset(info.m_ContainerBundleName, info.m_ContainerObjectName, out BundleRoomContainer? container);
        OnLoadingCompleted(index, info, container);
    }

    public override IEnumerator UnpackBundleAsync(AssetBundleManager manager, int index)
    {
        if (InfoToUnpack(index) is { } info)
        {
            yield return manager.GetAssetAsync<BundleRoomContainer>(
                info.m_ContainerBundleName, info.m_ContainerObjectName,
                (container, _) => OnLoadingCompleted(index, info, container));
        }
    }

    /// <summary>Without them a catalogue cannot be matched to the saved progress.</summary>
    public bool HasValidIds() => m_ContainersInfo.TrueForAll(info => Guid.TryParse(info.m_ID, out _));

    /// <summary>Logs each id that two different rooms share.</summary>
    public void Validate()
    {
        foreach (var info in m_ContainersInfo)
        {
            // Comparing the keys keeps an entry from matching itself. Two rooms with one id are
            // logged twice, once from each side, and an id that does not parse throws here.
            var twin = m_ContainersInfo.Find(room => room.m_AnalyticsKey != info.m_AnalyticsKey && room.GetID() == info.GetID());
            if (twin != null)
                Log.Error($"key1: [{twin.m_AnalyticsKey}]; key2: [{info.m_AnalyticsKey}]");
        }
    }

    private BundleContainerInfo? InfoToUnpack(int index)
    {
        if (!TryGetContainerInfo(index, out var info))
            Log.Error($"Cant get bundle with index [{index}] from collection [{this}]");
        return info;
    }

    private void OnLoadingCompleted(int index, BundleContainerInfo info, BundleRoomContainer? container)
    {
        Globals.BuildLog(
            $"[{info.m_ContainerObjectName}] from bundle [{info.m_ContainerBundleName}] loaded with result[{container != null}]");
        // A failed load leaves an earlier container in its place.
        if (container == null)
            return;

        // Looked up before the store, because afterwards the key is there in either case. A reload
        // replaces the container without raising the event again.
        var isNew = !m_Containers.ContainsKey(index);
        m_Containers[index] = container;
        if (isNew)
            OnContainerLoaded?.Invoke(index, container);
    }
}
