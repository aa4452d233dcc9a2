/*
 * Runs a single scene in a window on a throwaway data folder, and reports through the exit code
 * whether an exception was logged meanwhile.
 */
using Casavel.Desktop;

namespace Casavel.Workbench;

/// <summary>Opens one scene in a window, to be played by hand.</summary>
public static class SceneViewer
{
    public static int Run(string scene)
    {
        using var data = new ScratchFolder();
        using var window = new GameWindow();
        var hasFailed = false;
        using (var runtime = new Runtime(GameHost.Options(data.Path) with { Device = new DesktopDevice() }))
        {
            runtime.Log.Written += (level, message) =>
            {
                // Accumulates, so a later harmless message can't clear an earlier failure.
                hasFailed |= level == LogLevel.Exception;
                Console.WriteLine(message);
            };
            window.Attach();
            using var sound = new SoundOutput(Sound.Connect());
            _ = Scenes.Load(scene) ?? throw new WorkbenchException("The scenes are the files of content/scenes.");
            window.Play();
        }

        // Read after the runtime is disposed, so exceptions logged during its shutdown count too.
        return hasFailed ? 1 : 0;
    }
}
