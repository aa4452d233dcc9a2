using System.Diagnostics;
using Casavel.Desktop;

namespace Casavel.Workbench;

/// <summary>Starts the game as its program does, in real time, and stops when the loading screen has shown its button.</summary>
internal static class StartBench
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);

    public static void Run(string dataFolder)
    {
        var began = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        ProcessSetup.WarmUp(dataFolder);
        using var window = new GameWindow(540, 960);
        using var runtime = new Runtime(GameHost.Options(dataFolder));
        window.Attach();
        using var sound = new SoundOutput(Sound.Connect());
        Scenes.Load(0);
        window.Play(until: () => ShowsButton() || DateTime.UtcNow - began > LongestWait);
        if (!ShowsButton())
            throw new WorkbenchException("The loading screen has not come to its button.");
        Bench.Print("start_s", (DateTime.UtcNow - began).TotalSeconds);
    }

    private static bool ShowsButton() => Scenes.Find("CompleteButton") != null;
}
