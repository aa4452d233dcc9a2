namespace Casavel.Workbench;

/// <summary>Loads all content with the game's own loader, and then holds it to every rule.</summary>
public static class ContentCheck
{
    /// <summary>Each gives one line for each problem that it finds, starting with the file.</summary>
    private static readonly Func<LoadedContent, IEnumerable<string>>[] Rules =
    [
        ArtRules.PicturesDraw,
        ArtRules.ShapesBuild,
        ClipRules.Check,
        ToyRules.Check,
        LevelRules.Check,
        RoomRules.Check,
        TableRules.Check,
        KeyRules.CheckContent,
        KeyRules.CheckCode,
    ];

    public static int Run()
    {
        using var data = new ScratchFolder();
        using var runtime = new Runtime(GameHost.AuthoringOptions(data.Path));
        var problems = new List<string>();
        runtime.Log.Written += (level, message) =>
        {
            if (level == LogLevel.Exception)
                problems.Add(message);
        };

        var content = new LoadedContent(runtime.Content);
        foreach (var rule in Rules)
            Guard.Run(() => problems.AddRange([.. rule(content)]));

        var distinct = problems.Distinct().ToList();
        distinct.ForEach(Console.WriteLine);
        Console.WriteLine($"{runtime.Content.Files.Count()} files checked, {distinct.Count} problems");
        return distinct.Count == 0 ? 0 : 1;
    }
}
