/*
 * Builds both flights from one method, which differ in path, facing and spin time.
 */
namespace Velora;

/// <summary>A panel that flies in along a curve, spinning, and leaves mirrored along another.</summary>
public class CupidPanel : CasavelPopupPanel
{
    private const float TwoTurns = 720;

    [Content] private CTweenBezier3View m_BezierOpen = null!;
    [Content] private CTweenBezier3View m_BezierClose = null!;

    public override void Initialize()
    {
    }

    protected override CTween OnOpenEffects() => Flight(m_BezierOpen, facing: 1, spinSeconds: 1);

    /// <summary>
    /// The spin takes 2 seconds and the interval 3 more, so the base class deactivates the panel
    /// about 5 seconds after closing starts.
    /// </summary>
    protected override CTween OnCloseEffects() =>
        CTween.Queue(Flight(m_BezierClose, facing: -1, spinSeconds: 2)).AppendInterval(3);

    /// <summary>
    /// The sign of facing sets both mirroring and spin: -1 flips x and turns by -720 degrees.
    /// </summary>
    private CTween Flight(CTweenBezier3View path, float facing, float spinSeconds) => CTween.Group(
        CTween.Action(() => Transform.LocalScale = new Vector3(facing, 1, 1)),
        path.GetTween(Transform, 1),
        Transform.DORotateZ(facing * TwoTurns, spinSeconds));
}
