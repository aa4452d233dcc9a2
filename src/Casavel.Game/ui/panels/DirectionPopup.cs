/*
 * Slides and fades a panel around a remembered resting point. Initialize records that point and
 * picks what carries the fade; the effects then move the transform through MoveTo and fade through
 * Alpha.
 */
namespace Casavel.Ui;

/// <summary>A panel, of the UI or a picture in the world, that slides along a direction as it fades in and out.</summary>
public class DirectionPopup : CasavelPopupPanel
{
    public CTweenEase InEase = CTweenEase.EaseOutCirc;
    public float InTime = 0.3f;
    public CTweenEase OutEase = CTweenEase.EaseInCirc;
    public float OutTime = 0.3f;
    public float Distance = 2;
    [Direction] public Vector2 Direction = Vector2.UnitX;

    protected AlphaGroup? m_AlphaGroup;
    protected SpriteRenderer? m_PictureRenderer;

    /// <summary>Leaves the way it came, instead of onwards.</summary>
    [Content] private bool m_MoveBackOnClose;

    /// <summary>Where it stood when it was initialised.</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>
    /// Reads 0 and ignores writes while neither an alpha group nor a renderer is set, which is the
    /// case before Reset.
    /// </summary>
    public float Alpha
    {
        get => m_AlphaGroup?.Alpha ?? m_PictureRenderer?.Color.A ?? 0;
        set
        {
            if (Alpha.NearTo(value))
                return;

            if (m_AlphaGroup != null)
                m_AlphaGroup.Alpha = value;
            else
                m_PictureRenderer?.Color = m_PictureRenderer.Color.WithAlpha(value);
        }
    }

    public override void Initialize()
    {
        if (!Transform.Exists())
            Log.Error($"Transform on object doesn't exists! Why? I don't know. [{Entity}]");
        StartPosition = Transform.LocalPosition.XY();
        Reset();
    }

    public void Reset()
    {
        // A UI element fades through an alpha group, and anything else through its sprite's
        // colour.
        if (Transform is UiRect)
            m_AlphaGroup = Entity.GetOrAdd<AlphaGroup>();
        else
            m_PictureRenderer = Entity.GetOrAdd<SpriteRenderer>();
    }

    protected override CTween OnOpenEffects() => CTween.Group(
        CTween.Do(() => StartPosition - Direction * Distance, MoveTo, StartPosition, InTime).SetEase(InEase),
        CTween.DoValue(InTime, alpha => Alpha = alpha));

    protected override CTween OnCloseEffects()
    {
        // With a start of (0, 0), direction (1, 0) and distance 2, opening comes from (-2, 0) and
        // closing ends at (2, 0), or back at (-2, 0) if m_MoveBackOnClose is set.
        var end = StartPosition + Direction * Distance * (m_MoveBackOnClose ? -1 : 1);
        return CTween.Group(
            CTween.Do(() => StartPosition, MoveTo, end, OutTime).SetEase(OutEase),
            CTween.DoValueInvert(OutTime, alpha => Alpha = alpha));
    }

    /// <summary>
    /// StartPosition holds no depth, so z becomes 0 with the first step.
    /// </summary>
    private void MoveTo(Vector2 point) => Transform.LocalPosition = point.WithZ(0);
}
