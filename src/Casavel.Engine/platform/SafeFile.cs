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

        // The name is the game's own, and a pipe there would make the save wait for a reader.
        if (DataFile.IsPipe(sibling))
            File.Delete(sibling);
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

    /// <summary>
    /// Moves a damaged file out of the way, under a name that no earlier one has, and tells where it went. Never throws: false
    /// means that it could not be moved, so that it is left where it is, and the caller must write nothing over it in this run.
    /// </summary>
    /// <param name="title">What the player is told, by default that the file is damaged.</param>
    /// <param name="advice">What follows once it is moved, given the name it is kept under.</param>
    public static bool SetAside(string path, string? title = null, Func<string, string>? advice = null)
    {
        var name = Path.GetFileName(path);
        title ??= $"{name} is damaged";
        try
        {
            var kept = KeptName(path);
            File.Move(path, kept);
            var keptName = Path.GetFileName(kept);
            Alerts.Raise(new Alert(title, advice?.Invoke(keptName) ?? $"It is kept as {keptName}, and begun afresh.", kept)
            {
                Kept = kept,
            });
            return true;
        }
        catch (Exception error) when (IsAccessError(error) || error is ArgumentException or NotSupportedException)
        {
            Alerts.Raise(title, "It could not be moved aside, so it is left as it is, and nothing is saved to it in this run.",
                error.Message);
            return false;
        }
    }

    /// <summary>
    /// Keeps a copy of a file of which only a part is damaged, under a name that no earlier one has, and tells where it went.
    /// False when no copy could be made: the file is then the only one that holds the damaged part, and must not be written over.
    /// </summary>
    public static bool KeepCopy(string path, byte[] content)
    {
        var title = $"{Path.GetFileName(path)} is partly damaged";
        try
        {
            var kept = KeptName(path);
            Write(kept, content);
            Alerts.Raise(new Alert(title, $"A copy is kept as {Path.GetFileName(kept)}, and the rest of it is used.", kept)
            {
                Kept = kept,
            });
            return true;
        }
        catch (Exception error) when (IsAccessError(error))
        {
            Alerts.Raise(title, "No copy of it could be kept, so your progress is not being saved to it. The rest of it is used.",
                error.Message);
            return false;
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
