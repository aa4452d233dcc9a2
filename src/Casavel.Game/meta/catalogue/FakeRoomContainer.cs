using System.Collections;

namespace Meta.Management.Furniture;

/// <summary>Holds the place of a room that has no content yet.</summary>
public sealed class FakeRoomContainer : BaseRoomContainer
{
    public override IEnumerator GetRoomInstance(RoomLoadingCallback callback)
    {
        callback(false, null);
        yield return null;
    }

    public override void UnloadObject()
    {
    }

    protected override void GetApartmentOwner(Action<Sprite?> on_load) => on_load(null);
}
