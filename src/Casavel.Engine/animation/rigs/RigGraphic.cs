namespace Casavel.Engine;

/// <summary>Shows a rig in the UI, with its origin at the rectangle's pivot.</summary>
public sealed class RigGraphic : Graphic
{
    public Rig? Rig;
    public string Skin = "";

    /// <summary>Looped from the start, and after every <see cref="Rebuild"/>.</summary>
    public string StartAnimation = "";

    public bool IsUnscaled = true;

    private RigPlayer? _player;

    public RigGraphic() => TakesPointer = false;

    public RigPlayer Player => _player ??= new RigPlayer(Rig, Skin, StartAnimation);

    /// <summary>Starts afresh, which is when a new <see cref="Rig"/> or <see cref="Skin"/> takes effect.</summary>
    public void Rebuild() => _player = null;

    /// <summary>The upright box on the screen around its pictures as they are posed now; empty without a rig.</summary>
    public Rect DrawnRect()
    {
        if (!Rig.Exists() || Player.Pose is not { } pose)
            return default;

        var box = pose.PosedBounds();
        return Rect.ScreenRect(new Rect(box.Min.XY(), box.Size.XY()));
    }

    protected internal override void EachFrame() => Player.Advance(IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);

    protected override void BuildMesh(UiMesh mesh)
    {
    }

    protected override void Draw(DrawList list, in Matrix4x4 toWorld, float alpha)
    {
        if (Rig.Exists())
            Player.Pose?.Draw(list, toWorld, Color.WithAlpha(Color.A * alpha), Material);
    }
}
