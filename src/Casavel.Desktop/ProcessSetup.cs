using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Casavel.Desktop;

/// <summary>What any process that runs the game does first.</summary>
public static class ProcessSetup
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const string Profile = "start.profile";

    private const string SamplePicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="paint"><stop stop-color="#FFC632"/><stop offset="1" stop-color="#F2634F"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0h4v4z" fill="url(#paint)" stroke="#5A3622"/></g>
        </svg>
        """;

    public static void Apply()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (OperatingSystem.IsLinux())
            TuneAllocator();
    }

    /// <summary>
    /// Most of a start is spent compiling. This has spare cores compile what the last start needed before it is called, and
    /// get the reader of pictures going, while the window opens.
    /// </summary>
    public static void WarmUp(string dataFolder)
    {
        try
        {
            // The runtime would wait on a pipe there for good, and a start merely goes slower without the profile.
            var cache = Directory.CreateDirectory(Path.Combine(dataFolder, "cache")).FullName;
            if (!DataFile.IsOther(Path.Combine(cache, Profile)))
            {
                ProfileOptimization.SetProfileRoot(cache);
                ProfileOptimization.StartProfile(Profile);
            }
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Console.Error.WriteLine($"The start will be slower: {error.Message}");
        }

        Task.Run(() => Sprite.FromSvg(SamplePicture).Rasterise(1));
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
