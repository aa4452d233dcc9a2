/*
 * Runs the game and turns its end into an exit code. Run returns null for a good end, or else a
 * reason, which Messenger.Farewell shows before giving 1. Once the CrashWatch exists, Run's own
 * catch reports through it; errors from earlier steps reach the outer catch.
 */
using Casavel;
using Casavel.Desktop;

ProcessSetup.Apply();
try
{
    return Run() is { } trouble ? Messenger.Farewell(trouble) : 0;
}
catch (Exception exception) when (exception is StartException or IOException or UnauthorizedAccessException)
{
    return Messenger.Farewell(exception.Message);
}

// Gives the reason if the game ends badly. By then its window is gone.
static string? Run()
{
    Installation.Check();
    var dataFolder = GameHost.DefaultDataFolder;
    using var ownership = DataFolderLock.Take(dataFolder);
    ProcessSetup.WarmUp(dataFolder);
    using var window = new GameWindow();
    using var runtime = new Runtime(GameHost.Options(dataFolder) with { Device = new DesktopDevice(), Alert = Messenger.Show });
    var watch = new CrashWatch(runtime);
    try
    {
        window.Attach();
        using var sound = new SoundOutput(Sound.Connect());
        _ = Scenes.Load(0) ?? throw new ContentException(new Place("project.yaml", 1), "the first scene is missing");
        window.Play();
    }
    catch (Exception exception)
    {
        watch.Stop(exception);
    }

    // Must precede the question whether all is on disk. The using declaration disposes the runtime
    // again on return, so Dispose has to bear a second call.
    runtime.Dispose();
    var unsaved = $"Casavel could not write to {dataFolder}: your latest progress is not saved.";
    return watch.ReasonToStop ?? (SavedFiles.Current.IsAllOnDisk ? null : unsaved);
}
