namespace Casavel.House;

/// <summary>Fetches the bundle of the room after the active one, so that it is there when the player gets to it.</summary>
internal static class NextRoomPrefetch
{
    /// <param name="needsDirectory">Queues no download while the address of the bundles is unknown.</param>
    public static void Start(FurnitureDataManager progress, bool needsDirectory)
    {
        if (!BaseRoomCollection.Get(RoomType.Story, out var rooms)
            || !rooms.GetActiveRoomIndex(progress, out var active)
            || !AssetBundleManager.GetInstance(out var bundles)
            || !rooms.TryGetContainerInfo(active + 1, out var next))
            return;

        var name = next.GetRoomBundleName();
        if (next.LoadingType == BundleLoadingType.Streaming)
        {
            bundles.StartRoutine(bundles.LoadFromStreamingAssets(name));
            return;
        }

        var isCached = bundles.ActualBundleIsInCache(name);
        Globals.BuildLog($"bundleManager.ActualBundleIsInCache({name}) = {isCached}");

        if (isCached)
        {
            bundles.StartRoutine(bundles.LoadBundleFromCache(name));
        }
        else if (!needsDirectory || bundles.GetBundlesDirectory(out _))
        {
            bundles.PushAsyncBundleLoading(new BundleLoader(name, next.RoomByteSize, true, BundleLoadingType.Server, null));
            bundles.StartAsyncBundleLoading();
        }
    }
}
