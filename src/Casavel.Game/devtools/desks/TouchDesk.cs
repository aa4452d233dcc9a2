/*
 * Sets up a TouchSystem and a MouseWheelSystem as two routines whose events move and scale the toy
 * or write to the log. Both pinch and wheel end in Resize, and AfterFrame lists the fake touches
 * each frame.
 */
namespace Casavel.DevTools;

/// <summary>Runs the older gesture recognisers on a toy, with the pointer for a finger, and logs what they see.</summary>
public sealed class TouchDesk : Component
{
    public Transform Toy = null!;

    /// <summary>Lists the fake touches.</summary>
    public TextGraphic Fakes = null!;

    protected override void WhenEnabled()
    {
        // A static switch that outlives this component, so WhenDisabled has to turn it off again.
        Input.PointerIsFinger = true;

        var fingers = new TouchSystem(Camera.Main, autoReset: true, breakDelay: 0.5f, blockUIMatch: _ => true);
        fingers.OnDragMoved += _ => Toy.Position -= fingers.LastCenterMoveDeltaUnits;
        // The sign is turned, so a positive change shrinks the toy, while a positive scroll
        // enlarges it.
        fingers.OnDeltaChange += pixels => Resize(-pixels / 100);
        fingers.OnClick += place => Log.Info($"{(fingers.Moved ? "Dragged to" : "Tap at")} {place.X:0}, {place.Y:0}");
        fingers.OnBreak += _ => Log.Info("Long press");
        fingers.OnDoubleClick += () => Log.Info("Second short tap");
        StartRoutine(fingers);

        var mouse = new MouseWheelSystem();
        mouse.OnScroll += notches => Resize(notches / 10);
        mouse.OnDoubleClick += () => Log.Info("Double click");
        StartRoutine(mouse);
    }

    protected override void WhenDisabled() => Input.PointerIsFinger = false;

    protected override void AfterFrame() => Fakes.Text = FakeTouch.FakeTouches.Count == 0
        ? "No fake finger is down"
        : string.Join('\n', FakeTouch.FakeTouches.Select(fake => $"{fake.Entity.Name}: finger {fake.FingerID}, {fake.Phase}"));

    private void Resize(float change)
    {
        // X stands for all axes, as the scale is uniform: 1.9 plus 0.3 stops at 2.
        Toy.LocalScale = new Vector3(Math.Clamp(Toy.LocalScale.X + change, 0.5f, 2));
        Log.Info($"Scale {Toy.LocalScale.X:0.0}");
    }
}
