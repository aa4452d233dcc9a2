namespace Casavel.Engine;

/// <summary>Draws a sprite in its transform's xy plane, visible from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    public override Bounds Bounds => Sprite?.Bounds.Transformed(Transform.ToWorld) ?? base.Bounds;

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        Sprite?.Prefetch();
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.AddSprite(Sprite, Transform.ToWorld, Color, Material);
    }
}
