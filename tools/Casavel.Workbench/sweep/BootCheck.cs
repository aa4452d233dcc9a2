using System.Text.Json;

namespace Casavel.Workbench;

/// <summary>How one start went, as the sweep reads it from the process that made it, and the most memory that it held.</summary>
public sealed record BootReport(bool Booted, string[] Alerts, string? Failure, long PeakBytes = 0);

/// <summary>
/// Starts the game on a data folder as a player would, through the consent and the loading screen, until something can be
/// pressed, and prints a <see cref="BootReport"/> as the last line.
/// </summary>
public static class BootCheck
{
    private const double LongestBoot = 60;
    private const double Afterwards = 3;
    public static int Run(string folder)
    {
        var (booted, failure) = (false, (string?)null);
        using var game = new SteppedGame(folder, seed: 1, hasWindow: false);
        try
        {
            game.Step();
            booted = Boot(game);
            game.Pass(Afterwards);
            game.Quit();
        }
        catch (WorkbenchException exception)
        {
            failure = exception.Message;
        }

        string[] alerts;
        lock (game.Alerts)
            alerts = [.. game.Alerts.Select(alert => alert.Title).Distinct()];
        Console.WriteLine(JsonSerializer.Serialize(new BootReport(booted, alerts, failure)));
        return 0;
    }

    /// <summary>
    /// A process of its own, as the game keeps its state in statics. A crash, a hang past <paramref name="longest"/> or a
    /// start past the memory budget is a failure of its own.
    /// </summary>
    public static BootReport Start(string folder, TimeSpan longest)
    {
        var run = WatchedRun.Of(["sweep", "boot", "--data", folder], longest);
        var last = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(line => line.StartsWith('{'));
        var report = run.Failure is null && last is not null
            ? JsonSerializer.Deserialize<BootReport>(last)!
            : new BootReport(false, [], run.Failure ?? "printed no report");
        return report with { PeakBytes = run.PeakBytes };
    }

    private static bool Boot(SteppedGame game)
    {
        var driver = new Driver(game);
        var isAsked = game.PassUntil(() => Sight.Find("AgreeButton") != null || Sight.Find("CompleteButton") != null, LongestBoot);
        if (!isAsked)
            return false;

        if (Sight.Find("AgreeButton") != null)
            driver.Play("click AgreeButton");
        driver.Play("click CompleteButton", "gone Boot");
        return game.PassUntil(() => Scenes.FindAll<Button>().Any(button => Sight.IsReachable(button.Entity)), LongestBoot);
    }
}
