using Casavel;
using Casavel.Desktop;

ProcessSetup.Apply();
try
{
    var dataFolder = GameHost.DefaultDataFolder;
    using var ownership = DataFolderLock.Take(dataFolder);
    using var window = new GameWindow();
    using var runtime = new Runtime(GameHost.Options(dataFolder) with { Device = new DesktopDevice() });
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject);
    return Play(window);
}
catch (Exception exception) when (exception is StartException or ContentException or IOException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static int Play(GameWindow window)
{
    try
    {
        window.Attach();
        using var sound = new SoundOutput(Sound.Connect());
        _ = Scenes.Load(0) ?? throw new FileNotFoundException("The first scene is missing from the content folder.");
        window.Play();
        return 0;
    }
    catch (Exception exception)
    {
        ReportCrash(exception);
        return 1;
    }
}

static void ReportCrash(Exception exception)
{
    Log.Exception(exception);
    Console.Error.WriteLine($"Casavel has stopped: {exception.Message} The details are in {Runtime.Current.Log.Path}");
}
