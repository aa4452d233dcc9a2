/*
 * Lets the catalogue name, size and find a room before either of its two bundles is loaded; the
 * accessors pass on the stored fields as they are, except GetID, which parses its text.
 */
namespace Meta.Management.Furniture;

/// <summary>A room's entry in the catalogue: its names, and the bundles of its container and of the room itself.</summary>
[Content]
public sealed class BundleContainerInfo
{
    public string m_AnalyticsKey = "";
    public string m_ContainerBundleName = "";
    public string m_ContainerObjectName = "";
    public string m_RoomBundleName = "";
    public string m_RoomObjectName = "";
    public long m_ContainerByteSize;
    public long m_RoomByteSize;
    public BundleLoadingType m_LoadingType;
    public string m_ID = "";

    public long ContainerByteSize => m_ContainerByteSize;

    public long RoomByteSize => m_RoomByteSize;

    public BundleLoadingType LoadingType => m_LoadingType;

    public string GetAnalyticsKey() => m_AnalyticsKey;

    public string GetContainerBundleName() => m_ContainerBundleName;

    public string GetContainerObjectName() => m_ContainerObjectName;

    public string GetRoomBundleName() => m_RoomBundleName;

    public string GetRoomObjectName() => m_RoomObjectName;

    /// <summary>
    /// Throws when m_ID is not a valid GUID. BundleRoomCollection.HasValidIds tests the same text
    /// without throwing.
    /// </summary>
    public Guid GetID() => Guid.Parse(m_ID);
}
