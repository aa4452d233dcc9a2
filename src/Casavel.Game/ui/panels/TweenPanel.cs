/*
 * Turns two lists of TweenInfo into groups of tweens, one list for opening and one for closing.
 * Initialize records the resting position, scale and alpha, which the opening steps lead back to.
 * Opening steps start from fixed hidden values, while closing steps start from wherever the panel
 * is. Timings are fractions of m_OpenTime or m_CloseTime, and the base class decides when a group
 * is built and played.
 */
namespace Velora;

/// <summary>
/// A panel whose opening and closing are lists of steps that run side by side. A step's wait follows game time, the step itself
/// unscaled time. The panel rests where it was when it was initialised.
/// </summary>
public class TweenPanel : CasavelPopupPanel
{
    [Content] protected float m_OpenTime = 0.2f;
    [Content] protected float m_CloseTime = 0.2f;
    [Content] private List<TweenInfo> m_OpenInfo = FadeAndScale(CTweenEase.EaseOutBack);
    [Content] private List<TweenInfo> m_CloseInfo = FadeAndScale(CTweenEase.EaseInBack);

    private UiRect Rect = null!;
    private AlphaGroup Group = null!;
    private UiRect m_CanvasRect = null!;
    private Vector3 m_Position;
    private Vector3 m_Scale;
    private float m_Alpha;

    public override void Initialize()
    {
        Rect = Require<UiRect>();
        // Without a canvas above it, the panel measures its border points by its own size.
        m_CanvasRect = GetInParents<Canvas>()?.Rect ?? Rect;
        Group = Entity.GetOrAdd<AlphaGroup>();
        // These must be read before any step has run, since a concealed panel would otherwise be
        // recorded as the resting state.
        m_Position = Rect.LocalPosition;
        m_Scale = Rect.LocalScale;
        m_Alpha = Group.Alpha;
    }

    public void ClearAllTweens()
    {
        m_OpenInfo.Clear();
        m_CloseInfo.Clear();
    }

    /// <summary>
    /// A closing step leaves its property at the hidden value, and only an opening step of the same
    /// type restores it, so the two lists should cover the same types.
    /// </summary>
    public void AddOnOpenTween(TweenInfo step) => m_OpenInfo.Add(step);

    public void AddOnCloseTween(TweenInfo step) => m_CloseInfo.Add(step);

    protected override CTween OnOpenEffects() => CTween.Group(m_OpenInfo.Select(step =>
        Opening(step, step.GetDuration(m_OpenTime)).SetDelay(step.GetDelay(m_OpenTime)).AddListenerOnStart(() => Conceal(step))));

    protected override CTween OnCloseEffects() => CTween.Group(m_CloseInfo.Select(step =>
        Closing(step, step.GetDuration(m_CloseTime)).SetDelay(step.GetDelay(m_CloseTime))));

    /// <summary>
    /// With a time of 0.2 seconds, the fade waits 0.08 and runs for 0.1, ending at 0.18, while the
    /// scale takes the full 0.2.
    /// </summary>
    private static List<TweenInfo> FadeAndScale(CTweenEase scaleEase) =>
        [new(TweenType.Fade, CTweenEase.Linear, 0.4f, 0.9f), new(TweenType.Scale, scaleEase)];

    private static CTween Paced<T>(CTween<T> tween, TweenInfo step) where T : struct =>
        tween.SetEase(step.EaseType).SetUnscaledDeltaTime();

    /// <summary>
    /// Sets the same values that Opening starts from, so a change to one must be made in the other.
    /// </summary>
    private void Conceal(TweenInfo step)
    {
        if (step.TweenType == TweenType.Fade)
            Group.Alpha = 0;
        else if (step.TweenType == TweenType.Scale)
            Rect.LocalScale = Vector3.Zero;
        else if (step.TweenType == TweenType.Move)
            Rect.LocalPosition = BorderPoint(step.Direction);
    }

    /// <summary>
    /// A type without a visual effect still gets an empty tween, which takes up its share of the
    /// time.
    /// </summary>
    private CTween Opening(TweenInfo step, float seconds) => step.TweenType switch
    {
        TweenType.Fade => Paced(Group.DOFade(0, m_Alpha, seconds), step),
        TweenType.Scale => Paced(Rect.DOScale(Vector3.Zero, m_Scale, seconds), step),
        TweenType.Move =>
            Paced(CTween.Do(() => BorderPoint(step.Direction), point => Rect.LocalPosition = point, m_Position, seconds), step),
        _ => Paced(CTween.DoValue(seconds, _ => { }), step),
    };

    /// <summary>
    /// Unlike in Opening, the border point is worked out when the tween is built, so it uses the
    /// sizes of that moment.
    /// </summary>
    private CTween Closing(TweenInfo step, float seconds) => step.TweenType switch
    {
        TweenType.Fade => Paced(Group.DOFade(0, seconds), step),
        TweenType.Scale => Paced(Rect.DOScale(Vector3.Zero, seconds), step),
        TweenType.Move => Paced(Rect.DOLocalMove(BorderPoint(step.Direction), seconds), step),
        _ => Paced(CTween.DoValue(seconds, _ => { }), step),
    };

    /// <summary>Just outside the canvas, given that the panel's parent is centred on it.</summary>
    private Vector3 BorderPoint(MoveDirection direction)
    {
        // Half the panel plus half the canvas: a panel 400 wide on a canvas 1000 wide is centred
        // at 700, so its near edge lies at 500, right on the canvas edge.
        var reach = (Rect.Size + m_CanvasRect.Size) / 2;
        return direction switch
        {
            MoveDirection.Left => new Vector3(-reach.X, m_Position.Y, 0),
            MoveDirection.Right => new Vector3(reach.X, m_Position.Y, 0),
            MoveDirection.Top => new Vector3(m_Position.X, reach.Y, 0),
            _ => new Vector3(m_Position.X, -reach.Y, 0),
        };
    }
}
