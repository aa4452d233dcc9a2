namespace Casavel.Engine;

/// <summary>
/// A shader and values for its named properties. One that was never set reads as zero and draws as its default.
/// </summary>
public sealed class Material : DataAsset
{
    public Shader Shader;

    [Content] private Dictionary<string, float> Floats = [];
    [Content] private Dictionary<string, Color> Colors = [];
    [Content] private Dictionary<string, Vector4> Vectors = [];
    [Content] private Dictionary<string, Sprite> Pictures = [];

    private readonly Dictionary<string, Texture?> _textures = [];
    private readonly Dictionary<string, Vector2> _textureScales = [];

    public Material()
    {
    }

    public Material(Shader shader) => Shader = shader;

    /// <summary>A copy whose properties change independently.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        Floats = new(source.Floats);
        Colors = new(source.Colors);
        Vectors = new(source.Vectors);
        Pictures = new(source.Pictures);
        _textures = new(source._textures);
        _textureScales = new(source._textureScales);
    }

    public Color Color
    {
        get => Colors.GetValueOrDefault("_Color", Color.White);
        set => SetColor("_Color", value);
    }

    /// <summary>True when it draws just as no material would.</summary>
    public bool IsPlain => Shader == Shader.Picture && Colors.Count == 0 && Vectors.Count == 0;

    /// <summary>Lets a full-screen effect that is switched off cost nothing.</summary>
    internal bool IsInvisible => Shader switch
    {
        Shader.Vignette => GetFloat("_VignettePower") <= 0,
        Shader.Reveal or Shader.CircleWipe => GetFloat("_Fade") <= 0,
        _ => false,
    };

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Floats[name] = value;

    public Color GetColor(string name) => name == "_Color" ? Color : Colors.GetValueOrDefault(name);

    public void SetColor(string name, Color value) => Colors[name] = value;

    public Vector4 GetVector(string name) => Vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => Vectors[name] = value;

    public Texture? GetTexture(string name) =>
        _textures.TryGetValue(name, out var texture) ? texture : Pictures.GetValueOrDefault(name)?.Texture;

    public void SetTexture(string name, Texture? value) => _textures[name] = value;

    public Vector2 GetTextureScale(string name) => _textureScales.GetValueOrDefault(name, Vector2.One);

    public void SetTextureScale(string name, Vector2 value) => _textureScales[name] = value;

    /// <summary>A float, colour or vector as four numbers; null when the property was never set.</summary>
    public Vector4? Find(string name)
    {
        if (Floats.TryGetValue(name, out var number))
            return new Vector4(number, 0, 0, 0);
        if (Colors.TryGetValue(name, out var color))
            return color.ToVector4();
        return Vectors.TryGetValue(name, out var vector) ? vector : null;
    }
}
