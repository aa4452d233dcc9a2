/*
 * Hands out a room's live instance through a callback. The bundle version keeps the instance in
 * m_Room, so later calls get the same one until it is destroyed, and a failed load reaches the
 * callback too.
 */
using System.Collections;

namespace Meta.Management.Furniture;

public abstract partial class BaseRoomContainer
{
    public delegate void RoomLoadingCallback(bool result, BaseRoom? room);

    /// <summary>A routine that ends with one call of the callback. While the room lives, it is the answer.</summary>
    public abstract IEnumerator GetRoomInstance(RoomLoadingCallback callback);
}

public partial class BundleRoomContainer
{
    private BaseRoom? m_Room;

    public override IEnumerator GetRoomInstance(RoomLoadingCallback callback)
    {
        if (!m_Room.Exists())
        {
            // Rooms left over in the scenes go first, so the new one does not stand among them.
            Globals.BuildLog($"Room [{m_BundleName}] dont loaded on [{this}]");
            foreach (var stray in Scenes.FindAll<BundleRoom>())
                stray.Entity.Destroy();

            // A null template sets m_Room to null, and the callback below then reports false.
            yield return AssetBundleManager.GetAssetRoutine<BundleRoom>(
                m_BundleName, m_ObjectName, (template, _) => m_Room = template?.Instantiate());
            if (m_Room == null)
                Globals.BuildLog($"Cant load room [{m_BundleName}] on [{this}]");
        }

        callback(m_Room.Exists(), m_Room.OrNull());
    }
}
