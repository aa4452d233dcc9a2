/*
 * Advances a gesture by one step per call of MoveNext, which waits for a press and then follows it
 * until the release. Pressed separates the two phases, and the positions stored at the press are
 * what swipes and drags are measured from. While the button is held, swipe, drag and long press
 * are checked in that order, so a long press has the last word on CurrentState.
 */
namespace GlobalExtentions;

public partial class ClickSystem
{
    /// <summary>One frame; false when the routine is over.</summary>
    public bool MoveNext()
    {
        if (IsPaused || !Pressed && !Input.WasPressed(MouseButton))
            return true;

        // An unblocked press falls through to the checks below, so a press and release within one
        // frame still gives a click.
        if (!Pressed && !TryPress())
            return EndGesture();

        if (Input.WasReleased(MouseButton))
        {
            Release();
            return EndGesture();
        }

        var travel = (MousePosition - StartPosition).XY();
        DetectSwipe(travel);
        DetectDrag(travel);
        DetectLongPress();
        return true;
    }

    /// <summary>False when the interface blocks the press.</summary>
    private bool TryPress()
    {
        CurrentState = State.Start;
        Pressed = true;
        StartPosition = MousePosition;
        m_LastPosition = MousePosition;

        if (FindBlocker() is { } blocker)
        {
            BlockedByUI = true;
            OnUIRaycast?.Invoke(MousePosition, blocker);
            return false;
        }

        OnDown?.Invoke(MousePosition);
        return true;
    }

    private UiRect? FindBlocker()
    {
        if (BlockUIMatch == null)
            return null;

        var hits = new List<Graphic>();
        UiInput.HitsAt(Input.Pointer, hits);
        AllUI.Clear();
        AllUI.AddRange(hits.Select(hit => hit.Rect));
        return AllUI.Find(BlockUIMatch);
    }

    private void Release()
    {
        LastDeltaPixels = Vector3.Zero;
        Upped = true;
        CurrentState = State.End;
        if (!Breaked)
            OnClick?.Invoke();
        OnUp?.Invoke(MousePosition);
    }

    private bool EndGesture()
    {
        // Reset clears Pressed, so the next step waits for a new press; without AutoReset, false
        // ends the routine and the final state stays readable.
        if (AutoReset)
            Reset();
        return AutoReset;
    }

    private void DetectSwipe(Vector2 travel)
    {
        if (swiped || travel.Length() < MinSwipeDistance)
            return;

        swiped = true;
        var heading = travel.Normalized();

        // In the order of SwipeDirection, so that the earlier direction wins on an exact diagonal.
        ReadOnlySpan<float> leanings = [heading.Y, heading.X, -heading.Y, -heading.X];
        // A heading of (0.6, -0.8) gives the leanings -0.8, 0.6, 0.8, -0.6; the largest, 0.8, is
        // at index 2, Down.
        OnSwipeDir?.Invoke((SwipeDirection)leanings.IndexOf(MathF.Max(heading.X.Abs(), heading.Y.Abs())));
        OnSwipeVec?.Invoke(heading);
    }

    /// <summary>
    /// m_LastPosition advances only on a drag move, so the deltas build up until travel passes
    /// DeltaMagnitude.
    /// </summary>
    private void DetectDrag(Vector2 travel)
    {
        LastDeltaPixels = m_LastPosition - MousePosition;
        LastDeltaPosition = m_LastPosition.ToWorldPosition(TargetCamera) - MousePosition.ToWorldPosition(TargetCamera);
        if (travel.Length() > DeltaMagnitude && LastDeltaPosition.Length() > float.Epsilon)
        {
            CurrentState = State.DragMove;
            m_LastPosition = MousePosition;
            Moved = true;
            OnDragMoved?.Invoke(MousePosition);
        }
        else
        {
            CurrentState = State.DragHold;
            OnDrag?.Invoke(MousePosition);
        }
    }

    private void DetectLongPress()
    {
        PressedTime += Clock.Delta;
        // A null BreakDelay makes this comparison false, which turns long presses off.
        if (!Breaked && PressedTime >= BreakDelay)
        {
            OnBreak?.Invoke();
            Breaked = true;
            CurrentState = State.Break;
        }
    }
}
