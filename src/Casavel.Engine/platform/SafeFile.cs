using System.Text;

namespace Casavel.Engine;

/// <summary>
/// The one way a file is saved: whatever cuts a save short, the file holds the whole old or the whole new content.
/// </summary>
public static class SafeFile
{
    public static void Write(string path, byte[] content) => Write(path, stream => stream.Write(content));

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Fills a sibling file, flushes it to disk and renames it over <paramref name="path"/>. Errors reach the caller.
    /// </summary>
    public static void Write(string path, Action<Stream> fill)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        var sibling = path + ".new";
        var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            File.Delete(sibling);
            throw;
        }
    }

    /// <summary>Keeps a damaged file under a name that no earlier one has, and tells where it went.</summary>
    public static void SetAside(string path)
    {
        var kept = KeptName(path);
        File.Move(path, kept);
        Alerts.Raise($"{Path.GetFileName(path)} is damaged", $"It is kept as {Path.GetFileName(kept)}, and begun afresh.", kept);
    }

    /// <summary>
    /// Keeps a copy of a file of which only a part is damaged, under a name that no earlier one has, and tells where it went.
    /// </summary>
    public static void KeepCopy(string path, byte[] content)
    {
        var title = $"{Path.GetFileName(path)} is partly damaged";
        try
        {
            var kept = KeptName(path);
            Write(kept, content);
            Alerts.Raise(title, $"A copy is kept as {Path.GetFileName(kept)}, and the rest of it is used.", kept);
        }
        catch (Exception error) when (IsAccessError(error))
        {
            Alerts.Raise(title, "The rest of it is used, but no copy of it could be kept.", error.Message);
        }
    }

    /// <summary>Where a file is kept that is no longer used: beside it, under a name that no earlier one has.</summary>
    public static string KeptName(string path)
    {
        path = Path.GetFullPath(path);
        var kept = path + ".damaged";
        for (var number = 2; File.Exists(kept) || Directory.Exists(kept); number++)
            kept = $"{path}.damaged{number}";
        return kept;
    }

    /// <summary>Whether an error is the file system's, and so says nothing about what the file holds.</summary>
    public static bool IsAccessError(Exception error) => error is IOException or UnauthorizedAccessException;
}
