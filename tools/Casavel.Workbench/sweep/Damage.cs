using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Casavel.Workbench;

/// <summary>
/// One way to spoil a file. Most give new bytes for the old, or null when they find nothing to change; two change what the
/// file is to the game instead.
/// </summary>
public sealed record Damage(string Name, bool NeedsJson, Func<byte[], byte[]?>? Spoil)
{
    public const int HugeBytes = 50 << 20;

    /// <summary>The file stays as it is, and the sweep holds it open so that nobody else may read it.</summary>
    public static readonly Damage Unreadable = new("unreadable", false, null);

    /// <summary>A folder takes the file's name, with the bytes inside it.</summary>
    public static readonly Damage Folder = new("folder", false, null);

    public static readonly Damage[] All =
    [
        new("truncated", false, bytes => bytes[..(bytes.Length / 2)]),
        new("zeros", false, bytes => new byte[bytes.Length]),
        new("random", false, Random),
        new("wrong types", true, bytes => Leaves(bytes, WrongKind)),
        new("2^31", true, bytes => Leaves(bytes, value => Number(value, "2147483648"))),
        new("2^70", true, bytes => Leaves(bytes, value => Number(value, "1180591620717411303424"))),
        new("1e308", true, bytes => Leaves(bytes, value => Number(value, "1e308"))),
        new("deep nesting", true, bytes => Grown(bytes, new string('[', 100_000) + new string(']', 100_000))),
        new("50 MB", false, bytes => Huge(bytes)),
        Unreadable,
        Folder,
    ];

    private static byte[] Random(byte[] bytes)
    {
        var random = new byte[bytes.Length];
        new Random(bytes.Length).NextBytes(random);
        return random;
    }

    /// <summary>Every value that is neither an object nor a list changed, so that all of them do not fit at once.</summary>
    private static byte[]? Leaves(byte[] bytes, Func<JsonNode?, JsonNode?> change)
    {
        var sound = JsonNode.Parse(bytes);
        var spoilt = Map(sound, change);
        return JsonNode.DeepEquals(sound, spoilt) ? null : Encoding.UTF8.GetBytes(spoilt?.ToJsonString() ?? "null");
    }

    private static JsonNode? Map(JsonNode? node, Func<JsonNode?, JsonNode?> change) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Map(member.Value, change)))),
        JsonArray items => new JsonArray([.. items.Select(item => Map(item, change))]),
        _ => change(node),
    };

    private static JsonNode? WrongKind(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => "abc",
        JsonValueKind.String => 1.5,
        null => new JsonArray(1),
        _ => "x",
    };

    private static JsonNode? Number(JsonNode? value, string number) =>
        value?.GetValueKind() == JsonValueKind.Number ? JsonNode.Parse(number) : value?.DeepClone();

    /// <summary>The file's own object with one member more; anything else is left as it was, and the member added after it.</summary>
    private static byte[] Grown(byte[] bytes, string member)
    {
        var text = Encoding.UTF8.GetString(bytes).TrimEnd();
        var isEmpty = text.TrimEnd('}').TrimEnd().EndsWith('{');
        var open = text.EndsWith('}') ? text[..^1] : text;
        return Encoding.UTF8.GetBytes($"{open}{(isEmpty ? "" : ",")}\"sweep\": {member}}}");
    }

    /// <summary>A JSON file keeps its members and gains a long text; any other is padded with zeros.</summary>
    private static byte[] Huge(byte[] bytes) => bytes is [(byte)'{', ..] or [0xEF, 0xBB, 0xBF, (byte)'{', ..]
        ? Grown(bytes, $"\"{new string('a', HugeBytes)}\"")
        : [.. bytes, .. new byte[HugeBytes]];
}
