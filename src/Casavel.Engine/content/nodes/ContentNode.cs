/*
 * Models parsed content as scalars, lists and maps, each with the place that its errors report.
 * The readers build on each other: vectors and colours use AsFloats, which uses AsList and
 * AsFloat, so a lone value works where a list is expected. Without and Merge return new maps and
 * leave their inputs alone. Merge keeps the order of the lower map and appends new keys: {b: 3, c:
 * 4} over {a: 1, b: 2} gives {a: 1, b: 3, c: 4}.
 */
using System.Globalization;

namespace Casavel.Engine;

/// <summary>A value in a content file. The readers throw a <see cref="ContentException"/> when it is of another kind.</summary>
public abstract record ContentNode(Place Place)
{
    /// <summary>Nothing, "~" or "null", unquoted.</summary>
    public bool IsNull => this is ScalarNode { IsQuoted: false, Text: "" or "~" or "null" };

    public ContentException Error(string reason) => new(Place, reason);

    /// <summary>
    /// An empty value is not special here: an unquoted "null" comes back as the text "null", so
    /// callers that care test IsNull first.
    /// </summary>
    public string AsText() => (this as ScalarNode ?? throw Error("expected a single value")).Text;

    public MapNode AsMap() => this as MapNode ?? (IsNull ? new MapNode(Place, []) : throw Error("expected a map"));

    /// <summary>A lone value counts as a list of one.</summary>
    public IReadOnlyList<ContentNode> AsList() => this is ListNode list ? list.Items : IsNull ? [] : [this];

    /// <summary>
    /// The invariant culture keeps files independent of the player's locale. Exponents are accepted
    /// but thousands separators are not, so "1,5" is an error and not 15.
    /// </summary>
    public float AsFloat() =>
        float.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{AsText()}' is not a number");

    /// <summary>
    /// An empty node gives no numbers, which the vector readers reject.
    /// </summary>
    public float[] AsFloats() => [.. AsList().Select(item => item.AsFloat())];

    public bool AsBool() => bool.TryParse(AsText(), out var value) ? value : throw Error($"'{AsText()}' is not true or false");

    /// <summary>A single number stands for every member.</summary>
    public Vector2 AsVector2() => AsFloats() switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw Error("expected [x, y]"),
    };

    /// <summary>
    /// The fallback for z applies only to two numbers: with absentZ 1, [2, 3] gives (2, 3, 1) but 2
    /// gives (2, 2, 2).
    /// </summary>
    public Vector3 AsVector3(float absentZ = 0) => AsFloats() switch
    {
        [var all] => new Vector3(all),
        [var x, var y] => new Vector3(x, y, absentZ),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw Error("expected [x, y, z]"),
    };

    public Vector4 AsVector4() => AsFloats() switch
    {
        [var all] => new Vector4(all),
        [var x, var y, var z, var w] => new Vector4(x, y, z, w),
        _ => throw Error("expected four numbers"),
    };

    /// <summary>
    /// The slice takes at most one number after blue, so five numbers fail and three give an alpha
    /// of 1. For a single value, colour notation is tried before the palette, so a palette name
    /// that also parses as a colour is not looked up.
    /// </summary>
    public Color AsColor() => this is ListNode
        ? AsFloats() is [var r, var g, var b, .. { Length: < 2 } alpha]
            ? new Color(r, g, b, alpha is [var a] ? a : 1)
            : throw Error("expected [r, g, b] or [r, g, b, a]")
        : Color.TryParse(AsText(), out var color) || Runtime.Current.Project.Palette.TryGetValue(AsText(), out color)
            ? color
            : throw Error($"'{AsText()}' is neither a colour such as FFC632 nor a name in the project's palette");
}

public sealed record ScalarNode(Place Place, string Text, bool IsQuoted = false) : ContentNode(Place);

public sealed record ListNode(Place Place, IReadOnlyList<ContentNode> Items) : ContentNode(Place);

public sealed record MapNode(Place Place, IReadOnlyList<(ScalarNode Key, ContentNode Value)> Entries) : ContentNode(Place)
{
    /// <summary>
    /// Null means that the key is absent; a key with nothing after it returns a scalar whose IsNull
    /// is true. Keys are compared with case.
    /// </summary>
    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }

            return null;
        }
    }

    public MapNode Without(params string[] keys) =>
        this with { Entries = [.. Entries.Where(entry => !keys.Contains(entry.Key.Text))] };

    /// <summary>This map with another laid over it. Maps inside are merged in turn; any other value is replaced.</summary>
    public MapNode Merge(MapNode over) => new(Place,
    [
        .. Entries.Select(entry => (entry.Key, (entry.Value, over[entry.Key.Text]) switch
        {
            (MapNode under, MapNode above) => under.Merge(above),
            (_, var above) => above ?? entry.Value,
        })),
        .. over.Entries.Where(entry => this[entry.Key.Text] == null),
    ]);
}
