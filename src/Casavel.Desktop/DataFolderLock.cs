namespace Casavel.Desktop;

/// <summary>Keeps a second copy of the game from saving over this one. The system lets go of it if the process dies.</summary>
internal static class DataFolderLock
{
    /// <exception cref="StartException">The folder cannot be written to, or another copy holds it.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A new file, since that is what every save needs.
            using var probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Casavel cannot write to {folder}, so it could not save: {exception.Message}");
        }

        var path = Path.Combine(folder, "lock");
        try
        {
            return DataFile.OpenExclusive(path);
        }
        catch (NotAFileException exception)
        {
            // No copy of the game can hold a pipe or a device, so it is only in the way. The start tells of it as of any
            // kept file.
            if (!SafeFile.SetAside(path))
                throw new StartException($"Casavel keeps its lock in {folder}, where something else stands: {exception.Message}");
            return DataFile.OpenExclusive(path);
        }
        catch (IOException)
        {
            throw new StartException($"Casavel is already running with the saves in {folder}.");
        }
    }
}
