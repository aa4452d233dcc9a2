using System.Collections.Concurrent;

namespace Casavel.Engine;

/// <param name="Title">What has gone wrong, in a few words.</param>
/// <param name="Advice">What follows from it, or what to do, in a sentence.</param>
/// <param name="Cause">For the log and the terminal.</param>
public sealed record Alert(string Title, string Advice, string Cause)
{
    public override string ToString() => $"{Title}. {Advice} ({Cause})";
}

/// <summary>Trouble with the player's machine that the game can live with, but that the player must hear of.</summary>
public static class Alerts
{
    private static readonly TimeSpan Silence = TimeSpan.FromMinutes(1);

    /// <summary>Logs it and hands it to the host. One that keeps happening is repeated once a minute.</summary>
    public static void Raise(string title, string advice, string cause)
    {
        if (Runtime.CurrentOrNull is not { } runtime)
            return;

        var alert = new Alert(title, advice, cause);
        var lastRaised = Runtime.Module<History>().LastRaised;
        if (lastRaised.TryGetValue(title, out var last) && (Clock.UtcNow - last).Duration() < Silence)
            return;

        lastRaised[title] = Clock.UtcNow;
        Log.Error(alert);
        runtime.Host.Alert?.Invoke(alert);
    }

    private sealed class History : Module
    {
        public ConcurrentDictionary<string, DateTime> LastRaised { get; } = [];
    }
}
