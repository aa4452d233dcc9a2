namespace Casavel.Workbench;

/// <summary>A file of the data folder, and what the sweep may ask of it.</summary>
/// <param name="Seed">Content for a file that a first start does not leave behind.</param>
/// <param name="IsAppended">The game writes on at its end, or starts a new one and keeps the old under another name.</param>
/// <param name="IsCopy">It only holds what can be had again, from the host or from the device, so the game may replace it.</param>
/// <param name="IsConsumed">The game takes it in and deletes it, when it is sound.</param>
public sealed record SweptFile(
    string Name, bool IsJson, string? Seed = null, bool IsAppended = false, bool IsCopy = false, bool IsConsumed = false)
{
    public static readonly SweptFile[] All =
    [
        new("SaveData.json", IsJson: true),
        new("preferences.json", IsJson: true),
        new("consent.json", IsJson: true),
        new("notifications.json", IsJson: true),
        new("settings.json", IsJson: true, Seed: """{"AdsFailToLoad": false, "SupportAddress": "mailto:help@example.com"}"""),
        new("pending-purchases.json", IsJson: true, Seed: "{}"),
        new("unfinished-save.json", IsJson: true, Seed: "BATCH", IsConsumed: true),
        new("pl_data_Repository.gd", IsJson: false),
        new("server/profiles.db", IsJson: false, IsCopy: true),
        new("cache/bundles/collections_n_localization", IsJson: false, IsCopy: true),
        new("game.log", IsJson: false, IsAppended: true),
        new("journal/profiles.jsonl", IsJson: false, IsAppended: true),
    ];

    /// <summary>
    /// Its path in a data folder made from the sweep's first start, which gains it now if it lacked it. A folder of the cache
    /// stands for the file in it.
    /// </summary>
    public string PathIn(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (Directory.Exists(path))
            return Directory.GetFiles(path, "*", SearchOption.AllDirectories).Single();
        if (!File.Exists(path) && Seed is not null)
            File.WriteAllText(path, Seed == "BATCH" ? Batch(folder) : Seed);
        return path;
    }

    /// <summary>The new contents of two files, as a save of several leaves them when it is cut short.</summary>
    private static string Batch(string folder) => System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string>
    {
        ["SaveData.json"] = File.ReadAllText(Path.Combine(folder, "SaveData.json")),
        ["notifications.json"] = File.ReadAllText(Path.Combine(folder, "notifications.json")),
    });
}
