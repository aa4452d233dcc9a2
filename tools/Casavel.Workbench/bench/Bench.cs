namespace Casavel.Workbench;

/// <summary>
/// Prints the performance figures, which docs/performance.md explains. Each part is a process of its own, so that it starts
/// cold and the memory is its own; given a data folder, a part runs in this process, which is the way to profile it.
/// </summary>
public static class Bench
{
    private static readonly OrderedDictionary<string, Action<string>> Parts = new()
    {
        ["play"] = PlayBench.Run,
        ["headless"] = HeadlessBench.MeasureSpeed,
        ["start"] = StartBench.Run,
        ["trips"] = HeadlessBench.MeasureGrowth,
    };

    public static int Run(string[] parts, Arguments arguments)
    {
        if (parts.FirstOrDefault(part => !Parts.ContainsKey(part)) is { } unknown)
            throw new WorkbenchException($"The bench has no part '{unknown}'; it has {string.Join(", ", Parts.Keys)}.");

        if (parts is [var only] && arguments.Text("data") is { } folder)
        {
            Parts[only](folder);
            return 0;
        }

        var save = BenchSave.Compose(arguments.Text("room"));
        foreach (var part in parts is [] ? [.. Parts.Keys] : parts)
        {
            using var data = new ScratchFolder();
            save.WriteTo(data.Path);

            // The first start fills the data folder's caches.
            Launch("start", data.Path, isSilent: true);
            Launch(part, data.Path, isSilent: false);
        }

        return 0;
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    private static void Launch(string part, string dataFolder, bool isSilent)
    {
        using var process = OwnProcess.Start(["bench", part, "--data", dataFolder], capturesOutput: true);
        var figures = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (!isSilent)
            Console.Write(figures);
        if (process.ExitCode != 0)
            throw new WorkbenchException($"The bench's part '{part}' has failed.");
    }
}
