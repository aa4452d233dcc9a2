namespace Casavel.Desktop;

/// <summary>
/// A run of lit meshes, drawn into a picture of their own. That confines anti-aliasing to them, and lets the picture be shown
/// again for as long as they rest.
/// </summary>
internal sealed class MeshLayer(Gpu gpu)
{
    private const uint Samples = 4;

    /// <summary>
    /// A software driver shades what has been flushed on its other threads while this one sets up the next meshes.
    /// </summary>
    private const int MeshesPerFlush = 24;

    private readonly Surface _rough = new(gpu.Gl, InternalFormat.Rgba8, hasDepth: true, gpu.IsSoftware ? 0 : Samples);
    private readonly Surface _smooth = new(gpu.Gl, InternalFormat.Rgba8);
    private PixelBox _box;

    public void Draw(Camera camera, ReadOnlySpan<MeshDraw> meshes, ShadowMap shadows, Target screen, PixelBox box)
    {
        _box = box;
        var target = _rough.Sized(screen.Width, screen.Height);
        target.Clear(gpu.Gl, Color.Clear);
        var program = gpu.Lit;
        program.Use();
        shadows.Offer(program);
        SetLighting(program, camera.Lighting);

        var (worldToView, worldToClip) = (camera.WorldToView, camera.WorldToClip);
        gpu.DrawSolids(true);
        for (var i = 0; i < meshes.Length; i++)
        {
            if (gpu.IsSoftware && i % MeshesPerFlush == 0)
                gpu.Gl.Flush();
            ref readonly var mesh = ref meshes[i];
            if (!Matrix4x4.Invert(mesh.ToWorld * worldToView, out var viewToMesh))
                continue;
            gpu.FaceOutwards(mesh.ToWorld);
            program.Set("toClip", mesh.ToWorld * worldToClip);
            program.Set("toShadow", mesh.ToWorld * shadows.WorldToShadow);
            program.Set("normalToView", Matrix4x4.Transpose(viewToMesh));
            program.Set("tint", mesh.Tint);
            program.Set("emission", mesh.Emission);
            gpu.Meshes.Draw(mesh.Mesh);
        }

        gpu.DrawSolids(false);
        if (!gpu.IsSoftware)
            _smooth.CopyFrom(target);
    }

    public void Show(Target screen)
    {
        screen.Bind(gpu.Gl, _box);
        gpu.UseFlat(gpu.IsSoftware ? "SmoothEdges" : "Plain", screen, Matrix4x4.Identity);
        gpu.Cover(gpu.IsSoftware ? _rough : _smooth, blends: true);
    }

    private static void SetLighting(ShaderProgram program, Lighting lighting)
    {
        var toKey = Vector3.Normalize(lighting.KeyDirection);
        program.Set("keyDirection", toKey);
        program.Set("halfway", Vector3.Normalize(toKey - Vector3.UnitZ));
        program.Set("fillDirection", Vector3.Normalize(lighting.FillDirection));
        program.Set("key", lighting.Key);
        program.Set("fill", lighting.Fill);
        program.Set("ambient", lighting.Ambient);
        program.Set("highlight", lighting.Highlight);
    }
}
