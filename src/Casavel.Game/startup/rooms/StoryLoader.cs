namespace Meta.Bundles;

/// <summary>
/// The start waits for the rooms that the player has reached. Later cards, and the next room, can follow in the background,
/// and a finished room that was downloaded leaves the cache after a day without a visit.
/// </summary>
public sealed class StoryLoader : RoomSetStreamingLoader
{
    private static readonly TimeSpan LongestIdle = TimeSpan.FromDays(1);

    public override void LoadRooms(
        AssetBundleManager bundle_manager, BundleRoomCollection collection, out BundleLoadingInstructions instructions)
    {
        instructions = [];
        var progress = m_FurnitureDataHandler.Data;
        var active = progress.GetActiveRoomIndex(RoomType.Story);
        var current = progress.GetCurrentRoomIndex(RoomType.Story);

        foreach (var index in Enumerable.Range(0, collection.Count))
        {
            var info = collection.GetContainerInfo(index);
            var isFromServer = info.LoadingType == BundleLoadingType.Server;
            var canWait = index > active && index != current;
            var isIdle = index < active && index != current && isFromServer
                         && progress.NeedToUnload(collection.GetRoomType(), info.GetID(), info.GetAnalyticsKey(), LongestIdle);

            instructions.Add(new BundleLoader(info.m_ContainerBundleName, info.ContainerByteSize, canWait, info.LoadingType,
                (_, _) => collection.UnpackContainer(bundle_manager, index)));

            if (isIdle)
            {
                DropFromCache(bundle_manager, info.m_RoomBundleName);
            }
            else if (!canWait || index == active + 1 && isFromServer)
            {
                instructions.Add(new BundleLoader(
                    info.m_RoomBundleName, info.RoomByteSize, canWait, info.LoadingType, BundleLoader.LogBundle));
            }
        }
    }

    private static void DropFromCache(AssetBundleManager manager, string name)
    {
        if (!manager.ActualBundleIsInCache(name))
            return;

        AssetBundleManager.ClearAllCachedVersions(name);
        Globals.BuildLog($"Clear cache for bundle [{name}]!");
    }
}
