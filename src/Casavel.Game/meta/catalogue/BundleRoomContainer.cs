using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management.Furniture;

/// <summary>The container of a room that has a bundle of its own.</summary>
public class BundleRoomContainer : BaseRoomContainer
{
    [BundleNames] public string m_BundleName = "";
    [AssetName(typeof(Entity))] public string m_ObjectName = "room";
    [Content] private BaseRoomPreviewPanel? m_RoomPreivew;
    [Content] private Sprite? m_ApartmentOwnerPreview;
    private BaseRoom? m_Room;

    public string GetBundleName() => m_BundleName;

    public string GetObjectName() => m_ObjectName;

    public override IEnumerator GetRoomInstance(RoomLoadingCallback callback)
    {
        if (!m_Room.Exists())
        {
            Globals.BuildLog($"Room [{m_BundleName}] dont loaded on [{this}]");
            foreach (var stray in Scenes.FindAll<BundleRoom>())
                stray.Entity.Destroy();

            yield return AssetBundleManager.GetAssetRoutine<BundleRoom>(
                m_BundleName, m_ObjectName, (template, _) => m_Room = template?.Instantiate());
            if (!m_Room.Exists())
                Globals.BuildLog($"Cant load room [{m_BundleName}] on [{this}]");
        }

        callback(m_Room.Exists(), m_Room.OrNull());
    }

    public override bool InstantiateSpecialRoomPreivew(
        Transform parent, [NotNullWhen(true)] out BaseRoomPreviewPanel? room_preview_instance)
    {
        room_preview_instance = m_RoomPreivew.OrNull()?.Instantiate(parent);
        return room_preview_instance.Exists();
    }

    /// <summary>Destroys the room's assets, so whoever shows the room destroys that first.</summary>
    public override void UnloadObject() => AssetBundleManager.UnloadBundle(m_BundleName, true);

    /// <summary>All containers' files have one name, so in logs and on cards each goes by its bundle's.</summary>
    protected override void WhenLoaded() => Name = Bundle.KeyOf(m_BundleName);

    protected override void GetApartmentOwner(Action<Sprite?> on_load) => on_load(m_ApartmentOwnerPreview);
}
