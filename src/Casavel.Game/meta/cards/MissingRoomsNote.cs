namespace Casavel.House;

/// <summary>Goes once every room of the story has its container. Until then the list has rooms to account for.</summary>
public sealed class MissingRoomsNote : Component
{
    protected override void EachFrame()
    {
        if (BaseRoomCollection.Get(RoomType.Story, out var rooms) && rooms.Containers.Count == rooms.Count)
            Entity.SetActive(false);
    }
}
