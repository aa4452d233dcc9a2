/*
 * Multiplies the alpha of each vertex by two ramps, one across the mesh and one up it, measured
 * against the mesh's own bounds. Graphic calls Apply after building its mesh, and a changed
 * setting marks the mesh dirty so that this happens again.
 */
namespace Casavel.Engine;

/// <summary>Fades a graphic from side to side and from bottom to top. Alphas are kept within 0..1.</summary>
public sealed class AlphaSlope : MeshEffect
{
    [Content]
    public float Left { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    [Content]
    public float Right { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    [Content]
    public float Bottom { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    [Content]
    public float Top { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Shifts the fade, in fractions of the mesh's size.</summary>
    [Content]
    public Vector2 Offset { get; set => Change(ref field, value); }

    public override void Apply(UiMesh mesh)
    {
        var vertices = mesh.Vertices;
        if (vertices.IsEmpty)
            return;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));

        foreach (ref var vertex in vertices)
        {
            // A mesh with no extent on an axis gets 0 there, so Left or Bottom applies.
            var place = Maths.DivideOrZero(vertex.Position - min, max - min).XY() + Offset;
            var alpha = vertex.Color.A * Maths.Lerp(Left, Right, place.X) * Maths.Lerp(Bottom, Top, place.Y);
            // Rounds down to a step of 1/255: 0.5 becomes 127/255.
            vertex.Color = vertex.Color.WithAlpha(MathF.Floor(255 * Maths.Clamp01(alpha)) / 255);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        // An equal value returns early and costs no rebuild.
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkMeshDirty();
    }
}
