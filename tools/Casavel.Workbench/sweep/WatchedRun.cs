using System.Diagnostics;

namespace Casavel.Workbench;

/// <summary>
/// How a process of the workbench went under the sweep's watch: what it printed, its peak memory, and why it was stopped, if
/// it was. <see cref="Failure"/> is null only for a process that ended by itself with 0.
/// </summary>
public sealed record WatchedRun(string Output, string Errors, long PeakBytes, string? Failure)
{
    /// <summary>A case beyond it fails, and is stopped there, so that a runaway start cannot take the machine with it.</summary>
    public const long MemoryBudget = 400L << 20;

    private static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(50);

    public static string Megabytes(long bytes) => $"{bytes >> 20} MB";

    /// <summary>Runs the workbench with those words, feeds it the input, and kills it once it passes the time or the memory.</summary>
    public static WatchedRun Of(IEnumerable<string> commandLine, TimeSpan longest, string input = "")
    {
        using var process = OwnProcess.Start(commandLine, capturesOutput: true, capturesErrors: true, capturesInput: true);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(input);
        process.StandardInput.Close();

        var clock = Stopwatch.StartNew();
        var peak = 0L;
        string? stopped = null;
        while (!process.WaitForExit(Sampling))
        {
            peak = Math.Max(peak, PeakOf(process.Id));
            stopped = peak > MemoryBudget ? $"took more than {Megabytes(MemoryBudget)}"
                : clock.Elapsed > longest ? $"hung for {longest.TotalSeconds:0} s"
                : null;
            if (stopped is null)
                continue;

            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            break;
        }

        var (printed, told) = (output.Result, errors.Result);
        var failure = stopped
                      ?? (process.ExitCode == 0 ? null
                          : $"crashed with {process.ExitCode}: {told.Split('\n').FirstOrDefault(line => line.Length > 0)}");
        return new WatchedRun(printed, told, peak, failure);
    }

    /// <summary>The most memory that the process has held so far, or 0 once it is gone.</summary>
    private static long PeakOf(int process)
    {
        try
        {
            var line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("VmHWM:"));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
