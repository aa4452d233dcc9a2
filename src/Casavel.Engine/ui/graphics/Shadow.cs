/*
 * Draws one copy of the graphic's quads in a single colour behind them, shifted by Offset.
 */
namespace Casavel.Engine;

public sealed class Shadow : MeshEffect
{
    public Color Color = Color.Black.WithAlpha(0.35f);
    public Vector2 Offset = new(0, -4);

    public override void Apply(UiMesh mesh) => mesh.AddCopiesBehind([Offset], Color);
}
