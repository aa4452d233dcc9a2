namespace Casavel.Workbench;

/// <summary>
/// Starts the game on hostile input, case after case, each in a process and a data folder of its own, and fails if any case
/// crashes, hangs, throws, loses the bytes that it was given, or leaves the player with neither a screen to play nor a word.
/// </summary>
public static class Sweep
{
    private static readonly OrderedDictionary<string, Func<Arguments, int>> Halves = new()
    {
        ["files"] = FileSweep.Run,
        ["hosts"] = HostSweep.Run,
    };

    public static int Run(string[] words, Arguments arguments)
    {
        if (words is ["boot"])
            return BootCheck.Run(arguments.Required("data"));
        if (words.FirstOrDefault(word => !Halves.ContainsKey(word)) is { } unknown)
            throw new WorkbenchException($"The sweep has no half '{unknown}'; it has {string.Join(", ", Halves.Keys)}.");

        var failures = 0;
        foreach (var half in words is [] ? [.. Halves.Keys] : words)
            failures += Halves[half](arguments) == 0 ? 0 : 1;
        return failures == 0 ? 0 : 1;
    }
}
