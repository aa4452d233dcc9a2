/*
 * Dispatch takes the entity under the pointer and compares it with what earlier calls left behind.
 * Hover updates the list of entered entities first, then at most one of Press, Release and Drag
 * runs, and the wheel comes last. Press stores who will hear the release, the click and the drag,
 * and Drag and Release send to those slots, wherever the pointer has gone since.
 */
using static Casavel.Engine.PointerRouting;

namespace Casavel.Engine;

/// <summary>Turns the pointer's state in each frame into hover, press, click, drag and scroll events.</summary>
internal sealed class PointerDispatcher
{
    private readonly List<Entity> _hovered = [];
    private PointerEvent _event;
    private Entity? _awaitsRelease;
    private Entity? _awaitsClick;
    private Entity? _awaitsDrag;
    private bool _isDragging;
    private bool _hadFocusAtPress;

    public void Dispatch(Entity? hit)
    {
        // Between presses the old press position is carried over from the last event, since Drag
        // measures its threshold from there.
        var pressPosition = Input.WasPressed() ? Input.Pointer : _event.PressPosition;
        _event = new PointerEvent(Input.Pointer, Input.PointerDelta, pressPosition, Input.Wheel, hit);
        Hover(hit);
        if (Input.WasPressed())
            Press(hit);
        else if (Input.WasReleased())
            Release(hit);
        else if (Input.IsHeld() && _event.Delta != Vector2.Zero)
            Drag();

        if (_event.Wheel != Vector2.Zero)
            Send(FindListener(hit, PointerEventKind.Scroll), PointerEventKind.Scroll, _event);
    }

    /// <summary>Ends the hover, press and drag that are under way, without a click.</summary>
    public void Interrupt()
    {
        Hover(null);
        // No click listener is found from null, so an awaited click cannot match and is dropped.
        Release(null);
    }

    private void Hover(Entity? hit)
    {
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var entity = _hovered[i];
            if (hit != null && hit.Transform.IsWithin(entity.Transform))
                continue;

            _hovered.RemoveAt(i);
            Send(entity, PointerEventKind.Exit, _event);
        }

        // An entity already in the list was entered along with its parents, so the climb can stop
        // there. When the pointer goes from one button to the next in a panel, the panel hears
        // nothing.
        for (var entity = hit; entity != null && !_hovered.Contains(entity); entity = entity.Parent)
        {
            _hovered.Add(entity);
            Send(entity, PointerEventKind.Enter, _event);
        }
    }

    private void Press(Entity? hit)
    {
        _hadFocusAtPress = App.HasFocus;
        _awaitsRelease = FindListener(hit, PointerEventKind.Release);
        _awaitsClick = FindListener(hit, PointerEventKind.Click);
        _awaitsDrag = FindListener(hit, PointerEventKind.Drag);
        UiInput.Focused = hit?.GetInParents<Control>() is { TakesFocus: true, IsInteractable: true } control ? control : null;
        Send(FindListener(hit, PointerEventKind.Press), PointerEventKind.Press, _event);
    }

    private void Drag()
    {
        if (_awaitsDrag == null)
            return;

        if (!_isDragging)
        {
            if (Vector2.Distance(_event.Position, _event.PressPosition) < UiInput.DragThreshold)
                return;

            _isDragging = true;
            Send(_awaitsDrag, PointerEventKind.DragBegin, _event);

            // A button in a list lets go when the list starts to scroll.
            if (_awaitsRelease != _awaitsDrag)
                Send(Take(ref _awaitsRelease), PointerEventKind.Release, _event);
            _awaitsClick = null;
        }

        Send(_awaitsDrag, PointerEventKind.Drag, _event);
    }

    private void Release(Entity? hit)
    {
        // A button let go because the window lost focus in mid-press does not count as a click.
        var wasForcedByFocusLoss = _hadFocusAtPress && !App.HasFocus;
        var clicked = Take(ref _awaitsClick);
        // Both sides are null when nothing listens for clicks; Send then ignores the null.
        var isClick = !wasForcedByFocusLoss && clicked == FindListener(hit, PointerEventKind.Click);
        Send(Take(ref _awaitsRelease), PointerEventKind.Release, _event);
        if (isClick)
            Send(clicked, PointerEventKind.Click, _event);

        var dragged = Take(ref _awaitsDrag);
        if (_isDragging)
            Send(dragged, PointerEventKind.DragEnd, _event);
        _isDragging = false;
    }

    /// <summary>
    /// Empties the slot before its event is sent, so a listener that calls back into Interrupt does
    /// not cause a second release.
    /// </summary>
    private static Entity? Take(ref Entity? slot) => Interlocked.Exchange(ref slot, null);
}
