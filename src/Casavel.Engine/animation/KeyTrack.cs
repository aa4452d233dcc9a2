namespace Casavel.Engine;

/// <summary>What a track can move. Positions are local, and anchored for a UI rectangle; angles are in degrees.</summary>
public enum Keyed
{
    X,
    Y,
    Position,
    Scale,
    Angle,
    Rotation,
    Size,
    Alpha,
    Color,
    Fill,
    Active,
}

/// <summary>The values that one property of one object takes over time.</summary>
public sealed class KeyTrack
{
    private readonly List<(float Time, Vector4 Value)> _keys = [];
    private readonly Ease _ease = Ease.InOutSine;

    /// <summary>Reads "Path.Property: {time: value, ..., Ease: OutBack}", where the path and the ease may be left out.</summary>
    internal KeyTrack(ScalarNode name, ContentNode keys)
    {
        var dot = name.Text.LastIndexOf('.');
        Place = name.Place;
        Path = name.Text[..Math.Max(0, dot)];
        Property = Parse<Keyed>(name.Text[(dot + 1)..], name);
        foreach (var (key, value) in keys.AsMap().Entries)
        {
            if (key.Text == nameof(Ease))
                _ease = Parse<Ease>(value.AsText(), value);
            else
                _keys.Add((key.AsFloat(), ReadValue(value)));
        }

        if (_keys.Count == 0)
            throw keys.Error("a track needs at least one key");
        if (Property == Keyed.Active)
            _ease = Ease.Hold;
        _keys.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public Place Place { get; }

    /// <summary>A child's path, or a bone's name; empty for the animated object itself.</summary>
    public string Path { get; }

    public Keyed Property { get; }

    public float End => _keys[^1].Time;

    /// <summary>The object that it moves when it is played on an entity; null if there is none.</summary>
    public Transform? TargetUnder(Entity root) => Path == "" ? root.Transform : root.Transform.Find(Path);

    public Vector4 ValueAt(float time)
    {
        for (var i = 1; i < _keys.Count; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * _ease.Apply(Maths.InverseLerp(from.Time, to.Time, time));
        }

        return _keys[^1].Value;
    }

    private Vector4 ReadValue(ContentNode node)
    {
        if (Property == Keyed.Color)
        {
            var (r, g, b, a) = node.AsColor();
            return new Vector4(r, g, b, a);
        }

        if (node is ScalarNode scalar)
            return new Vector4(bool.TryParse(scalar.Text, out var isOn) ? Convert.ToSingle(isOn) : node.AsFloat());

        return node.AsFloats() switch
        {
            [var x, var y] => new Vector4(x, y, Property == Keyed.Scale ? 1 : 0, 0),
            [var x, var y, var z] => new Vector4(x, y, z, 0),
            _ => throw node.Error("a key's value is one, two or three numbers"),
        };
    }

    private static T Parse<T>(string text, ContentNode where) where T : struct, Enum =>
        Enum.TryParse<T>(text, out var value)
            ? value
            : throw where.Error($"'{text}' is none of {string.Join(", ", Enum.GetNames<T>())}");
}
