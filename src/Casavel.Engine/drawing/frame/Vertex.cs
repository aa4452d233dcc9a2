namespace Casavel.Engine;

/// <summary>A corner of a flat triangle. Uv (0, 0) is the bottom left of a texture; the colour is not premultiplied.</summary>
public struct Vertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}
