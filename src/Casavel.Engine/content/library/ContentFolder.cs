namespace Casavel.Engine;

/// <param name="hidden">A subfolder whose files are not listed.</param>
public sealed class ContentFolder(string root, string? hidden = null) : IContentSource
{
    public string Root => root;

    public IEnumerable<string> Files => Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        .Where(file => hidden == null || !file.StartsWith($"{hidden}/"));

    /// <summary>The "content" folder beside the program or, in a working copy, in the nearest folder above it.</summary>
    public static ContentFolder Locate(string? hidden = null)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", "project.yaml")))
                return new ContentFolder(Path.Combine(folder.FullName, "content"), hidden);
        }

        throw new DirectoryNotFoundException($"There is no content folder beside {AppContext.BaseDirectory}.");
    }

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(root, file));
}
