namespace Casavel.Engine;

/// <summary>
/// Downloaded bundles, as <c>cache/bundles/KEY/HASH/__data</c> in the data folder. A version that no longer has its hash is
/// dropped when it is looked at, and a name that would lead out of the folder has no versions. Nothing here throws.
/// </summary>
public static class BundleCache
{
    private const string DataName = "__data";

    public static string Folder => Path.Combine(App.DataFolder, "cache", "bundles");

    /// <summary>From the oldest to the newest.</summary>
    public static List<BundleHash> Versions(string name)
    {
        var versions = new List<BundleHash>();
        Attempt(() =>
        {
            foreach (var folder in VersionFolders(name).OrderBy(folder => File.GetLastWriteTimeUtc(DataIn(folder))))
            {
                if (BundleHash.TryParse(Path.GetFileName(folder), out var hash) && File.Exists(DataIn(folder)))
                    KeepIfWhole(folder, hash, versions);
            }
        });
        return versions;
    }

    /// <summary>Deletes the versions of a bundle, all but the one to keep, and tells whether there were any.</summary>
    public static bool Remove(string name, BundleHash keep = default)
    {
        var hasRemoved = false;
        Attempt(() =>
        {
            foreach (var folder in VersionFolders(name).Where(folder => Path.GetFileName(folder) != keep.ToString()))
            {
                Directory.Delete(folder, recursive: true);
                hasRemoved = true;
            }
        });
        return hasRemoved;
    }

    public static void Clear()
    {
        if (Directory.Exists(Folder))
            Attempt(() => Directory.Delete(Folder, recursive: true));
    }

    internal static string FileOf(string name, BundleHash hash) => DataIn(Path.Combine(Folder, Bundle.KeyOf(name), $"{hash}"));

    internal static void Store(BundleFile file, byte[] bytes) =>
        Attempt(() => SafeFile.Write(FileOf(file.Name, file.Hash), bytes));

    private static string DataIn(string folder) => Path.Combine(folder, DataName);

    private static string[] VersionFolders(string name)
    {
        var folder = Path.Combine(Folder, Bundle.KeyOf(name));
        return RelativePath.StaysInside(name) && Directory.Exists(folder) ? Directory.GetDirectories(folder) : [];
    }

    private static void KeepIfWhole(string folder, BundleHash hash, List<BundleHash> versions)
    {
        try
        {
            if (BundleFile.HashOf(DataFile.Read(DataIn(folder), BundleFile.MaxSize)) == hash)
            {
                versions.Add(hash);
                return;
            }
        }
        catch (InvalidDataException)
        {
        }

        Log.Warning($"The damaged bundle in {folder} is dropped.");
        Directory.Delete(folder, recursive: true);
    }

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Warning($"The bundle cache cannot be used: {error.Message}");
        }
    }
}
