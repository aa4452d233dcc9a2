/*
 * Packs the game's content into bundles and writes them out in two layouts. The constructor packs
 * two bundles for each room of the story file that has a container file, then one more with a
 * catalogue of those rooms and the localization tables. Write only lays out what is already
 * packed, so a mistake in the content surfaces before any earlier output is deleted. The hosted
 * layout gets every bundle, the packaged one just those marked for it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Casavel.Packer;

/// <summary>All bundles of one version of the game, laid out as the package and the file host have them.</summary>
public sealed class Shipment
{
    private const string Platform = "Android";
    private const string StoryFile = "rooms/story.txt";
    private const string CatalogueFile = "rooms/RoomCollection 1 (story-mode bundle).yaml";
    /// <summary>
    /// Goes into remote_settings and also names the hosted folder, so the two must stay one value.
    /// </summary>
    private const int ReleaseFolder = 1;

    private readonly List<PackedBundle> _bundles = [];

    public Shipment(IContentSource content)
    {
        // The list keeps the lazy reader from packing each room again for the catalogue and for
        // the bundles.
        var rooms = ReadStory(content).ToList();
        var entries = string.Concat(rooms.Select(room => room.CatalogueEntry));
        // Each entry starts with its own line break and ends without one, hence none after the
        // colon and one at the end.
        var catalogue = $"type: StoryRoomCollection\nm_ContainersInfo:{entries}\n";
        var tables = content.Files.Where(file => file.StartsWith("text/Localization/"))
            .Select(file => (file, content.Read(file)));

        _bundles.AddRange(rooms.SelectMany(room => new[] { room.Container, room.Room }));
        // Added last because Write saves in list order, and this bundle has to be the last one in
        // the packaged folder.
        _bundles.Add(PackedBundle.Of(
            "collections_n_localization", isPackaged: true, [(CatalogueFile, Encoding.UTF8.GetBytes(catalogue)), .. tables]));
    }

    /// <summary>Replaces what an earlier run left in the folder.</summary>
    public void Write(string output, JsonObject settings)
    {
        var (packaged, hosted) = (Path.Combine(output, "packaged", Platform), Path.Combine(output, "hosted", Platform));
        foreach (var folder in new[] { packaged, hosted }.Where(Directory.Exists))
            Directory.Delete(folder, recursive: true);

        var version = Path.Combine(hosted, $"{settings["Version"]}");
        var remote = new JsonObject
        {
            ["folder"] = ReleaseFolder,
            ["force_update"] = false,
            ["password"] = $"{settings["TesterPassword"]}",
        };
        Save(version, "remote_settings", Encoding.UTF8.GetBytes(JsonText.Write(remote, indented: true)));

        var manifest = BundleManifest.Pack(Platform, _bundles.Select(bundle => (bundle.Name, bundle.Bytes)));
        foreach (var folder in new[] { $"{ReleaseFolder}", "Testing" })
        {
            Save(Path.Combine(version, folder), Platform, manifest);
            _bundles.ForEach(bundle => Save(Path.Combine(version, folder), bundle.Name, bundle.Bytes));
        }

        // The build takes the last of these as the sign that all is up to date.
        foreach (var bundle in _bundles.Where(bundle => bundle.IsPackaged))
            Save(packaged, bundle.Name, bundle.Bytes);
    }

    private static IEnumerable<PackedRoom> ReadStory(IContentSource content)
    {
        foreach (var (index, line) in Encoding.UTF8.GetString(content.Read(StoryFile)).Split('\n').Index())
        {
            // "attic Server # big" gives "attic" and "Server"; a blank line or a pure remark gives
            // no words. Trimming also drops a carriage return.
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words is [])
                continue;
            if (words is not [var key, "Streaming" or "Server"])
                throw new ContentException(new Place(StoryFile, index + 1), "a line is a folder, and then Streaming or Server");
            if (content.Files.Contains(PackedRoom.ContainerFile(key)))
                yield return new PackedRoom(content, key, words[1]);
        }
    }

    private static void Save(string folder, string name, byte[] bytes)
    {
        // Bundle names such as "rooms/attic" contain a slash, so the folder to create can lie
        // deeper than the one given.
        var file = new FileInfo(Path.Combine(folder, name));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }
}
