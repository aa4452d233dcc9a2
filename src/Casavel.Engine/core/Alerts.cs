using System.Collections.Concurrent;

namespace Casavel.Engine;

/// <param name="Title">What has gone wrong, in a few words.</param>
/// <param name="Advice">What follows from it, or what to do, in a sentence.</param>
/// <param name="Cause">For the log and the terminal.</param>
public sealed record Alert(string Title, string Advice, string Cause)
{
    /// <summary>
    /// The file that it tells of having set aside, if any: once the player has seen it, no later start tells of it again.
    /// </summary>
    public string? Kept { get; init; }

    public override string ToString() => $"{Title}. {Advice} ({Cause})";
}

/// <summary>Trouble with the player's machine that the game can live with, but that the player must hear of.</summary>
public static class Alerts
{
    private static readonly TimeSpan Silence = TimeSpan.FromMinutes(1);

    /// <summary>Logs it and hands it to the host. One that keeps happening is repeated once a minute.</summary>
    public static void Raise(string title, string advice, string cause) => Raise(new Alert(title, advice, cause));

    /// <inheritdoc cref="Raise(string, string, string)"/>
    public static void Raise(Alert alert)
    {
        if (Runtime.CurrentOrNull is not { } runtime)
            return;

        var lastRaised = Runtime.Module<History>().LastRaised;
        if (lastRaised.TryGetValue(alert.Title, out var last) && (Clock.UtcNow - last).Duration() < Silence)
            return;

        lastRaised[alert.Title] = Clock.UtcNow;
        Log.Error(alert);
        if (runtime.Host.Alert is { } show)
            show(alert);
        else
            Seen(alert);
    }

    /// <summary>The host tells of an alert that has been before the player long enough to be read. Safe on any thread.</summary>
    public static void Seen(Alert alert)
    {
        if (alert.Kept is { } kept && Runtime.CurrentOrNull is not null)
            KeptFiles.Told(kept);
    }

    private sealed class History : Module
    {
        public ConcurrentDictionary<string, DateTime> LastRaised { get; } = [];
    }
}
