namespace Casavel.Ui;

/// <summary>Turns and narrows a glow so that it follows the edge of an image's radial fill.</summary>
public class VortexGlow : Component
{
    public Image? target;

    protected override void EachFrame()
    {
        if (!target.Exists())
            return;

        Transform.Euler = new Vector3(0, 0, 180 - 360 * target.Fill);
        Transform.LocalScale = new Vector3(1 - 0.5f * target.Fill, 1, 1);
    }
}
