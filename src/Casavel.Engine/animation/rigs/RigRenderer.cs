namespace Casavel.Engine;

/// <summary>Shows a rig in the world, in its transform's xy plane.</summary>
public sealed class RigRenderer : Renderer
{
    public Rig? Rig;
    public string Skin = "";

    /// <summary>Looped from the start, and after every <see cref="Rebuild"/>.</summary>
    public string StartAnimation = "";

    public Color Color = Color.White;

    private RigPlayer? _player;

    public RigPlayer Player => _player ??= new RigPlayer(Rig, Skin, StartAnimation);

    /// <summary>Around the rig at rest.</summary>
    public override Bounds Bounds => Player.Pose?.RestBounds.Transformed(ToWorld) ?? base.Bounds;

    private Matrix4x4 ToWorld => Matrix4x4.CreateScale(1 / (Rig?.PixelsPerUnit ?? 1)) * Transform.ToWorld;

    /// <summary>Starts afresh, which is when a new <see cref="Rig"/> or <see cref="Skin"/> takes effect.</summary>
    public void Rebuild() => _player = null;

    protected internal override void EachFrame() => Player.Advance(Clock.Delta);

    protected override void Draw(DrawList list)
    {
        if (Rig.Exists())
            Player.Pose?.Draw(list, ToWorld, Color, Material);
    }
}
