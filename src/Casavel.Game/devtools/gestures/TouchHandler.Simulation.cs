namespace Casavel.DevTools;

public partial class TouchHandler
{
    private const int MouseFinger = 0;
    private const int PinchFinger = 1;

    private readonly TouchCreator[] tc = new TouchCreator[2];
    private Touch fakeTouch;

    /// <summary>While Control is up this is all zero: it then shares the mouse finger's id, and so is no finger itself.</summary>
    private Touch simulatePinch;

    private void PrepareSimulation()
    {
        tc[MouseFinger] = new TouchCreator();
        tc[PinchFinger] = new TouchCreator();
        fakeTouch = tc[MouseFinger].CreateEmpty();
        simulatePinch = tc[PinchFinger].CreateEmpty();
        if (Input.HasTouchScreen)
            simulateTouchWithMouse = false;
    }

    private void AssignTouches()
    {
        if (!simulateTouchWithMouse || !TrySimulate())
            touches = Input.Touches.Count == 0 ? [] : [.. Input.Touches];
    }

    /// <summary>False while the mouse is no finger.</summary>
    private bool TrySimulate()
    {
        simulatePinch = Follow(PinchFinger, simulatePinch, Input.IsHeld(Key.Control)) ?? default;
        if (Follow(MouseFinger, fakeTouch, Input.IsHeld()) is not { } touch)
        {
            fakeTouch = tc[MouseFinger].CreateEmpty();
            return false;
        }

        fakeTouch = touch;
        var endsBoth = touch.Phase.IsDone() && simulatePinch.FingerId == PinchFinger;
        touches = [fakeTouch, endsBoth ? tc[PinchFinger].End() : simulatePinch];
        return true;
    }

    /// <summary>
    /// Goes by the finger's last touch and not by the switch's edges, since a key repeats and a button may be down before the
    /// scene starts. Null when the finger is up and stays up.
    /// </summary>
    private Touch? Follow(int finger, Touch last, bool isHeld)
    {
        var wasHeld = last.FingerId == finger && !last.Phase.IsDone();
        if (isHeld)
            return wasHeld ? tc[finger].Update(finger) : tc[finger].Begin(finger);
        return wasHeld ? tc[finger].End() : null;
    }
}
