namespace Casavel.Engine;

public sealed class ContentFolder(string root) : IContentSource
{
    public string Root => root;

    public IEnumerable<string> Files =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'));

    /// <summary>The "content" folder beside the program or, in a working copy, in the nearest folder above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", "project.yaml")))
                return new ContentFolder(Path.Combine(folder.FullName, "content"));
        }

        throw new DirectoryNotFoundException($"There is no content folder beside {AppContext.BaseDirectory}.");
    }

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(root, file));
}
