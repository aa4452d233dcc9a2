/*
 * Works the shared gestures on 3D physics bodies and on the main camera. CheckActions spins,
 * throws or drags the body under a finger, while the pinch and pan overrides scale a body, change
 * the field of view or turn the camera. Unlike the 2D demo, a pinch here sets the size outright
 * from the ratio instead of adding to it.
 */
using static Casavel.DevTools.TouchHandler;

namespace Casavel.DevTools;

/// <summary>Every gesture, on solid bodies under a perspective camera.</summary>
public class Example3D() : GestureExample("Gesture demo 3D")
{
    private RayHit pinchHit;

    /// <summary>
    /// Degrees about the vertical axis for one frame: at 60 frames a second, 90 / 60 = 1.5.
    /// </summary>
    private static Vector3 QuarterTurnASecond => new(0, 90 * Clock.Delta, 0);

    public override void CheckActions(TouchInstance finger)
    {
        if (finger.raycastHit.Body is not { } body)
            return;

        Announce(finger, body.Entity);
        switch (finger.action)
        {
            case actions.LongPress:
                body.Transform.Rotate(-QuarterTurnASecond);
                break;
            case actions.Tap:
                body.Transform.Rotate(QuarterTurnASecond);
                break;
            case actions.Swipe:
                body.AddForce(finger.velocity.WithZ(0) * 5);
                body.AddLocalTorque(finger.velocity.WithZ(0) * 5);
                break;
            case actions.Drag:
                // The body keeps its own height and follows the finger in X and Z only.
                body.Position = finger.raycastHit.Point with { Y = body.Position.Y };
                KeepDragging(finger, body.Entity);
                break;
        }
    }

    protected override TouchInstance[] CastUnderFingers() => touches.CheckRayHit3D(layersToIgnore);

    protected override Entity? FindPinched() =>
        touches.GetPinchRayHit3D(out pinchHit, layersToIgnore) ? pinchHit.Collider!.Entity : null;

    protected override void Scale(Transform pinched) => pinched.LocalScale = new Vector3(touches.GetPinchRatio());

    /// <summary>
    /// Ratio 1 gives 60 degrees and 0.5 gives 30, whatever the view was before. With no main camera
    /// nothing happens.
    /// </summary>
    protected override void Zoom() => Camera.Main?.FieldOfView = touches.GetPinchRatio() * 60;

    protected override void Pan(int side) => Camera.Main?.Transform.Rotate(QuarterTurnASecond * side);

    protected override void Tint(Entity touched) => touched.GetInChildren<Renderer>()?.OwnMaterial.Color = lerpedColor;
}
