/*
 * Fill starts a routine that gets the remote settings and the manifest, then goes through the
 * story rooms and adds a dropdown for each one held in a bundle container. A dropdown starts
 * empty. Its download button fetches the room's bundle and fills the options with the room's
 * shops, and its unload button destroys the room and empties them again. Show switches between
 * these two states.
 */
using System.Collections;
using Testing;

namespace Casavel.DevTools;

/// <summary>Owns the dropdowns of their side scene: one for each story room, whose bundle it fetches on request.</summary>
public sealed class RoomListDemo : Component
{
    [Content] private CustomDropdown _sample = null!;

    public void Fill()
    {
        // Without both a bundle manager and a story collection, nothing is started.
        if (AssetBundleManager.GetInstance(out var bundles) && BaseRoomCollection.Get(RoomType.Story, out var rooms))
            StartRoutine(AddRooms(bundles, rooms));
    }

    private static IEnumerator Fetch(AssetBundleManager bundles, string name, BundleProgressCallback? progress)
    {
        if (!AssetBundleManager.BundleIsLoaded(name))
            yield return bundles.LoadBundleFromServerOrStreamingAssets(bundles.FullBundleDirectory, name, progress, null);
    }

    private static IEnumerator Download(AssetBundleManager bundles, BundleRoomContainer container, CustomDropdown dropdown)
    {
        // Hidden first, so that the download cannot be requested again while it runs.
        dropdown.HideDownloadButton();
        // The room is asked for once its bundle has been fetched.
        yield return Fetch(bundles, container.GetBundleName(), dropdown.ViewProgress);
        yield return container.GetRoomInstance((_, room) => Show(dropdown, room));
    }

    private static void Unload(BundleRoomContainer container, CustomDropdown dropdown)
    {
        // An empty dropdown has one blank option with no shop, and then there is nothing to
        // destroy. Otherwise the shop leads to the root of the room, so this must come before Show
        // replaces the options.
        dropdown.options[0].m_Shop?.Transform.Root.Entity.DestroyNow();
        Show(dropdown, null);
        container.UnloadObject();
    }

    private static void Show(CustomDropdown dropdown, BaseRoom? room)
    {
        dropdown.Interactable = room != null;
        if (room == null)
        {
            // With no options at all it would have no caption.
            dropdown.options = [new()];
            dropdown.CompleteUnloading();
            return;
        }

        // Only its slots are wanted.
        room.Entity.SetActive(false);
        dropdown.options = room.GetAllShops().ConvertAll(shop => new CustomDropdown.OptionData(shop));
        dropdown.CompleteDownloading();
    }

    private IEnumerator AddRooms(AssetBundleManager bundles, BundleRoomCollection rooms)
    {
        yield return bundles.GetRemoteSettigs(null, (_, _) => { });
        yield return bundles.DownloadPlaformManifest(bundles.FullBundleDirectory, null, null);
        for (var index = 0; index < rooms.Count; index++)
        {
            // This bundle holds the container, not the room, whose own bundle waits for the
            // download button.
            yield return Fetch(bundles, rooms.GetContainerBundleName(index), null);
            if (!rooms.ContainsKey(index))
                rooms.UnpackContainer(bundles, index);
            // An index whose container is missing or of another type gets no dropdown.
            if (rooms.Containers.GetValueOrDefault(index) is BundleRoomContainer container)
                AddRoom(bundles, container, rooms.GetRoomKey(index));
        }
    }

    private void AddRoom(AssetBundleManager bundles, BundleRoomContainer container, string key)
    {
        var dropdown = _sample.Instantiate(Transform);
        dropdown.Entity.Name = key;
        dropdown.Entity.SetActive(true);
        dropdown.Room = container;
        dropdown.OnDownloadButtonClick = () => StartRoutine(Download(bundles, container, dropdown));
        dropdown.OnUnloadButtonClick = () => Unload(container, dropdown);
        // Puts the new copy into the unloaded state, with its blank option.
        Show(dropdown, null);
    }
}
