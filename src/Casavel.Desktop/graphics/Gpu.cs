namespace Casavel.Desktop;

/// <summary>What every step of drawing shares: the context, the programs and the caches. It all ends with the context.</summary>
internal sealed class Gpu
{
    private readonly Dictionary<(string Name, bool IsMasked), ShaderProgram> _flatPrograms = [];
    private readonly TriangleBuffer _wholeTarget;

    public Gpu(GL gl)
    {
        Gl = gl;
        Textures = new TextureCache(gl);
        Meshes = new MeshCache(gl);
        var driver = gl.GetStringS(StringName.Renderer);
        IsSoftware = driver.Contains("llvmpipe") || driver.Contains("soft", StringComparison.OrdinalIgnoreCase);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var vertices = Array.ConvertAll(corners, uv => new Vertex(new Vector3(uv * 2 - Vector2.One, 0), uv, Color.White));
        _wholeTarget = NewFlatBuffer();
        _wholeTarget.Fill(vertices, [0, 1, 2, 0, 2, 3]);
    }

    public GL Gl { get; }
    public TextureCache Textures { get; }
    public MeshCache Meshes { get; }

    /// <summary>True when the processor does the drawing, where multisampling costs more than a frame can spare.</summary>
    public bool IsSoftware { get; }

    public ShaderProgram Lit => field ??= new ShaderProgram(Gl, "lit.vert", ["shadow.glsl", "lit.frag"]);

    public ShaderProgram Caster => field ??= new ShaderProgram(Gl, "caster.vert", ["caster.frag"]);

    /// <summary>A buffer laid out for <see cref="Vertex"/>.</summary>
    public TriangleBuffer NewFlatBuffer() => new(Gl, 3, 2, 4);

    /// <summary>Selects the flat program of that name, compiling it on first use.</summary>
    public ShaderProgram UseFlat(string name, Target target, in Matrix4x4 worldToClip, bool isMasked = false)
    {
        if (!_flatPrograms.TryGetValue((name, isMasked), out var program))
        {
            var prelude = isMasked ? "#define MASKED\n" : "";
            program = new ShaderProgram(Gl, "flat.vert", ["flat.frag", "shadow.glsl", name + ".frag"], prelude);
            _flatPrograms[(name, isMasked)] = program;
        }

        program.Use();
        program.Set("worldToClip", worldToClip);
        program.Set("screenSize", new Vector2(target.Width, target.Height));
        return program;
    }

    /// <summary>Covers the bound target with a surface's picture, through the program in use.</summary>
    public void Cover(Surface source, bool blends)
    {
        Switch(EnableCap.Blend, blends);
        source.BindAsTexture(ShaderProgram.PictureUnit);
        _wholeTarget.Draw();
    }

    /// <summary>Solids are opaque, depth-tested and one-sided; flat things are none of these.</summary>
    public void DrawSolids(bool on)
    {
        Switch(EnableCap.DepthTest, on);
        Switch(EnableCap.CullFace, on);
        Switch(EnableCap.Blend, !on);
    }

    /// <summary>A mirroring transform turns a mesh's clockwise triangles round.</summary>
    public void FaceOutwards(in Matrix4x4 toWorld) =>
        Gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
