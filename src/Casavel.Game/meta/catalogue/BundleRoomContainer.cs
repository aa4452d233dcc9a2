namespace Meta.Management.Furniture;

/// <summary>The container of a room that has a bundle of its own.</summary>
public partial class BundleRoomContainer : BaseRoomContainer
{
    [BundleNames] public string m_BundleName = "";
    public string m_ObjectName = "room";
    [Content] private Sprite? m_ApartmentOwnerPreview;

    public string GetBundleName() => m_BundleName;

    public string GetObjectName() => m_ObjectName;

    /// <summary>Destroys the room's assets, so whoever shows the room destroys that first.</summary>
    public override void UnloadObject() => AssetBundleManager.UnloadBundle(m_BundleName, true);

    protected override void GetApartmentOwner(Action<Sprite?> on_load) => on_load(m_ApartmentOwnerPreview);
}
