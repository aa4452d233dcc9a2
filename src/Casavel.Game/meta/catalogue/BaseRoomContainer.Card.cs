/*
 * Lets a room bring its own preview card: the base answers false with null, and a bundle room
 * clones its template under the given parent.
 */
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management.Furniture;

public abstract partial class BaseRoomContainer
{
    /// <summary>False when the room has no card template of its own.</summary>
    public virtual bool InstantiateSpecialRoomPreivew(
        Transform parent, [NotNullWhen(true)] out BaseRoomPreviewPanel? room_preview_instance)
    {
        room_preview_instance = null;
        return false;
    }
}

public partial class BundleRoomContainer
{
    [Content] private BaseRoomPreviewPanel? m_RoomPreivew;

    public override bool InstantiateSpecialRoomPreivew(
        Transform parent, [NotNullWhen(true)] out BaseRoomPreviewPanel? room_preview_instance)
    {
        // A missing template skips the cloning, so the answer is false and the parent gets no
        // child.
        room_preview_instance = m_RoomPreivew.OrNull()?.Instantiate(parent);
        return room_preview_instance.Exists();
    }
}
