/*
 * Turns gestures into pushes, drags and zooming of 2D physics bodies. Each frame the base class
 * chooses between a pinch, a two-finger swipe and single fingers, and calls the overrides here.
 * For single fingers, CastUnderFingers yields the touches with their 2D hits, and CheckActions
 * answers those that have a body.
 */
using static Casavel.DevTools.TouchHandler;

namespace Casavel.DevTools;

/// <summary>Every gesture, on flat bodies. It expects them at a scale of some hundreds, in a world measured in pixels.</summary>
public class Example2D() : GestureExample("Gesture demo 2D")
{
    /// <summary>What two fingers pan and zoom.</summary>
    public Entity zoomPanel = null!;

    private RayHit2D pinchHit;

    public override void CheckActions(TouchInstance finger)
    {
        if (finger.raycastHit2D.Body is not { } body)
            return;

        Announce(finger, body.Entity);
        switch (finger.action)
        {
            case actions.LongPress:
                body.AddTorque(-3);
                if (grapple)
                    finger.GrappleRayHit();
                break;
            case actions.Tap:
                body.AddTorque(3);
                break;
            case actions.Swipe:
                body.AddForceAt(finger.velocity * 10, finger.raycastHit2D.Point);
                break;
            // Tried before the plain drag, so the frame in which the finger lifts lets go of the
            // body without moving it again.
            case actions.Drag when finger.phase.IsDone():
                finger.UngrappleRayHit();
                break;
            case actions.Drag:
                body.Position = finger.raycastHit2D.Point;
                // Keeps the direction of the velocity but not its size, so speed does not build up
                // while the position is set directly.
                body.Velocity = body.Velocity.Normalized();
                KeepDragging(finger, body.Entity);
                break;
        }
    }

    protected override TouchInstance[] CastUnderFingers() => touches.CheckRayHit2D(layersToIgnore);

    protected override Entity? FindPinched() =>
        touches.GetPinchRayHit2D(out pinchHit, layersToIgnore) ? pinchHit.Collider!.Entity : null;

    /// <summary>
    /// Adds to the present scale: a ratio change of 0.02 adds 10 on each axis, in keeping with
    /// bodies scaled in the hundreds. Zoom adds the bare 0.02 to the panel.
    /// </summary>
    protected override void Scale(Transform pinched) => pinched.LocalScale += new Vector3(touches.GetPinchRatioDelta() * 500);

    protected override void Zoom() => zoomPanel.Transform.LocalScale += new Vector3(touches.GetPinchRatioDelta());

    protected override void Pan(int side) => zoomPanel.Transform.LocalPosition -= Maths.Right * 10 * side;

    protected override void Tint(Entity touched) => touched.GetInChildren<SpriteRenderer>()?.Color = lerpedColor;
}
