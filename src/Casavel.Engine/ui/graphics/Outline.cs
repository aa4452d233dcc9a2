namespace Casavel.Engine;

/// <summary>A rim made of copies in a ring, which stays round while it is no wider than the strokes that it surrounds.</summary>
public sealed class Outline : MeshEffect
{
    public Color Color = Color.Black;
    public float Width = 3;

    public override void Apply(UiMesh mesh)
    {
        Span<Vector2> ring = stackalloc Vector2[Width > 3 ? 12 : 8];
        for (var i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / ring.Length);
            ring[i] = new Vector2(cos, sin) * Width;
        }

        mesh.AddCopiesBehind(ring, Color);
    }
}
