using System.Runtime.InteropServices;
using SkiaSharp;

namespace Casavel.Desktop;

/// <summary>
/// The process's one window, showing <see cref="Runtime.Current"/>. Call <see cref="Attach"/> before the first scene loads,
/// then <see cref="Play"/>; or, on a clock of your own, <see cref="PumpEvents"/>, step the engine and <see cref="Draw"/>.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float Portrait = 9f / 16;
    private const int SmallestHeight = 320;
    private static readonly Color Surround = Color.FromBytes(38, 26, 22);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;
    private readonly Surface _offScreen;
    private readonly DrawList _list = new();
    private readonly float _aspect;

    /// <summary>Opens a 9:16 window that fits the display.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow() : this(null, isHidden: false)
    {
    }

    /// <summary>Opens a window of a given size and keeps the picture at that shape.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool isHidden = false) : this((width, height), isHidden)
    {
    }

    private GameWindow((int Width, int Height)? size, bool isHidden)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that grabs the button to move the focus, this extension reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without this folder Wayland cannot be reached, and its library says so on the terminal at every try.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL would fall back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("Casavel needs a display to open its window on, and found none.");

        var (width, height) = size ?? SizeForDisplay();
        _aspect = size is null ? Portrait : (float)width / height;
        _window = CreateWindow(width, height, isHidden);
        _context = SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"Casavel needs OpenGL 3.3: {SDL_GetError()}");

        // The pacer keeps time. Waiting for the display as well would halve the rate whenever the two drift apart.
        SDL_GL_SetSwapInterval(0);
        SDL_StartTextInput(_window);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _renderer = new FrameRenderer(_gl);
        _offScreen = new Surface(_gl, InternalFormat.Rgba8);
    }

    /// <summary>False while a script plays, so that the real pointer, keyboard and focus do not disturb it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>True once the player has asked to close the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>In pixels, which on a dense display are finer than the window's own units.</summary>
    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    private Letterbox Picture => Letterbox.Fit(PixelSize.Width, PixelSize.Height, _aspect);

    /// <summary>Tells the running engine the picture's size, and that its pictures will be needed.</summary>
    public void Attach()
    {
        var picture = Picture;
        Runtime.Current.ScreenSize = (picture.Width, picture.Height);
        Stage.IsWatched = true;
    }

    /// <summary>Gives the window a new size in its own units, and the engine the picture that fits it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
        Attach();
    }

    /// <summary>Runs the engine in real time until the window is closed, the game quits or the process is asked to end.</summary>
    /// <param name="until">Asked between frames, and ends it sooner.</param>
    public void Play(Func<bool>? until = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        var runtime = Runtime.Current;
        var pacer = new FramePacer();
        while (!IsClosed && !runtime.WantsToQuit && until?.Invoke() != true)
        {
            var elapsed = pacer.WaitForFrame();
            PumpEvents();
            runtime.Step(elapsed);
            Draw();
        }
    }

    /// <summary>Hands everything that happened since the last call to the engine, in order.</summary>
    public void PumpEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsClosed = true;
            else if (TakesInput)
                InputEvents.Report(happening, this, Runtime.Current);
        }

        Attach();
    }

    /// <summary>Shows the current frame, unless the window cannot be seen.</summary>
    public void Draw()
    {
        const SDL_WindowFlags unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
        if ((SDL_GetWindowFlags(_window) & unseen) != 0)
            return;

        Stage.Collect(_list);
        Show(_list);
    }

    public void Show(DrawList list)
    {
        var (width, height) = PixelSize;
        new Target(0, 0, 0, width, height).Clear(_gl, Surround);
        _renderer.Draw(list, new Target(0, (width - list.Width) / 2, (height - list.Height) / 2, list.Width, list.Height));
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Draws the current frame off screen at the engine's screen size, with every picture at its sharpest.</summary>
    public SKBitmap Render()
    {
        Stage.Collect(_list, exact: true);
        var target = _offScreen.Sized(_list.Width, _list.Height);
        target.Clear(_gl, Surround);
        _renderer.Draw(_list, target);
        return Snapshot.Read(_gl, target);
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Render();
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100))
            throw new IOException($"The picture {path} could not be written.");
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// From the window's units, counted from its top left, to the picture's pixels, counted from its bottom left.
    /// </summary>
    internal Vector2 ToPicture(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);
        var picture = Picture;
        return new Vector2(pixel.X - picture.Left, PixelSize.Height - pixel.Y - picture.Bottom);
    }

    /// <summary>The same, from shares of the window's width and height.</summary>
    internal Vector2 ShareToPicture(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return ToPicture(x * PixelSize.Width / density, y * PixelSize.Height / density);
    }

    /// <summary>Quitting in good order lets the game save. A second signal ends the process at once.</summary>
    private void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = !IsClosed;
        IsClosed = true;
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect free;
        var display = SDL_GetPrimaryDisplay();
        var comfortable = 960 * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        var room = SDL_GetDisplayUsableBounds(display, &free) ? 0.92f * MathF.Min(free.h, free.w / Portrait) : comfortable;
        var sixteenths = (int)Math.Max(MathF.Min(comfortable, room), SmallestHeight) / 16;
        return (sixteenths * 9, sixteenths * 16);
    }

    private static SDL_Window* CreateWindow(int width, int height, bool isHidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Casavel", width, height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        if (window is null)
            throw new DisplayException($"Casavel cannot open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, Math.Min(width, (int)(SmallestHeight * Portrait)), Math.Min(height, SmallestHeight));
        return window;
    }
}
