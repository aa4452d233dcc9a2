/*
 * Tries the game's start against hosts that misbehave, up to four at once, and turns what is seen
 * into an exit code. Run picks the cases and hands each to Play, which sets up a host and a data
 * folder of the case's own, starts the game there and judges the report. The outcomes gather in
 * one list that the workers share under a lock. The search for planted files comes after the last
 * case, while the scratch folder still exists. One faulty outcome or one planted path is enough to
 * make the result 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Casavel.Workbench;

/// <summary>
/// Starts the game on a new data folder against each hostile host of <see cref="HostCase.All"/>, and fails unless every
/// start reaches a screen to play in bounded time, with no exception, no redirect followed, no secret in a log or journal, and nothing
/// written outside its folder.
/// </summary>
public static class HostSweep
{
    private const int AtOnce = 4;

    /// <summary>A start may take the time-outs of the remote settings, the manifest and the bundles, and some more.</summary>
    private const double LongestBoot = 60;

    /// <summary>
    /// Twice LongestBoot, so that a start that ends after 75 s can still give its report and be
    /// failed with the seconds that it took.
    /// </summary>
    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(2);

    /// <summary>The lines that tell of a turned-down answer, for each kind of request.</summary>
    private static readonly Dictionary<HostTarget, Regex> Refusals = new()
    {
        [HostTarget.Profiles] = new("Cant get user data|Request is failed by url \\[[^]]*api/data"),
        [HostTarget.Settings] = new("Can't get json by url"),
        [HostTarget.Manifest] = new("/Android |Manifest downloading result: False"),
        [HostTarget.Collections] = new("while downloading \\[collections_n_localization\\]|server_loading_result: \\[False\\]"),
        [HostTarget.Rooms] = new("while downloading \\[rooms/"),
    };

    public static int Run(Arguments arguments)
    {
        var only = arguments.Text("only") ?? "";
        // Case names are in lower case and the match is ordinal, so "rooms" finds rooms-silent but
        // "Rooms" finds nothing.
        var cases = HostCase.All().Where(aim => aim.Name.Contains(only, StringComparison.Ordinal)).ToList();
        // This thins what the filter left. The fourth group has index 3, so with two targets it
        // gives its second, as 3 % 2 = 1.
        if (arguments.Has("quick"))
        {
            // Each fault once, aimed at the kinds of request in turn.
            cases = [.. cases.GroupBy(aim => (aim.Fault, aim.Forgery))
                .Select((kind, index) => kind.ElementAt(index % kind.Count()))];
        }

        // Without this, a misspelt filter would try nothing and return 0, as if the sweep had
        // passed.
        if (cases.Count == 0)
            throw new WorkbenchException($"No case has \"{only}\" in its name.");

        using var scratch = new ScratchFolder();
        // New for each run, so that what another run left in the shared temporary folder is not
        // counted against this one.
        var token = $"casavel-sweep-{Guid.NewGuid():N}";
        var outcomes = new List<Outcome>();
        Parallel.ForEach(Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, aim =>
        {
            var outcome = Play(aim, scratch.Path, token);
            // List is not safe for several writers at once. The outcomes stand in the order in
            // which cases end.
            lock (outcomes)
            {
                outcomes.Add(outcome);
                Console.WriteLine(outcome);
            }
        });

        var planted = Planted(scratch.Path, token);
        foreach (var path in planted)
            Console.WriteLine($"written outside a data folder: {path}");

        var failed = outcomes.Count(outcome => outcome.Fault is not null);
        var peak = outcomes.MaxBy(outcome => outcome.PeakBytes);
        Console.WriteLine($"{outcomes.Count} cases tried, {outcomes.Count(outcome => outcome.Booted)} booted, "
                          + $"{outcomes.Count(outcome => outcome.Refused)} refused, {failed} failed; "
                          + $"peak memory {WatchedRun.Megabytes(peak?.PeakBytes ?? 0)} ({peak?.Case.Name}), "
                          + $"budget {WatchedRun.Megabytes(WatchedRun.MemoryBudget)}.");
        // All cases share one token, so a planted path is not tied to its case and fails the run
        // as a whole.
        return failed == 0 && planted.Count == 0 ? 0 : 1;
    }

    private static Outcome Play(HostCase aim, string root, string token)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, aim.Name)).FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        // Made before the settings, which need its address, and kept until the method returns, as
        // its counts are read after the start.
        using var host = SweepAnswers.Host(aim, Path.Combine(folder, "host"), token);
        var addresses = new JsonObject { ["ProfileServiceAddress"] = host.Address, ["FileHostAddress"] = host.Address };
        File.WriteAllText(Path.Combine(data, "settings.json"), addresses.ToJsonString());

        var clock = Stopwatch.StartNew();
        var report = BootCheck.Start(data, LongestCase);
        var seconds = clock.Elapsed.TotalSeconds;

        var log = File.Exists(Path.Combine(data, "game.log")) ? File.ReadAllText(Path.Combine(data, "game.log")) : "";
        var secrets = new Secrets();
        // The data folder began with settings.json alone, so the preferences can be learnt only
        // after the start.
        secrets.Learn(Path.Combine(data, "preferences.json"));
        // The first fault found is the one reported, and logs are searched for secrets only when
        // the other checks pass.
        var fault = report.Failure
                    ?? (!report.Booted ? "no screen to play"
                        : host.Trapped > 0 ? "a redirect was followed"
                        : seconds > LongestBoot ? $"the start took {seconds:0} s"
                        : secrets.Leak(Secrets.Logs(data).Concat(Secrets.Logs(Path.Combine(folder, "host")))));
        return new Outcome(aim, seconds, host.Aimed, report.Booted, Refusals[aim.Target].IsMatch(log), fault, report.PeakBytes);
    }

    /// <summary>What a forged bundle planted, anywhere but inside a data folder.</summary>
    private static List<string> Planted(string root, string token)
    {
        // Relies on the layout that Play makes: "rooms-silent/data/x" is inside,
        // "rooms-silent/host/x" is not.
        bool IsInsideData(string path) => Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar) is [_, "data", ..];

        var nearby = Directory.EnumerateFileSystemEntries(root, $"*{token}*", SearchOption.AllDirectories)
            .Where(path => !IsInsideData(path));
        // The scratch folder's parent may be the temporary folder itself, hence Distinct. Only the
        // top level is searched here.
        var above = new[] { Path.GetDirectoryName(root)!, Path.GetTempPath() }.Distinct()
            .SelectMany(folder => Directory.EnumerateFileSystemEntries(folder, $"*{token}*"));
        return [.. nearby.Concat(above).Distinct()];
    }

    private sealed record Outcome(
        HostCase Case, double Seconds, int Aimed, bool Booted, bool Refused, string? Fault, long PeakBytes)
    {
        public override string ToString()
        {
            var verdict = Fault ?? (Booted ? "booted" : "failed");
            // A case whose request never came still passes, but its line says so, since the fault
            // was not put to the test.
            var asked = Aimed == 0 ? ", not asked for" : Refused ? ", refused" : "";
            return $"{Case.Name,-30} {Seconds,5:0.0} s  {WatchedRun.Megabytes(PeakBytes),7}  {verdict}{asked}";
        }
    }
}
