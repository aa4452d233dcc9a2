/*
 * Moves one HUD element in, out and along its edge. Its InterfacePart calls Initilize first, then
 * sets the target position and calls Show, Hide or SlideElementToTargetPosition. Sliding and
 * switching keep separate tween ids, so each replaces only its own predecessor.
 */
namespace Interfaces;

/// <summary>A piece of the HUD. Its group gives it its anchored position, and it slides and fades in and out by itself.</summary>
public abstract class InterfaceElement : UiComponent
{
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.2f;
    private const CTweenEase SlideEase = CTweenEase.EaseOutCirc;

    /// <summary>
    /// Holds single edges only. None or a combined value finds no entry and gives a zero vector, so
    /// such an element fades in place.
    /// </summary>
    private static readonly Dictionary<BaseAlignment, Vector2> m_HideDirections = new()
    {
        [BaseAlignment.Top] = Vector2.UnitY,
        [BaseAlignment.Bottom] = -Vector2.UnitY,
        [BaseAlignment.Left] = -Vector2.UnitX,
        [BaseAlignment.Right] = Vector2.UnitX,
    };

    [Content] protected bool m_IsActive = true;
    [Content] protected UiRect m_BaseRect = null!;
    [Content] protected AlphaGroup m_AlphaGroup = null!;
    [Content] protected BaseAlignment m_HideDirection;
    [Content] private int m_Order;

    protected Vector2 m_TargetPosition;
    private Guid m_MoveID;
    private Guid m_VisibilityID;

    /// <summary>A smaller order stands nearer the edge.</summary>
    public int Order => m_Order;

    /// <summary>
    /// For a target of (0, -50) and a hide direction of Top this is (0, 150).
    /// </summary>
    private Vector2 HiddenPosition => m_TargetPosition + m_HideDirections.GetValueOrDefault(m_HideDirection) * SlideDistance;

    /// <summary>The base rectangle is the element's own unless content names another.</summary>
    public virtual void Initilize()
    {
        m_BaseRect ??= Rect;
        // The default effects fade this group, so Initilize must come before the first Show or
        // Hide.
        m_AlphaGroup = m_BaseRect.Entity.GetOrAdd<AlphaGroup>();
    }

    public Vector2 GetElementSize()
    {
        if (m_BaseRect.Exists())
            return m_BaseRect.Size;

        // A size of zero lets the group go on stacking; this element then takes up no room.
        Log.Error($"Base rect for {this} is NULL!");
        return Vector2.Zero;
    }

    public void SetElementTargetPosition(Vector2 position) => m_TargetPosition = position;

    public void SetElementToTargetPosition() => m_BaseRect.AnchoredPosition = m_TargetPosition;

    public void SlideElementToTargetPosition()
    {
        // Two slides must not move the rectangle at once, so the earlier one ends first.
        CTween.Destroy(m_MoveID, true);
        var queue = CTween.Queue(m_BaseRect.DOAnchoredMove(m_TargetPosition, SlideSeconds).SetEase(SlideEase));
        m_MoveID = queue.ID;
        queue.Play();
    }

    /// <summary>
    /// ShowTween reads the target position here, at the call, so it must be set before. Switch
    /// finishes a running hide first; its last step would otherwise turn the entity off again.
    /// </summary>
    public void Show() => Switch(isActive: true).AppendCallback(() => Entity.SetActive(true)).Append(ShowTween()).Play();

    public void Hide() => Switch(isActive: false).Append(HideTween()).AppendCallback(() => Entity.SetActive(false)).Play();

    public virtual void ShowImmediately()
    {
        m_IsActive = true;
        m_BaseRect.Entity.SetActive(true);
    }

    public virtual void HideImmediately()
    {
        m_IsActive = false;
        m_BaseRect.Entity.SetActive(false);
    }

    /// <summary>When the program gains or loses focus, whether or not the element shows.</summary>
    public virtual void OnInterfaceFocus(bool focus)
    {
    }

    protected virtual CTween ShowTween() => BaseEffect(HiddenPosition, m_TargetPosition, SlideEase, 0, 1, SlideSeconds);

    protected virtual CTween HideTween() => BaseEffect(m_TargetPosition, HiddenPosition, SlideEase, 1, 0, SlideSeconds);

    /// <summary>
    /// Only the move is given an ease here; both parts last the same time.
    /// </summary>
    protected CTween BaseEffect(Vector2 start, Vector2 end, CTweenEase ease, float startAlpha, float endAlpha, float time) =>
        CTween.Group(m_BaseRect.DOAnchoredMove(start, end, time).SetEase(ease), m_AlphaGroup.DOFade(startAlpha, endAlpha, time));

    protected void FinishShowingOrHiding() => CTween.Destroy(m_VisibilityID, true);

    /// <summary>A queue whose first step finishes the show or hide before it.</summary>
    private CTweenQueue Switch(bool isActive)
    {
        var queue = CTween.Queue();
        return queue.AppendCallback(() =>
        {
            // The old id must be used before it is replaced, or the queue would destroy itself.
            FinishShowingOrHiding();
            m_VisibilityID = queue.ID;
            m_IsActive = isActive;
        });
    }
}
