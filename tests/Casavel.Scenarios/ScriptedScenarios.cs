namespace Casavel.Scenarios;

/// <summary>
/// Plays every script in tests/scenarios. A line "# save: NAME" starts it from a folder of saves, "# options: …" is handed to the
/// driver, and each "quit" or "kill" is followed by a new process on the same data folder.
/// </summary>
public abstract class ScriptedScenarios
{
    // The runner works through one class at a time on each core, so the scripts are dealt out to several.
    private const int Lanes = 4;

    protected static TheoryData<string> Deal(int lane) =>
    [
        .. Directory.GetFiles(Player.Scenarios, "*.txt").Order().Where((_, i) => i % Lanes == lane)
            .Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    /// <summary>Plays a script on the player's data folder, which stays to be looked at.</summary>
    public static async Task Play(string name, Player player)
    {
        var lines = await File.ReadAllLinesAsync(Path.Combine(Player.Scenarios, $"{name}.txt"));
        foreach (var save in Headed(lines, "# save:"))
            player.StartFrom(save);

        for (var start = 0; start < lines.Length;)
        {
            var last = Array.FindIndex(lines, start, line => line is "quit" or "kill");
            var end = last < 0 ? lines.Length : last + 1;

            // The empty lines keep the line numbers of a failure true to the file.
            await player.Play(new string('\n', start) + string.Join('\n', lines[start..end]), Headed(lines, "# options:"));
            start = end;
        }
    }

    protected static async Task Play(string name)
    {
        using var player = new Player();
        await Play(name, player);
    }

    private static IEnumerable<string> Headed(string[] lines, string heading) =>
        lines.Where(line => line.StartsWith(heading)).SelectMany(line => line[heading.Length..].Trim().Split(' '));
}

public sealed class Lane0 : ScriptedScenarios
{
    public static TheoryData<string> Scripts => Deal(0);

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Play(script);
}

public sealed class Lane1 : ScriptedScenarios
{
    public static TheoryData<string> Scripts => Deal(1);

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Play(script);
}

public sealed class Lane2 : ScriptedScenarios
{
    public static TheoryData<string> Scripts => Deal(2);

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Play(script);
}

public sealed class Lane3 : ScriptedScenarios
{
    public static TheoryData<string> Scripts => Deal(3);

    [Theory, MemberData(nameof(Scripts))]
    public Task Plays(string script) => Play(script);
}
