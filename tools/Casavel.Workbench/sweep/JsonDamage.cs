using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Workbench;

/// <summary>The damages that need the file to be JSON: values changed, members cut off or written twice.</summary>
public static class JsonDamage
{
    /// <summary>Every value that is neither an object nor a list changed, so that all of them do not fit at once.</summary>
    public static byte[]? Leaves(byte[] bytes, Func<JsonNode?, JsonNode?> change)
    {
        var sound = JsonNode.Parse(bytes);
        var spoilt = Map(sound, change);
        return JsonNode.DeepEquals(sound, spoilt) ? null : Encoding.UTF8.GetBytes(spoilt?.ToJsonString() ?? "null");
    }

    /// <summary>As <see cref="Leaves"/>, and null for a file that is not JSON.</summary>
    public static byte[]? TryLeaves(byte[] bytes, Func<JsonNode?, JsonNode?> change)
    {
        try
        {
            return Leaves(bytes, change);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonNode? WrongKind(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => "abc",
        JsonValueKind.String => 1.5,
        null => new JsonArray(1),
        _ => "x",
    };

    public static JsonNode? Number(JsonNode? value, string number) =>
        value?.GetValueKind() == JsonValueKind.Number ? JsonNode.Parse(number) : value?.DeepClone();

    /// <summary>Each text in turn inside an object or a list, as a reader of an older or a foreign build might find it.</summary>
    public static Func<JsonNode?, JsonNode?> Wrapped()
    {
        var count = 0;
        return value => value?.GetValueKind() != JsonValueKind.String ? value?.DeepClone()
            : count++ % 2 == 0 ? new JsonObject { ["id"] = value.DeepClone() }
            : new JsonArray(value.DeepClone());
    }

    /// <summary>The file's own object with one member more; anything else is left as it was, and the member added after it.</summary>
    public static byte[] Grown(byte[] bytes, string member)
    {
        var text = Encoding.UTF8.GetString(bytes).TrimEnd();
        var isEmpty = text.TrimEnd('}').TrimEnd().EndsWith('{');
        var open = text.EndsWith('}') ? text[..^1] : text;
        return Encoding.UTF8.GetBytes($"{open}{(isEmpty ? "" : ",")}\"sweep\": {member}}}");
    }

    /// <summary>The file's first <paramref name="length"/> bytes; the members that were whole before the cut must be kept.</summary>
    public static Spoilt? Cut(byte[] bytes, int length)
    {
        var whole = Ends(bytes).Where(member => member.End <= length).Select(member => member.Name).ToList();
        return whole.Count == 0 ? null : new Spoilt(bytes[..length], whole);
    }

    /// <summary>The file cut just after the value of the named member.</summary>
    public static Spoilt? CutAfter(byte[] bytes, string name) =>
        Ends(bytes).FirstOrDefault(member => member.Name == name) is { Name: not null } found ? Cut(bytes, found.End) : null;

    /// <summary>
    /// The first member that can be changed, written once more ahead of itself with other values. A reader that takes the
    /// last of the two keeps the member as it was.
    /// </summary>
    public static Spoilt? KeyTwice(byte[] bytes)
    {
        if (JsonNode.Parse(bytes) is not JsonObject sound)
            return null;
        foreach (var (name, value) in sound)
        {
            var other = Changed(value);
            if (JsonNode.DeepEquals(other, value))
                continue;
            var text = $"{{{JsonSerializer.Serialize(name)}: {other?.ToJsonString() ?? "null"}, {sound.ToJsonString()[1..]}";
            return new Spoilt(Encoding.UTF8.GetBytes(text), [name]);
        }

        return null;
    }

    /// <summary>The first field of the first record that has one, written once more ahead of itself with another value.</summary>
    public static Spoilt? FieldTwice(byte[] bytes)
    {
        if (JsonNode.Parse(bytes) is not JsonObject sound)
            return null;
        foreach (var (name, value) in sound)
        {
            if (value is not JsonObject { Count: > 0 } record)
                continue;
            var (field, fieldValue) = record.First();
            var other = Changed(fieldValue);
            if (JsonNode.DeepEquals(other, fieldValue))
                continue;

            const string Mark = "\u0001sweep\u0001";
            var spoilt = sound.DeepClone().AsObject();
            spoilt[name] = Mark;
            var twice = $"{{{JsonSerializer.Serialize(field)}: {other?.ToJsonString() ?? "null"}, {record.ToJsonString()[1..]}";
            var text = spoilt.ToJsonString().Replace(JsonSerializer.Serialize(Mark), twice, StringComparison.Ordinal);
            return new Spoilt(Encoding.UTF8.GetBytes(text), [name]);
        }

        return null;
    }

    /// <summary>The level that the save says comes next, set to one that the game may not have.</summary>
    public static byte[]? Level(byte[] bytes, int level)
    {
        if (JsonNode.Parse(bytes) is not JsonObject save || save["LevelManagerData"] is not JsonObject progress)
            return null;
        progress["CurrentLevelId"] = level;
        return Encoding.UTF8.GetBytes(save.ToJsonString());
    }

    /// <summary>
    /// The value of each named top-level member, the last where a name comes twice; null for a file that is not JSON, not a
    /// regular file, or far larger than any that the game writes.
    /// </summary>
    public static Dictionary<string, JsonNode?>? Members(string path)
    {
        const int Largest = Damage.HugeBytes * 2;
        try
        {
            return new FileInfo(path).Length > Largest ? null : Members(DataFile.Read(path, Largest));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="Members(string)"/>
    public static Dictionary<string, JsonNode?>? Members(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var members = new Dictionary<string, JsonNode?>();
            foreach (var member in document.RootElement.EnumerateObject())
                members[member.Name] = JsonNode.Parse(member.Value.GetRawText());
            return members;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonNode? Map(JsonNode? node, Func<JsonNode?, JsonNode?> change) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Map(member.Value, change)))),
        JsonArray items => new JsonArray([.. items.Select(item => Map(item, change))]),
        _ => change(node),
    };

    /// <summary>Each value other than it was, of the same kind.</summary>
    private static JsonNode? Changed(JsonNode? value) => Map(value, leaf => leaf?.GetValueKind() switch
    {
        JsonValueKind.Number => leaf.GetValue<decimal>() + 1,
        JsonValueKind.String => $"{leaf.GetValue<string>()}x",
        JsonValueKind.True => false,
        JsonValueKind.False => true,
        _ => leaf?.DeepClone(),
    });

    /// <summary>Where the value of each top-level member ends, in bytes from the file's start.</summary>
    private static List<(string Name, int End)> Ends(byte[] bytes)
    {
        var ends = new List<(string, int)>();
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return ends;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            reader.Skip();
            ends.Add((name, (int)reader.BytesConsumed));
        }

        return ends;
    }
}
