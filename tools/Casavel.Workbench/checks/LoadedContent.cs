using System.Text;

namespace Casavel.Workbench;

/// <summary>Every scene and asset that loads, for the rules to look through. What does not load is logged as an exception.</summary>
public sealed class LoadedContent
{
    public LoadedContent(ContentLibrary library)
    {
        Library = library;
        foreach (var file in library.Files)
            Guard.Run(Load, file);

        // A piece of a scene refers to objects outside itself, so it is checked where it is placed. It counts as a
        // template of its own only if something loaded it as one.
        foreach (var template in library.Loaded.OfType<Template>())
            Roots.Add((template.File, template.Root));
    }

    public ContentLibrary Library { get; }

    /// <summary>The roots of all scenes and templates.</summary>
    public List<(string File, Entity Root)> Roots { get; } = [];

    public IEnumerable<T> Assets<T>() where T : Asset => Library.Loaded.OfType<T>();

    public IEnumerable<(string File, T Component)> Components<T>() where T : class =>
        Roots.SelectMany(entry => entry.Root.GetAllInChildren<T>(includeInactive: true).Select(found => (entry.File, found)));

    private HashSet<string> PlacedFiles => field ??=
    [
        .. Library.Files.Where(file => file.EndsWith(".yaml"))
            .SelectMany(file => Encoding.UTF8.GetString(Library.ReadBytes(file)!).Split("template: ").Skip(1))
            .Select(rest => $"{rest[..rest.AsSpan().IndexOfAny("\n,}#")].Trim()}.yaml"),
    ];

    private void Load(string file)
    {
        if (file.StartsWith("scenes/"))
            Roots.AddRange(Library.BuildScene(file).Select(root => (file, root)));
        else if (!PlacedFiles.Contains(file))
            Library.LoadFile(file);
    }
}
