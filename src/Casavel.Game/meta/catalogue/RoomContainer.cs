/*
 * Loads a built-in room and its owner's picture by path when they are first asked for, and keeps
 * both for later calls. UnloadObject releases them, and a later request loads them anew.
 */
using System.Collections;

namespace Meta.Management.Furniture;

/// <summary>The container of a room that is part of the built-in content.</summary>
public sealed class RoomContainer : BaseRoomContainer
{
    public const string m_AtlasExtention = "png";

    [Content] private string m_RoomPath = "";
    [Content] private string m_ApartmentResourcePathes = "";
    private Room? m_Room;
    private Sprite? m_ApartmentOwner;

    public override IEnumerator GetRoomInstance(RoomLoadingCallback callback)
    {
        if (!m_Room.Exists() && m_RoomPath != "")
        {
            // Puts the synchronous load off to the routine's next step; a room that already exists
            // is answered without this wait.
            yield return null;
            m_Room = Assets.Load<Room>(m_RoomPath)?.Instantiate();
        }

        callback(m_Room.Exists(), m_Room.OrNull());
    }

    public override void UnloadObject()
    {
        if (m_ApartmentOwner.Exists())
        {
            m_ApartmentOwner.Texture.Unload();
            Log.Info($"m_ApartmentOwner: {m_ApartmentOwner}");
            m_ApartmentOwner = null;
        }

        m_Room.OrNull()?.Entity.Destroy();
    }

    protected override void GetApartmentOwner(Action<Sprite?> on_load)
    {
        // When no picture is found, on_load still gets its call, with null.
        if (!m_ApartmentOwner.Exists() && Assets.Load<Sprite>(Pictures.AssetPath(m_ApartmentResourcePathes)) is { } found)
            m_ApartmentOwner = new Sprite(found);
        on_load(m_ApartmentOwner.OrNull());
    }
}
