using System.Diagnostics;

namespace Casavel.Workbench;

/// <summary>Puts a <see cref="Hindrance"/> in a file's way, and takes it away again when it is disposed of.</summary>
public sealed class Hindering : IDisposable
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
                                          | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private readonly Action _undo;

    private Hindering(Action undo) => _undo = undo;

    /// <summary>Null when this system lets nothing stand in the way, as for a super-user that chattr may not stop.</summary>
    public static Hindering? Of(Hindrance hindrance, string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        switch (hindrance)
        {
            case Hindrance.CopyBlocked:
                Directory.CreateDirectory(path + ".damaged.new");
                return new Hindering(() => { });
            case Hindrance.ReadOnlyFolder:
                var mode = File.GetUnixFileMode(folder);
                File.SetUnixFileMode(folder, ReadOnly);
                if (!CanWrite(folder))
                    return new Hindering(() => File.SetUnixFileMode(folder, mode));

                // The super-user writes whatever the mode says, but not in a folder that is marked immutable.
                File.SetUnixFileMode(folder, mode);
                if (Attributes(folder, "+i") && !CanWrite(folder))
                    return new Hindering(() => Attributes(folder, "-i"));
                Attributes(folder, "-i");
                return null;
            default:
                return new Hindering(() => { });
        }
    }

    public void Dispose() => _undo();

    private static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, $".sweep-probe-{Guid.NewGuid():N}");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }

    private static bool Attributes(string folder, string change)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, folder]) { RedirectStandardError = true })!;
            chattr.StandardError.ReadToEnd();
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
