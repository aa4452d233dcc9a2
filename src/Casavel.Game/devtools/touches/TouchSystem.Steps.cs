/*
 * Advances a gesture one frame at a time. An idle step waits for a new touch, which TryPress
 * either turns into a gesture or leaves to the interface. Later steps look for a drag, a spread
 * and a long press, in that order, until no touches are left and Release reports the end. They
 * measure against the position, distance and finger count that Anchor records. Listeners run in
 * the middle of a step and may reset the gesture, so Pressed is read again between the detectors.
 */
namespace GlobalExtentions;

public partial class TouchSystem
{
    /// <summary>One frame; false when the routine is over.</summary>
    public bool MoveNext()
    {
        // A running gesture goes on without a new touch; only an idle one needs a finger in the
        // Began phase.
        if (IsPaused || !Pressed && !HasNewTouch())
            return true;

        // A blocked press ends like a finished gesture, so without AutoReset it ends the routine
        // too.
        if (!Pressed && !TryPress())
            return EndGesture();

        if (Touches.Count == 0 && LastTouchesCount > 0)
        {
            Release();
            return EndGesture();
        }

        // A listener that resets the gesture ends the step as well.
        if (Pressed)
            DetectDrag();
        if (Pressed)
            DetectSpread();
        if (Pressed)
            DetectLongPress();
        return true;
    }

    private bool HasNewTouch()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Phase == TouchPhase.Began)
                return true;
        }

        return false;
    }

    /// <summary>False when the interface blocks the press.</summary>
    private bool TryPress()
    {
        if (BlockUIMatch != null)
        {
            AllUI = BlockUIRaycastLayer();
            if (AllUI.Find(BlockUIMatch) is { } blocker)
            {
                BlockedByUI = true;
                OnUIRaycast(TouchPosition, blocker);
                return false;
            }
        }

        CurrentState = State.Start;
        Pressed = true;
        m_StartPosition = TouchPosition;
        LastFingerDelta = 0;
        Anchor();
        OnDown(TouchPosition);
        return true;
    }

    private void Anchor()
    {
        LastTouchesCount = Touches.Count;
        m_LastPosition = TouchPosition;
        LastDistance = CurrentDistance;
    }

    private void DetectDrag()
    {
        // The centre jumps when a finger comes or goes, and that is no movement.
        if (Touches.Count != LastTouchesCount)
            Anchor();

        var center = m_LastCenter = TouchPosition;
        // Points from the new centre back to the old one: a move in x from 100 to 112 gives -12.
        LastCenterMoveDeltaPixels = m_LastPosition - center;
        LastCenterMoveDeltaUnits = m_LastPosition.ToWorldPosition(TargetCamera) - center.ToWorldPosition(TargetCamera);
        // The distance is taken from where the press began. Beyond 10 pixels even a small move
        // counts as a drag, and back within them it is a hold again.
        if (Vector3.Distance(m_StartPosition, center) > DeltaMagnitude && LastCenterMoveDeltaUnits.Length() > float.Epsilon)
        {
            CurrentState = State.DragMove;
            m_LastPosition = center;
            Moved = true;
            OnDragMoved(center);
        }
        else
        {
            CurrentState = State.DragHold;
            OnDrag(center);
        }
    }

    private void DetectSpread()
    {
        if (Touches.Count < 2)
            return;

        var spread = CurrentDistance;
        // Positive when the fingers close in: 120 before and 100 now gives 20.
        LastFingerDelta = LastDistance - spread;
        if (Maths.Approximately(LastDistance, spread))
            return;

        LastDistance = spread;
        OnDeltaChange(LastFingerDelta);
    }

    private void DetectLongPress()
    {
        PressedTime += Clock.Delta;
        // A comparison with a null BreakDelay is false, so its negation returns here. Writing it
        // as a plain less-than would let a missing delay through as a long press.
        if (Breaked || !(PressedTime >= BreakDelay))
            return;

        OnBreak(TouchPosition);
        ClickCount = 0;
        // OnBreak may have reset the gesture. Setting Breaked after that would carry over into the
        // next press and suppress its long press and click.
        if (!Pressed)
            return;

        CurrentState = State.Break;
        Breaked = true;
    }

    private void Release()
    {
        LastCenterMoveDeltaPixels = LastCenterMoveDeltaUnits = Vector3.Zero;
        LastFingerDelta = 0;
        LastTouchesCount = 0;
        Upped = true;
        CurrentState = State.End;
        if (!Breaked)
            OnClick(m_LastCenter);
        OnUp(m_LastCenter);
    }

    private bool EndGesture()
    {
        if (AutoReset)
            Reset();
        return AutoReset;
    }
}
