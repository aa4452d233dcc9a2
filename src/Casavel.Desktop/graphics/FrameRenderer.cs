/*
 * Turns one DrawList into OpenGL calls. Draw uploads the triangles that all views share, updates
 * the shadows of each view, and then draws the views in order: first their batches, then their
 * full-screen passes. Masks go to surfaces of their own, which later batches sample. Surfaces and
 * lit views are kept between frames, and the caches count frames by the EndFrame calls.
 */
namespace Casavel.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL. Every colour that it blends is premultiplied by its alpha.</summary>
internal sealed class FrameRenderer
{
    /// <summary>
    /// Shader values index this array, so they must run from 0 without gaps or duplicates.
    /// </summary>
    private static readonly string[] ShaderNames = Enum.GetNames<Shader>();

    private readonly Gpu _gpu;
    private readonly TriangleBuffer _triangles;
    private readonly Surface _passSource;
    private readonly List<LitView> _litViews = [];

    /// <summary>The coverage of the innermost mask at each level of nesting, which includes the masks around it.</summary>
    private readonly List<Surface> _masks = [];

    public FrameRenderer(GL gl)
    {
        _gpu = new Gpu(gl);
        _triangles = _gpu.NewFlatBuffer();
        _passSource = new Surface(gl, InternalFormat.Rgba8);
    }

    /// <summary>The target must have the list's size and be cleared.</summary>
    public void Draw(DrawList list, Target screen)
    {
        _triangles.Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        for (var i = 0; i < list.Views.Length; i++)
        {
            // Lit views belong to views by position, so a view that keeps its place is compared
            // with its own last frame.
            if (i == _litViews.Count)
                _litViews.Add(new LitView(_gpu));
            _litViews[i].UpdateShadows(list, list.Views[i], screen);
        }

        for (var i = 0; i < list.Views.Length; i++)
            DrawView(list, list.Views[i], _litViews[i], screen);
        _gpu.Textures.EndFrame();
        _gpu.Meshes.EndFrame();
    }

    private void DrawView(DrawList list, in DrawView view, LitView lit, Target screen)
    {
        // A clear colour with an alpha of 0 keeps what earlier views drew. Any other is made
        // opaque: 0.5 clears as 1.
        if (view.Camera is { ClearColor.A: > 0 } camera)
            screen.Clear(_gpu.Gl, camera.ClearColor with { A = 1 });
        var layer = 0;
        foreach (ref readonly var batch in list.Batches[view.Batches])
        {
            // The counter moves on for mesh batches alone. In a view of triangles, meshes,
            // triangles, meshes, the layers are 0 and 1.
            if (batch.Kind == BatchKind.Meshes)
                lit.ShowLayer(layer++, list, batch, screen);
            else if (batch.Kind == BatchKind.NewMask)
                MaskTarget(batch.MaskLevel, screen).Clear(_gpu.Gl, Color.Clear, batch.Clip);
            else
                DrawTriangles(list, batch, view, lit, screen);
        }

        foreach (var material in list.Passes[view.Passes])
            RunPass(material, screen);
    }

    private void DrawTriangles(DrawList list, in DrawBatch batch, in DrawView view, LitView lit, Target screen)
    {
        var isShape = batch.Kind == BatchKind.MaskShape;
        var target = isShape ? MaskTarget(batch.MaskLevel, screen) : screen;
        target.Bind(_gpu.Gl, batch.Clip);
        var name = isShape ? "MaskShape" : IsPlain(list, batch) ? "Plain" : NameOf(batch.Material);
        var program = _gpu.UseFlat(name, target, view.WorldToClip, batch.MaskLevel > 0);
        program.Apply(batch.Material, batch.Overrides, _gpu.Textures);
        // A batch reads the mask one level below its own number. A shape at level 1 draws into
        // _masks[1] and reads _masks[0], so its coverage can include the mask around it; a picture
        // at level 1 reads _masks[0] too, but draws to the screen.
        if (batch.MaskLevel > 0)
            _masks[batch.MaskLevel - 1].BindAsTexture(ShaderProgram.MaskUnit);
        if (batch.Material?.Shader == Shader.Ground)
            lit.Shadows.Offer(program);
        _gpu.Textures.Bind(batch.Texture ?? Texture.White, ShaderProgram.PictureUnit);
        // A pass of an earlier view leaves blending off.
        _gpu.Switch(EnableCap.Blend, true);
        _triangles.Draw(batch.First, batch.Count);
    }

    private void RunPass(Material material, Target screen)
    {
        // A target cannot be sampled while it is drawn to, so the pass reads a copy. Copying anew
        // each time lets a second pass see the first one's result.
        _passSource.CopyFrom(screen);
        screen.Bind(_gpu.Gl);
        _gpu.UseFlat(NameOf(material), screen, Matrix4x4.Identity).Apply(material, null, _gpu.Textures);
        _gpu.Cover(_passSource, blends: false);
    }

    private Target MaskTarget(int level, Target screen)
    {
        // The list grows by one surface at a time, so a new level may be at most one deeper than
        // the deepest so far.
        if (level == _masks.Count)
            _masks.Add(new Surface(_gpu.Gl, InternalFormat.R8));
        return _masks[level].Sized(screen.Width, screen.Height);
    }

    /// <summary>
    /// Tells whether the "Plain" program will do: no overrides, no material or a plain one, and
    /// white at every vertex used. A single tinted vertex sends the batch to its material's shader.
    /// </summary>
    private static bool IsPlain(DrawList list, in DrawBatch batch)
    {
        if (batch.Overrides is not null || batch.Material is { IsPlain: false })
            return false;

        foreach (var index in list.Indices.Slice(batch.First, batch.Count))
        {
            if (list.Vertices[index].Color != Color.White)
                return false;
        }

        return true;
    }

    private static string NameOf(Material? material) => ShaderNames[(int)(material?.Shader ?? Shader.Picture)];
}
