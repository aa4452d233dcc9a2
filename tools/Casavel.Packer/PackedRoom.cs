using System.Text;

namespace Casavel.Packer;

/// <summary>
/// A folder of content/rooms as two bundles. The small one, with the container and its card, stays loaded for the list of rooms;
/// the other is loaded while the room is shown.
/// </summary>
public sealed class PackedRoom
{
    private readonly MapNode _container;
    private readonly string _source;

    /// <param name="source">"Streaming" or "Server".</param>
    public PackedRoom(IContentSource content, string key, string source)
    {
        var (folder, containerFile) = ($"rooms/{key}", ContainerFile(key));
        _source = source;
        var text = Encoding.UTF8.GetString(content.Read(containerFile));
        _container = ContentReader.Read(text, new Place(containerFile, 1)).AsMap();

        var files = content.Files.Where(file => file.StartsWith($"{folder}/"))
            .ToLookup(file => file == containerFile || file.StartsWith($"{folder}/card"), file => (file, content.Read(file)));
        Container = PackedBundle.Of($"{folder}-container", source == "Streaming", files[true]);
        Room = PackedBundle.Of(folder, source == "Streaming", files[false]);
    }

    public PackedBundle Container { get; }

    public PackedBundle Room { get; }

    /// <summary>Its key and id are the container's own, so the two can never disagree.</summary>
    public string CatalogueEntry => $"""

          - m_AnalyticsKey: {Field("m_RoomName")}
            m_ID: {Field("m_ID")}
            m_LoadingType: {_source}
            m_ContainerBundleName: {Container.Name}
            m_ContainerObjectName: container
            m_ContainerByteSize: {Container.Bytes.Length}
            m_RoomBundleName: {Room.Name}
            m_RoomObjectName: room
            m_RoomByteSize: {Room.Bytes.Length}
        """;

    public static string ContainerFile(string key) => $"rooms/{key}/container.yaml";

    private string Field(string name) => (_container[name] ?? throw _container.Error($"a container needs '{name}'")).AsText();
}
