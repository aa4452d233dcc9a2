namespace Casavel.Desktop;

/// <summary>A blurred picture of a camera's meshes as its key light sees them; shadow.glsl reads it.</summary>
internal sealed class ShadowMap(Gpu gpu)
{
    private const int Size = 384;

    /// <summary>The map's side and its range of depth, in half heights of the camera's view.</summary>
    private const float Side = 2.6f;

    private const float Range = 8;

    /// <summary>How far the blur spreads a shadow, in texels.</summary>
    private const int BlurReach = 5;

    private readonly Surface _map = new(gpu.Gl, InternalFormat.RG16, hasDepth: true);
    private readonly Surface _halfBlurred = new(gpu.Gl, InternalFormat.RG16);
    private float _strength;

    /// <summary>Gives texture coordinates in x and y and the depth from the light in z, each from 0 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    public void Draw(Camera camera, ReadOnlySpan<MeshDraw> meshes)
    {
        _strength = meshes.IsEmpty ? 0 : camera.Lighting.Shadow;
        if (_strength <= 0)
            return;
        WorldToShadow = Aim(camera, meshes);
        _map.Sized(Size, Size).Clear(gpu.Gl, Color.Clear);
        gpu.DrawSolids(true);
        gpu.Caster.Use();
        PixelBox shaded = default;
        foreach (ref readonly var mesh in meshes)
        {
            if (!mesh.CastsShadow)
                continue;
            gpu.FaceOutwards(mesh.ToWorld);
            var toShadow = mesh.ToWorld * WorldToShadow;
            gpu.Caster.Set("toShadow", toShadow);
            gpu.Meshes.DrawCoarse(mesh.Mesh);
            var bounds = mesh.Mesh.Bounds.Transformed(toShadow);
            shaded = shaded.Union(PixelBox.Around(bounds.Min.XY() * Size)).Union(PixelBox.Around(bounds.Max.XY() * Size));
        }

        gpu.DrawSolids(false);

        // The first pass also covers all that the second will read.
        Blur(_map, _halfBlurred, Vector2.UnitX, shaded.Grow(2 * BlurReach));
        Blur(_halfBlurred, _map, Vector2.UnitY, shaded.Grow(BlurReach));
    }

    public void Offer(ShaderProgram program)
    {
        _map.BindAsTexture(ShaderProgram.ShadowUnit);
        program.Set("worldToShadow", WorldToShadow);
        program.Set("shadowStrength", _strength);
    }

    /// <summary>
    /// Centres the map where the view meets the meshes, moving by whole texels so that still shadows do not crawl.
    /// </summary>
    private static Matrix4x4 Aim(Camera camera, ReadOnlySpan<MeshDraw> meshes)
    {
        var worldToView = camera.WorldToView;
        var distance = 0f;
        foreach (ref readonly var mesh in meshes)
            distance += Vector3.Transform(mesh.ToWorld.Translation, worldToView).Z / meshes.Length;

        var extents = camera.ExtentsAt(distance);
        var unit = MathF.Max(extents.X, extents.Y);
        var viewToLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -camera.Lighting.KeyDirection, Vector3.UnitY)
            * Matrix4x4.CreateScale(Vector3.One / new Vector3(Side, Side, Range) / unit);
        var centre = Vector3.Round(Vector3.Transform(new Vector3(0, 0, distance), viewToLight) * Size) / Size;
        return worldToView * viewToLight * Matrix4x4.CreateTranslation(new Vector3(0.5f) - centre);
    }

    private void Blur(Surface source, Surface destination, Vector2 direction, PixelBox box)
    {
        var target = destination.Sized(Size, Size);
        target.Bind(gpu.Gl, box);
        gpu.UseFlat("Blur", target, Matrix4x4.Identity).Set("stride", direction / Size);
        gpu.Cover(source, blends: false);
    }
}
