using System.Diagnostics;

namespace Casavel.Desktop;

/// <summary>Holds a loop to 60 turns a second, whatever the display's rate, by sleeping.</summary>
public sealed class FramePacer
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastStart;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var wait = _due - _clock.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);

        // A little lateness is made up by the next frame; after a stall the count starts afresh instead of racing.
        var now = _clock.Elapsed;
        _due = (now - _due > Frame ? now : _due) + Frame;
        var elapsed = now - _lastStart;
        _lastStart = now;
        return (float)elapsed.TotalSeconds;
    }
}
