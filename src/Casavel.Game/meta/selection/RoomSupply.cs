namespace Casavel.House;

/// <summary>What stands between the player and a room's bundle.</summary>
internal enum Supply
{
    AtHand,
    OnItsWay,
    ToDownload,
    OutOfReach,
}

internal static class RoomSupply
{
    /// <summary>Any cached version will do when no newer one can be had: offline, or when the host gave no manifest.</summary>
    public static Supply Of(BundleContainerInfo room)
    {
        var name = room.m_RoomBundleName;
        if (!AssetBundleManager.GetInstance(out var bundles))
            return Supply.OutOfReach;
        if (room.LoadingType == BundleLoadingType.Streaming || bundles.ActualBundleIsInCache(name))
            return Supply.AtHand;
        if (bundles.BundleIsLoading(name))
            return Supply.OnItsWay;
        if (bundles.BundleIsInCache(name) && !(Device.IsOnline && bundles.GetManifest(out _)))
            return Supply.AtHand;
        return Device.IsOnline ? Supply.ToDownload : Supply.OutOfReach;
    }
}
