/*
 * Takes a click on a card to its room. OnRoomSelectorClick asks RoomSupply how the room can be
 * had, and then opens it, follows its running download, offers to download it or shows the no-wifi
 * window. Opening ends in SelectAndOpenRoom, which saves the choice and leaves the scene.
 * Downloading and following both report through a RoomLoadingView, which owns a copy of the
 * container and destroys it in End. The _isLeaving flag is shared with the exit button and shuts
 * out further clicks while a room opens.
 */
using System.Collections;
using Casavel.House;

namespace Meta.Management;

// What a click on a card leads to: the room, or first its download.
public partial class RoomSelectionManagersController
{
    [Content] private WindowManager.Window m_WarningWindow = null!;
    [Content] private WindowManager.Window m_NoWifiWindow = null!;
    [Content] private Button m_DownloadButton = null!;

    private static void LogBundle(Bundle? bundle, bool result) =>
        Log.Info($"Bundle [{bundle?.ToString() ?? "NULL"}] loading completed with result: [{result}]");

    private void OnRoomSelectorClick(RoomType type, int room_index)
    {
        if (_isLeaving)
            return;

        m_RoomCollectionInfoDicitionary[type].GetCollection((collection, _) =>
        {
            // Stays null if there is no collection. The two download cases below need a bundle
            // container, so without one they fall to the default.
            BaseRoomContainer? container = null;
            if (collection?.GetRoomContainerAt(room_index, out container) != true)
                Log.Error("Nichivo ne ponimau(((");
            if (collection == null || !AssetBundleManager.GetInstance(out var bundles))
                return;

            var info = collection.GetContainerInfo(room_index);
            switch (RoomSupply.Of(info))
            {
                case Supply.AtHand:
                    StartRoutine(LoadAndOpenRoom(info, bundles, type, room_index));
                    break;
                case Supply.OnItsWay when container is BundleRoomContainer room:
                    // The view destroys what it is given, so it gets a copy and the collection
                    // keeps its own container.
                    ViewRoomLoading(DataAsset.Copy(room), bundles, type, room_index);
                    break;
                case Supply.ToDownload when container is BundleRoomContainer room:
                    OfferDownload(room, bundles, type, room_index);
                    break;
                default:
                    m_NoWifiWindow.OpenWindow();
                    break;
            }
        });
    }

    /// <summary>The house finds only the bundles that this run has opened at least once.</summary>
    private IEnumerator LoadAndOpenRoom(BundleContainerInfo info, AssetBundleManager bundles, RoomType type, int index)
    {
        // Raised before the bundle is reopened, which may take several frames in which cards can
        // still be clicked.
        _isLeaving = true;
        var name = info.m_RoomBundleName;
        if (!AssetBundleManager.GetBundle(name).Exists())
            yield return bundles.Reopen(name);

        // A damaged download would send the player to the first room for ever. Without it, the room is offered anew.
        if (!AssetBundleManager.GetBundle(name).Exists() && AssetBundleManager.ClearAllCachedVersions(name))
        {
            // Lowered first, or the repeated click would return at once.
            _isLeaving = false;
            OnRoomSelectorClick(type, index);
            yield break;
        }

        SelectAndOpenRoom(type, index);
    }

    private void SelectAndOpenRoom(RoomType type, int room_index)
    {
        // The choice is saved before the way back is taken, because that loads the house.
        Progress.SetCurrentRoom(type, room_index);
        m_FurnitureDataHandler.Save();
        SlideAwayUnless(type).Play();
        GoBackToTheGame();
    }

    /// <summary>The download runs on the bundle manager, so it goes on when the list is left.</summary>
    private void OfferDownload(BundleRoomContainer room, AssetBundleManager bundles, RoomType type, int index)
    {
        m_WarningWindow.OpenWindow();
        // Drops the handler of an earlier offer that was not taken up, or one press would download
        // that room as well.
        m_DownloadButton.Clicked.RemoveAll();
        m_DownloadButton.Clicked.Add(() =>
        {
            // A second press during the closing of the window then starts nothing. The copy is
            // made on the press, so an offer that is turned down leaves none behind.
            m_DownloadButton.Clicked.RemoveAll();
            m_WarningWindow.CloseWindow();
            bundles.StartRoutine(DownloadRoom(DataAsset.Copy(room), bundles, type, index));
        });
    }

    /// <param name="container">A copy, which is destroyed at the end.</param>
    private IEnumerator DownloadRoom(
        BundleRoomContainer container, AssetBundleManager bundleManager, RoomType type, int roomIndex)
    {
        var view = ShowLoading(container, type, roomIndex);
        if (bundleManager.GetBundlesDirectory(out var directory))
        {
            var name = container.m_BundleName;
            yield return bundleManager.DownloadBundle(directory, name, bundleManager.GetHash(name), view.Progress, LogBundle);
        }
        else
        {
            Log.Error($"Can't download room on [{this}]!");
        }

        // Reached with or without a bundles directory, so the card leaves its loading state and
        // the copy is destroyed.
        view.End();
    }

    /// <summary>Follows a download that someone else began.</summary>
    /// <param name="container">A copy, which is destroyed at the end.</param>
    private void ViewRoomLoading(BundleRoomContainer container, AssetBundleManager bundle_manager, RoomType type, int room_index)
    {
        var view = ShowLoading(container, type, room_index);
        Log.Error($"SubscribeOnBundleLoading: {container.m_BundleName}");
        // If the subscription is refused, no callback will end the view, so it is ended here.
        if (!bundle_manager.SubscribeOnBundleLoading(container.m_BundleName, view.Progress, (_, _) => view.End()))
            view.End();
    }

    private RoomLoadingView ShowLoading(BundleRoomContainer copy, RoomType type, int index)
    {
        // The card is null if the list has none at this index; the download is then followed
        // without showing progress.
        m_RoomCollectionInfoDicitionary[type].RoomSelector.TryGetValue(index, out var card);
        var view = new RoomLoadingView(copy, card, index, m_FurnitureDataHandler);
        view.Begin();
        return view;
    }
}
