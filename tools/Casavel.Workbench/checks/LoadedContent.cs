namespace Casavel.Workbench;

/// <summary>Every scene and asset that loads, for the rules to look through. What does not is logged as an exception.</summary>
public sealed class LoadedContent
{
    public LoadedContent(ContentLibrary library)
    {
        Library = library;

        // A piece of a scene refers to objects outside itself, so it is checked where it is placed. It counts as a
        // template of its own only if something loads it as one.
        foreach (var file in library.Files.Except(library.Files.SelectMany(FilesPlacedBy), StringComparer.OrdinalIgnoreCase))
            Guard.Run(Load, file);
        foreach (var template in library.Loaded.OfType<Template>())
            Roots.Add((template.File, template.Root));
    }

    public ContentLibrary Library { get; }

    /// <summary>The roots of all scenes and templates.</summary>
    public List<(string File, Entity Root)> Roots { get; } = [];

    public IEnumerable<T> Assets<T>() where T : Asset => Library.Loaded.OfType<T>();

    public IEnumerable<(string File, T Component)> Components<T>() where T : class =>
        Roots.SelectMany(entry => entry.Root.GetAllInChildren<T>(includeInactive: true).Select(found => (entry.File, found)));

    private static IEnumerable<string> FilesPlacedIn(ContentNode node) => node switch
    {
        ListNode list => list.Items.SelectMany(FilesPlacedIn),
        MapNode map => map.Entries.SelectMany(entry =>
            entry is ({ Text: "template" }, ScalarNode path) ? [$"{path.Text}.yaml"] : FilesPlacedIn(entry.Value)),
        _ => [],
    };

    private IEnumerable<string> FilesPlacedBy(string file)
    {
        try
        {
            return file.EndsWith(".yaml") ? FilesPlacedIn(Library.ReadNodes(file)) : [];
        }
        catch (ContentException)
        {
            // It is reported when the file is loaded or placed.
            return [];
        }
    }

    private void Load(string file)
    {
        if (file.StartsWith("scenes/"))
            Roots.AddRange(Library.BuildScene(file).Select(root => (file, root)));
        else
            Library.LoadFile(file);
    }
}
