namespace Casavel.Engine;

/// <summary>Draws a sprite in its transform's xy plane, visible from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public bool FlipY;

    public override Bounds Bounds => Sprite?.Bounds.Transformed(ToWorld) ?? base.Bounds;

    private Matrix4x4 ToWorld => Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Transform.ToWorld;

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        Sprite?.Prefetch();
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.AddSprite(Sprite, ToWorld, Color, Material);
    }
}
