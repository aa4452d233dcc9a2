using System.Globalization;
using System.Runtime.InteropServices;

namespace Casavel.Desktop;

/// <summary>What any process that runs the game does first.</summary>
public static class ProcessSetup
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;

    public static void Apply()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (OperatingSystem.IsLinux())
            TuneAllocator();
    }

    /// <summary>
    /// Software OpenGL frees and takes large blocks every frame; left alone, glibc hands each back to the kernel.
    /// </summary>
    private static void TuneAllocator()
    {
        try
        {
            SetAllocatorOption(TrimThreshold, 256 << 20);
            SetAllocatorOption(MapThreshold, 32 << 20);
            SetAllocatorOption(TopPad, 64 << 20);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has no such options.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetAllocatorOption(int option, int value);
}
