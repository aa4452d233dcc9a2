/*
 * ShowFlyAway builds a tween group that moves and fades the entity. When the group starts, it
 * destroys the flight noted in m_ID, notes its own there and shows the entity; when it completes,
 * it hides the entity again.
 */
namespace Casavel.Ui;

/// <summary>A label that appears at a point, drifts off and fades.</summary>
public class FlyAwayGroup : Component
{
    public CTweenEase OutEase = CTweenEase.EaseOutQuad;
    public float Distance = 1;
    [Direction] public Vector2 Direction = Vector2.UnitX;

    private AlphaGroup m_Group = null!;
    private bool m_IsInited;
    private Guid m_ID;

    public void Initialize()
    {
        if (m_IsInited)
            return;

        m_IsInited = true;
        m_Group = Entity.GetOrAdd<AlphaGroup>();
    }

    /// <summary>Unplayed. When it starts, it replaces the flight that is under way.</summary>
    public CTween ShowFlyAway(Vector2 at_position, float time)
    {
        Initialize();
        // With a time of 2, the label moves throughout, stays opaque until 1 and fades from 1 to
        // 2.
        var flight = CTween.Group(
            CTween.Do(() => at_position, MoveTo, at_position + Direction * Distance, time).SetEase(OutEase),
            m_Group.DOFade(1, 0, time / 2).SetDelay(time / 2));
        flight.SetOnStart(() =>
        {
            CTween.Destroy(m_ID, true);
            m_ID = flight.ID;
            Entity.SetActive(true);
            MoveTo(at_position);
            // The fade begins only at half time, and the last flight may have left this at 0.
            m_Group.Alpha = 1;
        });
        return flight.AddListenerOnComplete(() => Entity.SetActive(false));
    }

    private void MoveTo(Vector2 point) => Transform.Position = point.WithZ(0);
}
