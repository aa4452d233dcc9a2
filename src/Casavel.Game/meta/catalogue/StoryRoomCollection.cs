namespace Meta.Management.Furniture;

public sealed class StoryRoomCollection : BundleRoomCollection
{
    public override RoomType GetRoomType() => RoomType.Story;

    /// <summary>No room is active until a container has been loaded.</summary>
    public override bool GetActiveRoomIndex(FurnitureDataManager dataManager, out int index)
    {
        index = -1;
        return Containers.Count > 0 && base.GetActiveRoomIndex(dataManager, out index);
    }

    /// <summary>Beside the active room, every room that was once started is open.</summary>
    public override bool GetPreviewState(FurnitureDataManager dataManager, int index, out PreviewState state)
    {
        state = PreviewState.Locked;
        if (!GetActiveOrLastIndex(dataManager, out var active))
            return false;

        var saved = dataManager.GetRoomData(RoomType.Story, GetRoomId(index));
        if (saved is { IsCompleted: true })
            state = PreviewState.Completed;
        else if (saved is { IsStarted: true } || index == active)
            state = PreviewState.Active;
        return true;
    }
}
