using System.Text.Json.Nodes;

namespace Casavel.Workbench;

/// <summary>
/// The data folder that every case of the file sweep starts from: a first start's, with coins, crystals and a level reached,
/// so that a save that comes back as a new game shows it. A second start on a copy tells which members any start changes.
/// </summary>
public sealed class SoundFolder
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    private readonly string _path;
    private readonly HashSet<string> _changing = [];

    private SoundFolder(string path) => _path = path;

    public static SoundFolder Make(string path)
    {
        Directory.CreateDirectory(path);
        if (BootCheck.Start(path, LongestStart).Failure is { } failure)
            throw new WorkbenchException($"A first start on an empty folder fails: {failure}");

        var save = Path.Combine(path, "SaveData.json");
        var json = JsonNode.Parse(File.ReadAllText(save))!;
        json["Gold"]!["m_Count"] = 1234;
        json["Crystals"]!["m_Count"] = 56;
        json["LevelManagerData"] = new JsonObject { ["CurrentLevelId"] = 3, ["CompleateLevelId"] = 2 };
        File.WriteAllText(save, json.ToJsonString());

        var sound = new SoundFolder(path);
        var again = $"{path}-again";
        sound.CopyTo(again);
        var report = BootCheck.Start(again, LongestStart);
        if (report.Failure is not null || report.Alerts.Length > 0)
            throw new WorkbenchException($"A start on the sweep's own save fails or complains: {report.Failure}{string.Join("; ", report.Alerts)}");

        foreach (var file in SweptFile.All.Where(file => file.IsJson && File.Exists(Path.Combine(path, file.Name))))
        {
            var before = JsonDamage.Members(Path.Combine(path, file.Name)) ?? [];
            var after = JsonDamage.Members(Path.Combine(again, file.Name)) ?? [];
            foreach (var (member, value) in before)
            {
                if (!after.TryGetValue(member, out var found) || !JsonNode.DeepEquals(value, found))
                    sound._changing.Add($"{file.Name}/{member}");
            }
        }

        Directory.Delete(again, recursive: true);
        return sound;
    }

    public bool ChangesAtStart(string file, string member) => _changing.Contains($"{file}/{member}");

    /// <summary>The secrets of this folder's device, which no log may show.</summary>
    public Secrets Secrets()
    {
        var secrets = new Secrets();
        secrets.Learn(Path.Combine(_path, "preferences.json"));
        return secrets;
    }

    public void CopyTo(string folder)
    {
        foreach (var file in Directory.GetFiles(_path, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(_path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
