namespace Casavel.Engine;

/// <summary>Named colours with which one renderer departs from a material that it shares.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Color> _colors = [];

    public Color? Find(string name) => _colors.TryGetValue(name, out var color) ? color : null;

    /// <summary>Transparent black when the colour was never set.</summary>
    public Color GetColor(string name) => _colors.GetValueOrDefault(name);

    public void SetColor(string name, Color value) => _colors[name] = value;

    internal void CopyFrom(PropertyBlock? source)
    {
        _colors.Clear();
        if (source is null)
            return;
        foreach (var (name, color) in source._colors)
            _colors[name] = color;
    }
}
