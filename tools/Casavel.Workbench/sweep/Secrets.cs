using System.Text;
using System.Text.Json.Nodes;
using DataManagement;

namespace Casavel.Workbench;

/// <summary>The device's secrets, and the logs and journals that must never show them.</summary>
public sealed class Secrets
{
    private static readonly string[] Names = [Device.IdKey, UserProfile.RestorePrefsKey, UserProfile.PushTokenKey];

    private readonly List<(string Name, string Value)> _known = [];

    /// <summary>Those that a preferences file holds, as texts or inside whatever stands in their place.</summary>
    public void Learn(string preferences)
    {
        if (JsonDamage.Members(preferences) is not { } members)
            return;
        foreach (var name in Names)
        {
            foreach (var text in Texts(members.GetValueOrDefault(name)).Where(text => text.Length >= 8))
            {
                if (!_known.Contains((name, text)))
                    _known.Add((name, text));
            }
        }
    }

    /// <summary>Every log and journal in a folder, as the game or a server leaves them: current, older and set aside.</summary>
    public static IEnumerable<string> Logs(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "game.log*")
                .Concat(Directory.Exists(Path.Combine(folder, "journal"))
                    ? Directory.EnumerateFiles(Path.Combine(folder, "journal"), "*.jsonl*")
                    : [])
            : [];

    /// <summary>
    /// The first log that shows a secret, and which; null when none does. A pipe or a device in a log's place is not opened, as
    /// it would block the reader or never end.
    /// </summary>
    public string? Leak(IEnumerable<string> logs)
    {
        if (_known.Count == 0)
            return null;

        foreach (var log in logs.Where(log => !DataFile.IsOther(log)))
        {
            if (Shows(log, _known) is { } name)
                return $"{Path.GetFileName(log)} shows the {name}";
        }

        return null;
    }

    private static IEnumerable<string> Texts(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Texts(member.Value)),
        JsonArray items => items.SelectMany(Texts),
        JsonValue value when value.TryGetValue<string>(out var text) => [text],
        _ => [],
    };

    /// <summary>Read in pieces, so that a log of any size costs little.</summary>
    private static string? Shows(string path, List<(string Name, string Value)> known)
    {
        const int Piece = 4 << 20;
        var overlap = known.Max(secret => secret.Value.Length);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var buffer = new byte[Piece + overlap];
            var carried = 0;
            while (true)
            {
                var read = file.Read(buffer, carried, Piece);
                if (read == 0)
                    return null;
                var length = carried + read;
                var text = Encoding.Latin1.GetString(buffer, 0, length);
                if (known.FirstOrDefault(secret => text.Contains(secret.Value, StringComparison.Ordinal)) is { Name: { } name })
                    return name;

                // A secret that straddles two pieces is found in the next.
                carried = Math.Min(overlap, length);
                Array.Copy(buffer, length - carried, buffer, 0, carried);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
