using System.Text.Json;

namespace Casavel.Workbench;

/// <summary>What the player remembers between sittings, and expects to find again.</summary>
public sealed record Bookmark
{
    public int Sittings { get; init; }

    public int Adverts { get; init; }

    public double Seconds { get; init; }

    public Holdings? Holdings { get; init; }

    /// <summary>Set when the window was closed in the middle of a level.</summary>
    public Board? Board { get; init; }

    public bool IsTheEnd { get; init; }

    public static Bookmark Read(string folder) =>
        File.Exists(FileIn(folder)) ? JsonSerializer.Deserialize<Bookmark>(File.ReadAllText(FileIn(folder)))! : new Bookmark();

    public void Write(string folder) => File.WriteAllText(FileIn(folder), JsonSerializer.Serialize(this));

    private static string FileIn(string folder) => Path.Combine(folder, "campaign.json");
}
