using DataManagement;

namespace Casavel.Workbench;

/// <summary>What a damage leaves in the file's place.</summary>
public enum Form
{
    /// <summary>Other bytes, from <see cref="Damage.Spoil"/>.</summary>
    Bytes,

    /// <summary>The file stays as it is, and the sweep holds it open so that nobody else may read it.</summary>
    Unreadable,

    /// <summary>A folder takes the file's name, with the bytes inside it.</summary>
    Folder,

    /// <summary>A named pipe with no writer, which blocks whoever opens it to read.</summary>
    Pipe,

    /// <summary>A link to a device that never ends.</summary>
    Device,

    /// <summary>The file's bytes, then zeros that take no room on the disk, to <see cref="Damage.SparseBytes"/>.</summary>
    Sparse,
}

/// <summary>What else stands in the way of a game that would set the file aside.</summary>
public enum Hindrance
{
    None,

    /// <summary>The file's folder may be read but not written.</summary>
    ReadOnlyFolder,

    /// <summary>A folder has the name that the damaged copy is written to before it takes its own.</summary>
    CopyBlocked,
}

/// <summary>New bytes for a file, and the top-level members of the sound file that must still read as they did.</summary>
public sealed record Spoilt(byte[] Bytes, IReadOnlyList<string> Kept)
{
    public static Spoilt? Of(byte[]? bytes) => bytes is null ? null : new Spoilt(bytes, []);
}

/// <summary>
/// One way to spoil a file. <see cref="Spoil"/> gives new bytes for the old, or null when it finds nothing to change.
/// </summary>
/// <param name="Fits">Which files it is tried on.</param>
/// <param name="PlaysALevel">The start must also lead into a level that can be played.</param>
/// <param name="Quick">The files that the quick sweep tries it on, where the game reads them each in its own way; without
/// them, one of those that it fits, in turn.</param>
public sealed record Damage(
    string Name,
    Func<SweptFile, bool> Fits,
    Func<byte[], Spoilt?>? Spoil = null,
    Form Form = Form.Bytes,
    Hindrance Hindrance = Hindrance.None,
    bool PlaysALevel = false,
    string[]? Quick = null)
{
    public const int HugeBytes = 50 << 20;

    public const long SparseBytes = 1500L << 20;

    private static readonly Func<SweptFile, bool> Any = _ => true;
    private static readonly Func<SweptFile, bool> Json = file => file.IsJson;

    public static readonly Damage[] All =
    [
        new("truncated", Any, bytes => Spoilt.Of(bytes[..(bytes.Length / 2)])),
        new("zeros", Any, bytes => Spoilt.Of(new byte[bytes.Length])),
        new("random", Any, bytes => Spoilt.Of(Random(bytes))),
        new("wrong types", Json, bytes => Spoilt.Of(JsonDamage.Leaves(bytes, JsonDamage.WrongKind))),
        new("2^31", Json, bytes => Spoilt.Of(JsonDamage.Leaves(bytes, value => JsonDamage.Number(value, "2147483648")))),
        new("2^70", Json, bytes => Spoilt.Of(JsonDamage.Leaves(bytes, value => JsonDamage.Number(value, "1180591620717411303424")))),
        new("1e308", Json, bytes => Spoilt.Of(JsonDamage.Leaves(bytes, value => JsonDamage.Number(value, "1e308")))),
        new("deep nesting", Json, bytes => Spoilt.Of(JsonDamage.Grown(bytes, new string('[', 100_000) + new string(']', 100_000)))),
        new("50 MB", Any, bytes => Spoilt.Of(Huge(bytes))),
        new("unreadable", Any, Form: Form.Unreadable),
        new("folder", Any, Form: Form.Folder),
        new("pipe", Any, Form: Form.Pipe, Quick: ["SaveData.json", "game.log"]),
        new("/dev/zero", Any, Form: Form.Device, Quick: ["SaveData.json", "unfinished-save.json"]),
        new("1500 MB sparse", Any, Form: Form.Sparse, Quick: ["SaveData.json"]),
        new("cut, read-only", Any, bytes => Spoilt.Of(bytes[..(bytes.Length / 2)]), Hindrance: Hindrance.ReadOnlyFolder,
            Quick: ["unfinished-save.json"]),
        new("no copy", Any, bytes => Spoilt.Of(JsonDamage.TryLeaves(bytes, value => JsonDamage.Number(value, "2147483648"))
                                               ?? bytes[..(bytes.Length / 2)]), Hindrance: Hindrance.CopyBlocked,
            Quick: ["SaveData.json"]),
        new("cut at 60 %", Named("SaveData.json"), bytes => JsonDamage.Cut(bytes, bytes.Length * 3 / 5)),
        new("cut after ids", Named("preferences.json"), bytes => JsonDamage.CutAfter(bytes, UserProfile.RestorePrefsKey)),
        new("key twice", Json, JsonDamage.KeyTwice, Quick: ["SaveData.json", "preferences.json"]),
        new("field twice", Json, JsonDamage.FieldTwice, Quick: ["SaveData.json"]),
        .. new[] { 51, 0, -5, int.MaxValue }.Select(level =>
            new Damage($"level {level}", Named("SaveData.json"), bytes => Spoilt.Of(JsonDamage.Level(bytes, level)), PlaysALevel: true)),
        new("ids of wrong type", Json, bytes => Spoilt.Of(JsonDamage.Leaves(bytes, JsonDamage.Wrapped())),
            Quick: ["preferences.json"]),
    ];

    private static Func<SweptFile, bool> Named(string name) => file => file.Name == name;

    private static byte[] Random(byte[] bytes)
    {
        var random = new byte[bytes.Length];
        new Random(bytes.Length).NextBytes(random);
        return random;
    }

    /// <summary>A JSON file keeps its members and gains a long text; any other is padded with zeros.</summary>
    private static byte[] Huge(byte[] bytes) => bytes is [(byte)'{', ..] or [0xEF, 0xBB, 0xBF, (byte)'{', ..]
        ? JsonDamage.Grown(bytes, $"\"{new string('a', HugeBytes)}\"")
        : [.. bytes, .. new byte[HugeBytes]];
}
