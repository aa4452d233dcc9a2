/*
 * Shows, bounces and hides a pointing arrow. The ShowArrow methods go through ShowArrowTween,
 * whose start places the arrow, starts the bounce and fades the picture in. The bounce then runs
 * apart from the tween that started it, and move_tween_id is the only link to it: PlayBounceTween
 * uses it to replace a running bounce, and HideArrow to end one after fading out.
 */
namespace Tutorial;

/// <summary>An arrow, in the UI or the world, bouncing against a point until it is hidden. Its picture points right.</summary>
public class TutorialArrow : InitializableBehavior
{
    [Time] public float Time = 0.7f;

    /// <summary>The reach of the bounce, in hundreds of units.</summary>
    public float MovePow = 0.5f;

    [Content] private AlphaGroup? m_AlphaGroup;
    [Content] private SpriteRenderer? m_PictureRenderer;
    [Content] private Transform m_BounceAnchor = null!;

    private Guid move_tween_id;

    public float Alpha
    {
        get => m_AlphaGroup?.Alpha ?? m_PictureRenderer?.Color.A ?? 0;
        set
        {
            // The group wins when both are present, so the renderer's colour changes only on an
            // arrow without a group.
            if (m_AlphaGroup != null)
                m_AlphaGroup.Alpha = value;
            else
                m_PictureRenderer?.Color = m_PictureRenderer.Color.WithAlpha(value);
        }
    }

    public static Quaternion GetEulersFromDirection(Vector2 direction) =>
        Rotations.FromEuler(0, 0, CTween.GetAngleFromDirection(direction));

    public override void Initialize() => Reset();

    public void Reset()
    {
        if (Transform is UiRect)
            m_AlphaGroup = Entity.GetOrAdd<AlphaGroup>();
        else
            m_PictureRenderer ??= Entity.GetOrAdd<SpriteRenderer>();
        Alpha = 0;
    }

    /// <summary>Unplayed.</summary>
    public CTween ShowArrow(Vector3 point, Vector3 direction) => ShowArrowTween(point, direction, Time);

    public void ShowArrow(Vector3 point, Vector3 direction, float time) => ShowArrowTween(point, direction, time).Play();

    /// <summary>An unplayed wait, at whose start the arrow appears and goes on by itself.</summary>
    public CTween ShowArrowTween(Vector3 point, Vector3 direction, float time) => CTween.Interval(time).SetOnStart(() =>
    {
        Transform.Position = point;
        PlayBounceTween(direction.XY(), time);
        // The fade takes the first 30% of the time, 0.21 of the default 0.7.
        Fade(1, time * 0.3f).Play();
    });

    public void PlayBounceTween(Vector2 direction, float time)
    {
        // Normalising a zero vector would give NaN, so without a direction the arrow only pulses
        // in scale. Otherwise the start lies behind the point: direction (2, 0) with a MovePow of
        // 0.5 gives (-50, 0).
        var drawnBack = direction == Vector2.Zero ? direction : -Vector2.Normalize(direction) * MovePow * 100;
        var bounce = CTween.Group(
            m_BounceAnchor.DOLocalMove(drawnBack, Vector2.Zero, time)
                .SetEase(CTweenEase.EaseInQuad)
                .SetLoopType(CTweenLoop.PingPong),
            m_BounceAnchor.DOScale(Vector3.One, new Vector3(0.8f, 1.1f, 1), time)
                .SetEase(CTweenEase.EaseInExpo)
                .SetLoopType(CTweenLoop.PingPong));

        // The old bounce must go before its id is overwritten; after that nothing could end it,
        // and two bounces would move the same anchor.
        CTween.Destroy(move_tween_id, true);
        m_BounceAnchor.LocalPosition = drawnBack.WithZ(0);
        m_BounceAnchor.LocalRotation = GetEulersFromDirection(direction);
        move_tween_id = bounce.ID;
        bounce.Play();
    }

    /// <summary>Unplayed.</summary>
    public CTween HideArrow(float time) => Fade(0, time).SetOnComplete(() => CTween.Destroy(move_tween_id, true));

    public void HideArrowTest() => HideArrow(0.2f).Play();

    private CTween<float> Fade(float to, float time) => CTween.Do(() => Alpha, alpha => Alpha = alpha, to, time);
}
