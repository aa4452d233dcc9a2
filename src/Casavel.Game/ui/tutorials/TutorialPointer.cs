/*
 * Runs looping hand demonstrations in the UI. A public tutorial method returns a queue that
 * prepares the hand, fades it in and then starts a cycle, which plays on its own and ends by
 * calling its Play method again. m_CurrentGUID names the running cycle and
 * m_DraggableObjectInstance the ghost being dragged; Stop clears up both. Prepare calls Stop
 * first, so a new demonstration may begin without hiding the last one.
 */
namespace Tutorial;

/// <summary>A hand that demonstrates a tap or a drag, over and over until it is hidden. Its tweens come unplayed.</summary>
public class TutorialPointer : InitializableBehavior
{
    private const CTweenEase HandEase = CTweenEase.EaseInOutQuad;

    [Content] private AlphaGroup? m_AlphaGroup;
    [Content] private Image m_Image = null!;
    [Content] private Entity m_ClickImage = null!;
    [Content] private Sprite? m_PointerUp;
    [Content] private Sprite? m_PointerDown;
    [Content, Time] private float m_Time = 0.7f;
    [Content, Time] private float m_FadeTime = 0.2f;
    [Content, Time] private float m_BlinkTime = 0.1f;
    [Content, Time] private float m_ClickInterval = 0.1f;
    [Content] private float m_MaxScale = 1.4f;

    private Guid m_CurrentGUID;
    private Entity? m_DraggableObjectInstance;

    public override void Initialize() => Reset();

    public void Reset()
    {
        // A hand outside the UI gets no group here. If it has none from content either, GetAlpha
        // gives 0 and SetAlpha does nothing.
        if (Transform is not UiRect)
            return;

        m_AlphaGroup = Entity.GetOrAdd<AlphaGroup>();
        m_AlphaGroup.Alpha = 0;
    }

    public float GetAlpha() => m_AlphaGroup?.Alpha ?? 0;

    public void SetAlpha(float value) => m_AlphaGroup?.Alpha = value;

    public CTweenQueue ClickTutorial(Func<Transform?> click_point) => ClickTutorial(click_point, m_Time, m_FadeTime);

    /// <summary>With no point to tap, the hand stays hidden.</summary>
    public CTweenQueue ClickTutorial(Func<Transform?> click_point, float full_time, float fade_time)
    {
        // Set when the queue's first step runs, not when the queue is built, so the target may
        // appear in between. When it is null the cycle still plays, but the fade keeps writing an
        // alpha of 0.
        Transform? point = null;
        return CTween.Queue()
            .AppendCallback(() => Prepare(point = click_point(), scale: 1))
            .Append(CTween.Do(GetAlpha, alpha => SetAlpha(point == null ? 0 : alpha), 1, fade_time))
            .AppendCallback(() => PlayClickTutorial(full_time));
    }

    public void PlayClickTutorial(float time)
    {
        var phase = PhaseOf(time);
        // The hand grows before the press shrinks it, so the cycle both starts and ends at scale
        // 1, the scale Prepare was given.
        NewCycle()
            .Append(Transform.DoScale(1, m_MaxScale, phase).SetEase(HandEase))
            .Append(Press(phase, ghost: null))
            .AppendCallback(() => m_Image.Sprite = m_PointerUp)
            .AppendCallback(() => PlayClickTutorial(time))
            .Play();
    }

    public CTweenQueue DragAndDropTutorial(Transform drag_point, Transform click_point) =>
        DragAndDropTutorial(drag_point, click_point, m_Time, m_FadeTime);

    /// <summary>Drags a ghost of <paramref name="click_point"/> to <paramref name="drag_point"/>.</summary>
    public CTweenQueue DragAndDropTutorial(Transform drag_point, Transform click_point, float full_time, float fade_time) =>
        CTween.Queue()
            .AppendCallback(() =>
            {
                // Prepare comes first because it destroys the previous ghost and moves the hand to
                // the pick-up point, where GhostOf then creates the new one. The hand starts at
                // its largest scale because the drag cycle opens with Press, which shrinks it from
                // there.
                Prepare(click_point, m_MaxScale);
                m_DraggableObjectInstance = GhostOf(click_point);
            })
            .Append(CTween.Do(GetAlpha, SetAlpha, 1, fade_time))
            .AppendCallback(() => PlayDragAndDropTutorial(drag_point, click_point, full_time));

    /// <param name="from">Where the ghost is dropped.</param>
    /// <param name="to">Where it is picked up.</param>
    public void PlayDragAndDropTutorial(Transform from, Transform to, float time)
    {
        var phase = PhaseOf(time);
        var ghost = m_DraggableObjectInstance;
        // The hand presses at the pick-up point, carries the ghost over, then returns without it
        // while growing back to the scale that the next Press starts from. Both positions are read
        // as the cycle is built, so a point that has moved is followed from the next cycle on.
        NewCycle()
            .Append(Press(phase, ghost))
            .Append(Transform.DOMove(to.Position, from.Position, phase).SetEase(HandEase))
            .AppendCallback(() =>
            {
                m_Image.Sprite = m_PointerUp;
                ghost.OrNull()?.SetActive(false);
            })
            .Append(CTween.Group(
                Transform.DOMove(from.Position, to.Position, phase).SetEase(HandEase),
                Transform.DoScale(1, m_MaxScale, phase).SetEase(HandEase)))
            .AppendCallback(() => PlayDragAndDropTutorial(from, to, time))
            .Play();
    }

    /// <summary>
    /// Stop waits for the fade, so the hand keeps moving while it disappears.
    /// </summary>
    public CTweenQueue HideArrow(float time) => CTween.Queue(CTween.Do(GetAlpha, SetAlpha, 0, time)).AppendCallback(Stop);

    public void HideArrowTest() => HideArrow(0.2f).Play();

    /// <summary>
    /// A drag has three moving phases besides the blink and the pause: with the defaults, (0.7 -
    /// 0.1 - 0.1) / 3 is about 0.167 each. A tap uses only two of them and so lasts about 0.53. The
    /// cycle time must exceed the blink and the pause together, or the phase is not positive.
    /// </summary>
    private float PhaseOf(float cycleTime) => (cycleTime - m_BlinkTime - m_ClickInterval) / 3;

    private void Stop()
    {
        m_DraggableObjectInstance.Destroy();
        m_DraggableObjectInstance = null;
        CTween.Destroy(m_CurrentGUID, false);
    }

    private void Prepare(Transform? point, float scale)
    {
        Stop();
        Transform.LocalScale = new Vector3(scale);
        Transform.Position = (point ?? Transform).Position;
        SetAlpha(0);
        m_ClickImage.SetActive(false);
        m_Image.Sprite = m_PointerUp;
    }

    private Entity GhostOf(Transform original)
    {
        // As a child of the hand the ghost travels with it and needs no tween of its own. It stays
        // inactive until Press shows it.
        var ghost = original.Entity.Instantiate(Transform.Position, Quaternion.Identity, Transform);
        ghost.Transform.MoveToBack();
        var group = ghost.GetOrAdd<AlphaGroup>();
        group.Alpha = 0.5f;
        // Keeps the ghost from catching the pointer while it lies over the real controls.
        group.BlocksPointer = false;
        ghost.SetActive(false);
        return ghost;
    }

    /// <summary>A queue whose first step ends the cycle before it.</summary>
    private CTweenQueue NewCycle()
    {
        // The id is recorded when the cycle starts to play, not when it is built, because until
        // then the field must still name the earlier cycle that is to be destroyed.
        var cycle = CTween.Queue();
        return cycle.AppendCallback(() =>
        {
            CTween.Destroy(m_CurrentGUID, false);
            m_CurrentGUID = cycle.ID;
        });
    }

    /// <summary>
    /// Leaves the pressed picture on, so the caller has to put m_PointerUp back: a tap does so at
    /// once, a drag only at the drop. A tap passes no ghost.
    /// </summary>
    private CTweenQueue Press(float phase, Entity? ghost) => CTween.Queue()
        .Append(Transform.DoScale(m_MaxScale, 1, phase).SetEase(HandEase))
        .AppendCallback(() =>
        {
            m_ClickImage.SetActive(true);
            m_Image.Sprite = m_PointerDown;
            ghost.OrNull()?.SetActive(true);
        })
        .AppendInterval(m_BlinkTime)
        .AppendCallback(() => m_ClickImage.SetActive(false))
        .AppendInterval(m_ClickInterval);
}
