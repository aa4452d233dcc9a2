/*
 * Runs the loading of one room catalogue as a routine. Load waits for LoadCollection to fetch,
 * check and initialise the asset, then sorts and saves the progress against it, and only then asks
 * the derived class's LoadRooms for instructions. The bundles in those instructions are for the
 * caller to load.
 */
using System.Collections;
using System.Diagnostics;

namespace Meta.Bundles;

/// <summary>Loads one catalogue of rooms, brings the saved progress into line with it, and says which bundles to load.</summary>
public abstract class RoomSetStreamingLoader : Component
{
    /// <summary>
    /// Null until LoadCollection has succeeded for the first time.
    /// </summary>
    protected BundleRoomCollection? m_Collection;
    [Content] protected FurnitureDataHandler m_FurnitureDataHandler = null!;
    [Content, BundleNames] private string m_BundleName = "";
    [Content, AssetName(typeof(BaseRoomCollection))] private string m_CollectionName = "RoomCollection 1 (story-mode bundle)";
    [Content] private RoomSetEvent m_OnCollectionLoaded = new();

    /// <summary>Without a catalogue the saved progress stays as it is, and the callbacks get null and an empty list.</summary>
    public virtual IEnumerator Load(
        AssetBundleManager bundle_manager,
        BundleProgressCallback? progress_callback,
        Action<BundleRoomCollection?>? on_load_completed,
        Action<BundleLoadingInstructions> on_get_instructions)
    {
        Globals.BuildLog($"Starts to load [{m_BundleName}]");
        BundleRoomCollection? collection = null;
        yield return LoadCollection(bundle_manager, loaded =>
        {
            collection = loaded;
            on_load_completed?.Invoke(loaded);
        });

        // The completion callback has already had its null from LoadCollection; the empty list
        // below still gives the caller its second answer.
        if (collection == null)
        {
            Log.Error($"There is no room catalogue [{m_CollectionName}] in [{m_BundleName}].");
            on_get_instructions([]);
            yield break;
        }

        // Has to come before LoadRooms, which may choose bundles by the progress, as StoryLoader
        // does with the active and current room.
        m_FurnitureDataHandler.Data.SortRoomsData(collection.GetRoomType(), collection);
        m_FurnitureDataHandler.Save();
        Globals.BuildLog($"Collection loading completed for [{m_BundleName}]");

        LoadRooms(bundle_manager, collection, out var instructions);
        on_get_instructions(instructions);
        Globals.BuildLog($"Rooms loading completed for [{m_BundleName}]");
    }

    /// <summary>
    /// Called only with a catalogue that has valid ids and is initialised.
    /// </summary>
    public abstract void LoadRooms(
        AssetBundleManager bundle_manager, BundleRoomCollection collection, out BundleLoadingInstructions instructions);

    private IEnumerator LoadCollection(AssetBundleManager manager, Action<BundleRoomCollection?> complete)
    {
        var stopwatch = Stopwatch.StartNew();
        BundleRoomCollection? collection = null;
        yield return manager.GetAssetAsync<BundleRoomCollection>(
            m_BundleName, m_CollectionName, (asset, _) => collection = asset);

        // A catalogue with invalid ids counts as missing, so it never reaches the saved progress.
        if (collection == null || !collection.HasValidIds())
        {
            complete(null);
            yield break;
        }

        // Comes before the catalogue is handed to anyone, so the callback and the event both get
        // it initialised.
        collection.Initilize();
        Log.Info(
            $"asset collection of type [{collection.GetRoomType()}] unpacking lasted [{stopwatch.Elapsed.TotalSeconds}] seconds");
        // The callback runs before m_Collection is set and before the event, so it should use its
        // argument and not the field.
        complete(collection);
        m_Collection = collection;
        m_OnCollectionLoaded.Invoke(collection);
    }

    public sealed class RoomSetEvent : Signal<BundleRoomCollection>;
}
