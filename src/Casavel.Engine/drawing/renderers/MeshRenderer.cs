namespace Casavel.Engine;

/// <summary>
/// Draws a lit, opaque mesh. The meshes of one sorting order hide each other by depth; flat things go behind or before them
/// by sorting order alone, so a table needs a lower order than the toys on it.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public MeshSource? Mesh;
    public bool CastsShadow = true;

    public override Bounds Bounds => Mesh?.Geometry.Bounds.Transformed(Transform.ToWorld) ?? base.Bounds;

    protected override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;
        var tint = list.Overrides?.Find("_Color") ?? Material?.Color ?? Color.White;
        var emission = list.Overrides?.Find("_EmissionColor") ?? Material?.GetColor("_EmissionColor") ?? default;
        list.AddMesh(new MeshDraw(Mesh.Geometry, Transform.ToWorld, tint, emission, CastsShadow));
    }
}
