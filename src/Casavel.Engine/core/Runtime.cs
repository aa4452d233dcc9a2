using System.Collections.Concurrent;

namespace Casavel.Engine;

/// <summary>One running engine. The host makes it, steps it once a frame and disposes of it to quit.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;
    private readonly Lock _makingModule = new();
    private readonly ConcurrentDictionary<Type, Module> _modulesByType = [];

    /// <summary>Replaced, never changed, as another thread may add one while a frame walks them.</summary>
    private volatile Module[] _modules = [];

    private bool _isShutDown;

    public Runtime(HostOptions host)
    {
        _current = this;
        Host = host;
        Random = new Random(host.Seed);
        Secrets = new Secrets([typeof(Runtime).Assembly, .. host.Assemblies]);
        Log = new LogFile(Path.Combine(host.DataFolder, "game.log"), Secrets);
        Types = new ContentTypes(host.Assemblies);
        Content = new ContentLibrary(host.Content);
        Saves = new SavedFiles(host.DataFolder);
        KeptFiles.Look(host.DataFolder);
        Saves.FinishCutSave();
    }

    /// <summary>The engine that the static faces (<see cref="Clock"/>, <see cref="Scenes"/> and the rest) speak for.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public HostOptions Host { get; }
    public ContentTypes Types { get; }
    public ContentLibrary Content { get; }
    public LogFile Log { get; }

    /// <summary>What the log and the journals hide.</summary>
    public Secrets Secrets { get; }

    public InputQueue Input { get; } = new();
    public BackgroundWork Background { get; } = new();

    /// <summary>The size of the picture in pixels; the host keeps it up to date.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set when the game asks to end; the host then disposes of the engine.</summary>
    public bool WantsToQuit { get; internal set; }

    public Project Project => field ??= Content.Load<Project>("project") ?? new Project();

    internal static Runtime? CurrentOrNull => _current;
    internal SavedFiles Saves { get; }
    internal Random Random { get; }
    internal FrameTime Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal SceneDirector Scenes { get; } = new();

    /// <summary>Made on first use, on whichever thread that is.</summary>
    public static T Module<T>() where T : Module, new()
    {
        var runtime = Current;
        if (runtime._modulesByType.TryGetValue(typeof(T), out var known))
            return (T)known;

        lock (runtime._makingModule)
        {
            if (runtime._modulesByType.TryGetValue(typeof(T), out known))
                return (T)known;

            var made = new T();
            runtime._modules = [.. runtime._modules, made];
            runtime._modulesByType[typeof(T)] = made;
            return made;
        }
    }

    /// <summary>Runs one frame that follows the last by the given real time.</summary>
    public void Step(double elapsedSeconds)
    {
        Time.Advance(elapsedSeconds);
        Saves.BeginFrame();
        Input.BeginFrame();
        Background.RunPosted();
        Scenes.AdvanceLoad();
        Lifecycle.RunStarts();
        RunModules(static module => module.BeginFrame());

        while (Time.TryBeginPhysicsStep())
        {
            Lifecycle.Run(Callback.PhysicsStep);
            RunModules(static module => module.PhysicsStep());
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        RunModules(static module => module.DispatchInput());
        Lifecycle.Run(Callback.Frame);
        Routines.Resume(RoutinePhase.Frame);
        RunModules(static module => module.Animate());
        Lifecycle.Run(Callback.AfterFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.RunStarts();
        Lifecycle.RunDestroys();
        RunModules(static module => module.EndFrame());
        Saves.EndFrame(elapsedSeconds);
    }

    /// <summary>Tells the game of a change of focus, which is also its pause. A report of no change is dropped.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Engine.Lifecycle.Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
        Engine.Lifecycle.Broadcast(hasFocus ? Callback.Resumed : Callback.Paused);
    }

    /// <summary>Quits: every component hears of it before any is disabled or destroyed.</summary>
    public void Dispose()
    {
        if (_isShutDown)
            return;

        _isShutDown = true;
        WantsToQuit = true;
        Engine.Lifecycle.Broadcast(Callback.Quitting);
        Scenes.UnloadAll();
        Content.ReleaseAll();
        RunModules(static module => module.ShutDown());
        Saves.TryFlush();
        Log.Dispose();
    }

    private void RunModules(Action<Module> phase)
    {
        for (var i = 0; i < _modules.Length; i++)
            Guard.Run(phase, _modules[i]);
    }
}
