using System.Reflection;
using System.Text;
using Casavel.Engine;

// The engine's static faces speak for one runtime at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Casavel.Tests;

/// <summary>
/// A fresh engine on a stepped clock, with a data folder of its own and the game's content, over which a test can lay files.
/// Disposing of it fails the test if an exception was logged and not taken.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly List<(LogLevel Level, string Message)> _log = [];

    public TestWorld(params (string Path, string Text)[] files) : this(null, files)
    {
    }

    public TestWorld(HttpMessageHandler? network, params (string Path, string Text)[] files)
    {
        var tests = GetType().Assembly;
        var ours = tests.GetReferencedAssemblies().Where(name => name.Name!.StartsWith("Casavel"));
        Runtime = new Runtime(new HostOptions
        {
            Content = new Overlay(ContentFolder.Locate(), files.ToDictionary(file => file.Path, file => file.Text)),
            DataFolder = DataFolder,
            Assemblies = [tests, .. ours.Select(Assembly.Load)],
            Seed = 1,
            WallClock = () => UtcNow,
            Network = network,
        });
        Listen();
    }

    public Runtime Runtime { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("casavel-test-").FullName;

    public DateTime UtcNow { get; set; } = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);

    public IEnumerable<string> Logged => _log.Select(line => line.Message);

    /// <summary>A world in which a scene with the given objects has loaded and run its first frame.</summary>
    public static TestWorld WithScene(string objects, params (string Path, string Text)[] files)
    {
        var world = new TestWorld([("scenes/Test.yaml", $"objects:\n{objects}"), .. files]);
        Scenes.Load("Test");
        world.Step();
        world.FailOnException();
        return world;
    }

    /// <summary>Quits, and starts a new engine with no scene on the same data folder. The game's statics are not reset.</summary>
    public void Restart() => Restart(Runtime.Host);

    /// <summary>As <see cref="Restart()"/>, with a host that hands each alert to the player, who may never read it.</summary>
    public void Restart(Action<Alert> showAlert) => Restart(Runtime.Host with { Alert = showAlert });

    private void Restart(HostOptions host)
    {
        Runtime.Dispose();
        Runtime = new Runtime(host);
        Listen();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Background.Settle(TimeSpan.FromSeconds(FrameSeconds));
            UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Step(FrameSeconds);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, double mostSeconds = 30)
    {
        for (var passed = 0.0; !condition(); passed += FrameSeconds)
        {
            Assert.True(passed < mostSeconds, $"The condition did not hold within {mostSeconds} s.");
            Step();
        }
    }

    public void Click(Vector2 screenPoint)
    {
        Runtime.Input.MovePointer(screenPoint);
        Runtime.Input.SetButton(PointerButton.Left, true);
        Runtime.Input.SetButton(PointerButton.Left, false);
        Step(2);
    }

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public List<string> TakeExceptions()
    {
        var messages = _log.Where(line => line.Level == LogLevel.Exception).Select(line => line.Message).ToList();
        _log.RemoveAll(line => line.Level == LogLevel.Exception);
        return messages;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        FailOnException();
    }

    private void Listen()
    {
        Runtime.Log.Written += (level, message) =>
        {
            lock (_log)
                _log.Add((level, message));
        };
    }

    private void FailOnException()
    {
        if (TakeExceptions() is [var first, ..])
            Assert.Fail(first);
    }

    private sealed class Overlay(IContentSource under, Dictionary<string, string> texts) : IContentSource
    {
        public IEnumerable<string> Files => texts.Keys.Union(under.Files);

        public byte[] Read(string file) =>
            texts.TryGetValue(file, out var text) ? Encoding.UTF8.GetBytes(text) : under.Read(file);
    }
}
