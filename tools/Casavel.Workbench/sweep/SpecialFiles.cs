using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Casavel.Workbench;

/// <summary>Entries of a folder that are not files, made and recognised without ever opening them.</summary>
public static class SpecialFiles
{
    public const string EndlessDevice = "/dev/zero";

    public static void MakePipe(string path)
    {
        if (MakeFifo(path, Convert.ToUInt32("644", 8)) != 0)
            throw new WorkbenchException($"No pipe can be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Asks the system's own tool, as the standard library tells a pipe from a file only by opening it.</summary>
    public static bool IsPipe(string path)
    {
        if (!Path.Exists(path))
            return false;
        using var stat = Process.Start(new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true })!;
        var kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind == "fifo";
    }

    public static bool IsEndlessDevice(string path) => new FileInfo(path).LinkTarget == EndlessDevice;

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);
}
