/*
 * Compiles and links one OpenGL program and sets its uniforms. The constructor joins the sources,
 * links them and lists the active uniforms, which gives Set its locations and Apply its material
 * properties. Both write to whichever program is in use, so Use must come first.
 */
namespace Casavel.Desktop;

/// <summary>A linked program. Its uniforms whose names start with an underscore are the properties of a material.</summary>
internal sealed class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int MaskUnit = 1;
    public const int ShadowUnit = 2;
    /// <summary>
    /// All textures of a material share this unit, so a shader can have only one of its own.
    /// </summary>
    private const int MaterialUnit = 3;
    private const string ScaleSuffix = "_Scale";

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    private readonly List<Property> _properties = [];

    /// <summary>Each stage is put together from the named files of the shaders folder.</summary>
    public ShaderProgram(GL gl, string vertexFile, string[] fragmentFiles, string prelude = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Read(vertexFile));
        Attach(ShaderType.FragmentShader, prelude + string.Concat(fragmentFiles.Select(Read)));
        gl.LinkProgram(_handle);
        // The last fragment file is named because it is what tells the flat programs apart.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {fragmentFiles[^1]} does not link: {gl.GetProgramInfoLog(_handle)}");
        // Uniforms can be read by handle, but the sampler units below are written to the program
        // in use.
        Use();
        FindUniforms();
        gl.Uniform1(Location("picture"), PictureUnit);
        gl.Uniform1(Location("mask"), MaskUnit);
        gl.Uniform1(Location("shadowMap"), ShadowUnit);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Location(name), value.ToVector4());

    /// <summary>
    /// System.Numerics stores matrices by row for row vectors. Sent untransposed, the rows become
    /// GLSL's columns, so a shader multiplies matrix by vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Apply(Material? material, PropertyBlock? overrides, TextureCache textures)
    {
        foreach (var property in _properties)
        {
            if (property.Type == UniformType.Sampler2D)
            {
                _gl.Uniform1(property.Location, MaterialUnit);
                textures.Bind(material?.GetTexture(property.Name) ?? Texture.Black, MaterialUnit);
                continue;
            }

            // An override wins over the material, and the material over the shader's default. A
            // texture's scale comes from the material alone. The default is written too, or the
            // value of the last material drawn would linger.
            var value = property.ScaledTexture is { } texture
                ? material?.GetTextureScale(texture).AsVector4()
                : overrides?.Find(property.Name)?.ToVector4() ?? material?.Find(property.Name);
            if (property.Type == UniformType.Float)
                _gl.Uniform1(property.Location, (value ?? property.Default).X);
            else
                _gl.Uniform4(property.Location, value ?? property.Default);
        }
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// OpenGL ignores a write to location -1, so callers may set uniforms that a shader lacks or
    /// that the driver has optimised away.
    /// </summary>
    private int Location(string name) => _locations.GetValueOrDefault(name, -1);

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // The version has to come before all other code, which is why a prelude is passed
        // separately from it.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion and lives as long as the program needs
        // it.
        _gl.DeleteShader(shader);
    }

    private unsafe void FindUniforms()
    {
        for (var i = 0u; i < _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = _gl.GetActiveUniform(_handle, i, out _, out var type);
            var location = _locations[name] = _gl.GetUniformLocation(_handle, name);
            if (!name.StartsWith('_'))
                continue;
            // Straight after linking, a uniform holds the initial value written in the shader,
            // which becomes the property's default. A float fills just X, and the rest stays zero.
            var initial = Vector4.Zero;
            _gl.GetUniform(_handle, location, (float*)&initial);
            // A uniform named _Main_Scale would take the scale of the texture _Main.
            var scaledTexture = name.EndsWith(ScaleSuffix) ? name[..^ScaleSuffix.Length] : null;
            _properties.Add(new Property(name, location, type, initial, scaledTexture));
        }
    }

    private sealed record Property(string Name, int Location, UniformType Type, Vector4 Default, string? ScaledTexture);
}
