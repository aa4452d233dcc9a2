namespace Meta.Management.Furniture;

public enum RoomType
{
    Story,
}

/// <summary>How the list of rooms shows a room.</summary>
public enum PreviewState
{
    Locked,
    Active,
    Completed,
    Loading,
}

public sealed class RoomTypeStringDictionary : Dictionary<RoomType, string>;
