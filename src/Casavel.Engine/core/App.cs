namespace Casavel.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static bool IsEditor => false;

    public static string DataFolder => Runtime.Current.Host.DataFolder;

    /// <summary>The plain files that are shipped beside the program.</summary>
    public static string PackagedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "packaged");

    public static bool HasFocus => Runtime.Current.HasFocus;

    public static bool IsQuitting => Runtime.Current.WantsToQuit;

    /// <summary>The rate that the game asks for. It is remembered only: frames always come at 60 a second.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Module<Wishes>().FrameRate;
        set => Runtime.Module<Wishes>().FrameRate = value;
    }

    /// <summary>The screen refreshes that the game asks to wait for each frame. It is remembered only, like the rate.</summary>
    public static int RefreshesPerFrame
    {
        get => Runtime.Module<Wishes>().RefreshesPerFrame;
        set => Runtime.Module<Wishes>().RefreshesPerFrame = value;
    }

    /// <summary>Remembered only: the window leaves the screen saver alone.</summary>
    public static bool KeepsScreenAwake
    {
        get => Runtime.Module<Wishes>().KeepsScreenAwake;
        set => Runtime.Module<Wishes>().KeepsScreenAwake = value;
    }

    /// <summary>Remembered only: a load always takes as much of a frame as it needs.</summary>
    public static bool LoadsInAHurry
    {
        get => Runtime.Module<Wishes>().LoadsInAHurry;
        set => Runtime.Module<Wishes>().LoadsInAHurry = value;
    }

    /// <summary>Ends the program once this frame is over.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;

    private sealed class Wishes : Module
    {
        public int FrameRate { get; set; } = 60;

        public int RefreshesPerFrame { get; set; }

        public bool KeepsScreenAwake { get; set; }

        public bool LoadsInAHurry { get; set; }
    }
}
