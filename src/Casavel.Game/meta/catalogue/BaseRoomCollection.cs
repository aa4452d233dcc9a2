using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management.Furniture;

/// <summary>
/// The rooms of one type, in order. <see cref="Count"/> counts them all, but their containers arrive one by one, some while the
/// game is being played. Progress is not kept here: every question about it goes to the saved data.
/// </summary>
public abstract partial class BaseRoomCollection : DataAsset
{
    private static readonly Dictionary<Type, BundleRoomCollection> m_MainCollections = [];

    public abstract int Count { get; }

    /// <summary>Those that have been loaded, by room index.</summary>
    public abstract Dictionary<int, BaseRoomContainer> Containers { get; }

    public static bool Get(RoomType type, [NotNullWhen(true)] out BundleRoomCollection? baseRoomCollection)
    {
        baseRoomCollection = null;
        return type == RoomType.Story && Get(typeof(StoryRoomCollection), out baseRoomCollection);
    }

    public static bool Get(Type type, [NotNullWhen(true)] out BundleRoomCollection? baseRoomCollection)
    {
        baseRoomCollection = m_MainCollections.GetValueOrDefault(type).OrNull();
        return baseRoomCollection != null;
    }

    public static bool Get<T>([NotNullWhen(true)] out T? roomCollection) where T : BaseRoomCollection
    {
        Get(typeof(T), out var found);
        roomCollection = found as T;
        return roomCollection != null;
    }

    /// <summary>Lets <see cref="Get{T}"/> find it, unless another of its class came first and has not been unloaded.</summary>
    public void Initilize()
    {
        if (this is BundleRoomCollection collection && !Get(GetType(), out _))
            m_MainCollections[GetType()] = collection;
    }

    public abstract Guid GetRoomId(int index);

    public abstract string GetRoomKey(int index);

    public abstract RoomType GetRoomType();

    public abstract IEnumerator UnpackBundleAsync(AssetBundleManager manager, int index);

    /// <summary>The first room that is not completed. False, with -1, when there is none.</summary>
    public abstract bool GetActiveRoomIndex(FurnitureDataManager dataManager, out int index);

    public virtual bool GetLastAvailableRoomIndex(out int index)
    {
        index = Containers.Count - 1;
        return true;
    }

    public virtual bool GetPreviewState(FurnitureDataManager dataManager, int index, out PreviewState state)
    {
        state = PreviewState.Locked;
        if (!GetActiveOrLastIndex(dataManager, out var active))
            return false;

        Globals.BuildLog($"BUILD LOG: actual index is [{active}]!");
        if (index <= active)
            state = index < active ? PreviewState.Completed : PreviewState.Active;
        return true;
    }

    /// <summary>The room that the player last chose, which need not be the active one.</summary>
    public bool GetCurrentRoomContainer(
        FurnitureDataManager dataManager, [NotNullWhen(true)] out BaseRoomContainer? room_container)
    {
        room_container = null;
        if (Containers.Count == 0)
        {
            Log.Info($"No containers found for [{this}]!");
            return false;
        }

        var index = dataManager.GetCurrentRoomIndex(GetRoomType());
        Log.Info($"Current room index for collection of type [{GetRoomType()}] is [{index}].");
        room_container = Containers.GetValueOrDefault(index);
        return room_container.Exists();
    }

    public bool GetRoomContainerAt(int index, [NotNullWhen(true)] out BaseRoomContainer? room_container)
    {
        if (!Containers.TryGetValue(index, out room_container))
        {
            Log.Error(Containers.Count == 0
                ? $"No containers found for [{this}]!"
                : $"Can't get element on collection [{this}] at index [{index}]!");
        }

        return room_container.Exists();
    }

    /// <summary>The last room that is completed, if its container is loaded.</summary>
    public bool GetLastAvailableRoom(FurnitureDataManager dataManager, [NotNullWhen(true)] out BaseRoomContainer? room_container)
    {
        room_container = null;
        if (Containers.Count == 0)
        {
            Log.Error("containers is null or empty!");
            return false;
        }

        var last = Enumerable.Range(0, Count).LastOrDefault(index => dataManager.RoomIsCompleted(GetRoomType(), index), -1);
        room_container = Containers.GetValueOrDefault(last);
        return room_container.Exists();
    }

    public int IndexOf(BaseRoomContainer? container) =>
        Containers.Where(entry => entry.Value == container).Select(entry => entry.Key).FirstOrDefault(-1);

    protected bool GetActiveOrLastIndex(FurnitureDataManager dataManager, out int index)
    {
        if (GetActiveRoomIndex(dataManager, out index))
            return true;

        Log.Error($"Cant get actual room index state on {Name}");
        if (GetLastAvailableRoomIndex(out index))
            return true;

        Log.Error($"Cant get last room index state on {Name}");
        return false;
    }
}
