namespace Casavel.Ui;

/// <summary>
/// Moves its entity along the x axis, once: to the right edge of the main camera's view with 1, the left with -1.
/// </summary>
public sealed class WallResolutionFix : Component
{
    [Content] private float m_Coef = 1;

    protected override void WhenCreated()
    {
        var camera = Camera.Main!;
        Transform.Position = new Vector3(m_Coef * camera.Size * camera.Aspect, 0, 0);
    }
}
