using System.Collections.Concurrent;
using System.Diagnostics;
using Casavel.Desktop;
using Casavel.Services;

namespace Casavel.Workbench;

/// <summary>
/// The whole game on a stepped clock, as fast as it will go. An exception that the engine catches fails the step.
/// </summary>
public sealed class SteppedGame : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly ConcurrentQueue<string> _exceptions = new();
    private readonly Stopwatch _sinceDrawn = Stopwatch.StartNew();

    public SteppedGame(string dataFolder, int seed, bool hasWindow, string? firstScene = null, string language = "en")
    {
        // A script reads the same texts on every machine.
        var device = new DeviceHost { LanguageCode = language };
        Window = hasWindow ? new GameWindow(540, 960) { TakesInput = false } : null;
        Runtime = new Runtime(GameHost.Options(dataFolder) with
        {
            Seed = seed, WallClock = () => UtcNow, Device = device, Alert = ShowAlert,
        });
        Runtime.Log.Written += (level, message) =>
        {
            if (level == LogLevel.Exception)
                _exceptions.Enqueue(message);
        };
        Window?.Attach();
        _ = Scenes.Load(firstScene ?? Scenes.Listed[0]) ?? throw new WorkbenchException("The first scene is missing.");
    }

    public event Action? FrameBegins;

    public event Action? FrameEnded;

    public Runtime Runtime { get; }

    public GameWindow? Window { get; }

    public DateTime UtcNow { get; set; } = DateTime.UtcNow;

    /// <summary>
    /// A window is there to be glanced at and photographed; drawing every frame would make it the slowest part.
    /// </summary>
    public TimeSpan DrawingPause { get; set; } = TimeSpan.FromMilliseconds(150);

    /// <summary>Every alert raised so far, as the player saw it on the banner.</summary>
    public List<Alert> Alerts { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Background.Settle(TimeSpan.FromSeconds(FrameSeconds));
            UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            FrameBegins?.Invoke();
            Runtime.Step(FrameSeconds);
            FailOnException();
            DrawIfDue();
            FrameEnded?.Invoke();
        }
    }

    public void Pass(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Makes the picture that many pixels high, at 9:16; with a window, by resizing it.</summary>
    public void Resize(int height)
    {
        var width = (int)Math.Round(height * 9 / 16.0);
        if (Window == null)
            Runtime.ScreenSize = (width, height);
        else
            Window.Resize(width, height);
    }

    /// <summary>False when the time ran out first.</summary>
    public bool PassUntil(Func<bool> condition, double mostSeconds)
    {
        for (var passed = 0.0; !condition(); passed += FrameSeconds)
        {
            if (passed >= mostSeconds)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Leaves NAME-tree.txt in the data folder, and with a window NAME.png. Returns the path of the first.</summary>
    public string RecordScreen(string name)
    {
        var tree = Path.Combine(App.DataFolder, $"{name}-tree.txt");
        File.WriteAllLines(tree, Sight.Tree());
        Window?.SavePicture(Path.Combine(App.DataFolder, $"{name}.png"));
        return tree;
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        Runtime.Dispose();
        FailOnException();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Window?.Dispose();
    }

    /// <summary>As the program does: the banner shows it, and so does the terminal.</summary>
    private void ShowAlert(Alert alert)
    {
        lock (Alerts)
            Alerts.Add(alert);
        Messenger.Show(alert);
    }

    private void DrawIfDue()
    {
        if (Window == null || _sinceDrawn.Elapsed < DrawingPause)
            return;

        Window.PumpEvents();
        Window.Draw();
        _sinceDrawn.Restart();
    }

    private void FailOnException()
    {
        if (_exceptions.TryDequeue(out var message))
            throw new WorkbenchException(message);
    }
}
