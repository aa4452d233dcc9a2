using static Casavel.DevTools.TouchHandler;

namespace Casavel.DevTools;

/// <summary>What the two gesture demos share: which gesture wins, and the line at the top that names it.</summary>
public abstract class GestureExample(string title) : Component
{
    private static readonly Color Magenta = new(1, 0, 1);

    /// <summary>Keeps hold of a dragged body even when the finger outruns it.</summary>
    public bool grapple;

    public int[] layersToIgnore = [8];

    public Color lerpedColor { get; private set; } = Color.White;

    public string text { get; protected set; } = title;

    private string Title { get; } = title;

    public void setGrapple(bool isOn) => grapple = isOn;

    public abstract void CheckActions(TouchInstance finger);

    protected override void EachFrame()
    {
        // A swipe is over too soon to be read, so its name stays until another gesture replaces it.
        if (!text.Contains("Swipe"))
            text = Title;
        lerpedColor = Color.Lerp(Color.White, Magenta, Maths.PingPong(Clock.Time, 1));

        if (touches.IsPinching())
        {
            AnswerPinch();
        }
        else if (touches.GetDoubleSwipeDirection() is not directions.None and var direction)
        {
            text = direction == directions.Right ? "Two Finger Swipe - Pan Right" : "Two Finger Swipe - Pan Left";
            Pan(direction == directions.Right ? 1 : -1);
        }
        else
        {
            foreach (var finger in CastUnderFingers())
                CheckActions(finger);
        }

        DebugOverlay.Label(new Rect(0, 5, Screen.Width, 75), text, 35, TextAlign.UpperCenter, Color.White);
    }

    protected abstract TouchInstance[] CastUnderFingers();

    /// <summary>The object under the middle of the pinch, if any.</summary>
    protected abstract Entity? FindPinched();

    protected abstract void Scale(Transform pinched);

    protected abstract void Zoom();

    /// <param name="side">1 for a swipe to the right, -1 for any other.</param>
    protected abstract void Pan(int side);

    protected abstract void Tint(Entity touched);

    /// <summary>Names what the finger does to an object, and tints that.</summary>
    protected void Announce(TouchInstance finger, Entity touched)
    {
        Tint(touched);
        text = finger.action switch
        {
            actions.LongPress => $"Long Press - {touched.Name}",
            actions.Tap => $"Tapping (count {finger.tapCount}) - {touched.Name}",
            actions.Swipe => "Swipe",
            _ => text,
        };
    }

    /// <summary>Keeps the finger dragging for the rest of its press, however fast it gets.</summary>
    protected void KeepDragging(TouchInstance finger, Entity dragged)
    {
        text = $"Drag (Grapple Off) - {dragged.Name}";
        if (grapple)
        {
            text = $"Drag (Grapple On) - {dragged.Name}"
                + "\nGrapple keeps hold of the object,\neven when moving too fast for object to update.";
            finger.GrappleRayHit();
        }

        finger.overrideAction = actions.Drag;
    }

    private void AnswerPinch()
    {
        var pinched = FindPinched();
        text = pinched == null ? "Pinching - zoom camera" : $"Pinching - scale {pinched.Name}";
        if (pinched != null)
            Tint(pinched);

        // Two fingers that came down on one spot have no ratio.
        if (!float.IsFinite(touches.GetPinchRatioDelta()))
            return;

        if (pinched == null)
            Zoom();
        else
            Scale(pinched.Transform);
    }
}
