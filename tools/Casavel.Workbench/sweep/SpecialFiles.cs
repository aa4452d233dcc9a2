using System.Runtime.InteropServices;

namespace Casavel.Workbench;

/// <summary>
/// Entries of a folder that are not files, made and recognised without ever opening them. A pipe is told by
/// <see cref="DataFile.IsPipe"/>, as the game tells it.
/// </summary>
public static class SpecialFiles
{
    public const string EndlessDevice = "/dev/zero";

    public static void MakePipe(string path)
    {
        if (MakeFifo(path, Convert.ToUInt32("644", 8)) != 0)
            throw new WorkbenchException($"No pipe can be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    public static bool IsEndlessDevice(string path) => new FileInfo(path).LinkTarget == EndlessDevice;

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);
}
