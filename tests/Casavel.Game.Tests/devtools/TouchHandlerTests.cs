using Casavel.DevTools;
using static Casavel.DevTools.TouchHandler;

namespace Casavel.Tests.DevTools;

public sealed class TouchHandlerTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
        - {name: Camera, position: [0, 0, -10], Camera: {}}
        - {name: Ball, CircleCollider2D: {}}
        - name: Touches
          TouchHandler: {measureUnits: Pixel, dragThreshold: 10, swipeThreshold: 1200, simulateTouchWithMouse: true}
        """);

    private static TouchInstance Finger => touches.GetRaw()[0];

    /// <summary>The records are shared by the whole process, so they must all have expired before the next test.</summary>
    public void Dispose()
    {
        _world.Runtime.SetFocus(false);
        _world.Run(0.5);
        Assert.Empty(touches.GetRaw());
        _world.Dispose();
    }

    [Theory]
    [InlineData(0, 0, 5, actions.Tap, directions.None)]
    [InlineData(0.2f, 0, 40, actions.LongPress, directions.None)]
    [InlineData(5, 0, 40, actions.Drag, directions.None)]
    [InlineData(-30, 10, 4, actions.Swipe, directions.Left)]
    [InlineData(10, 30, 4, actions.Swipe, directions.Up)]
    [InlineData(30, 30, 4, actions.Swipe, directions.None)]
    public void AFingerIsKnownByItsPaceAndItsTime(float x, float y, int frames, actions action, directions direction)
    {
        for (var frame = 0; frame < frames; frame++)
            Put(0, 200 + x * frame, 200 + y * frame);

        // Coming to rest changes nothing.
        _world.Step(2);
        Put(0, Finger.currentPos.X, Finger.currentPos.Y, isDown: false);
        Assert.Equal((action, direction), (Finger.action, Finger.swipeDirection));
    }

    [Fact]
    public void TapsAreCountedUntilThePauseIsTooLong()
    {
        _world.Click(Vector2.One);
        _world.Click(Vector2.One);
        Assert.Equal(2, Finger.tapCount);

        _world.Run(0.2);
        _world.Click(Vector2.One);
        Assert.Equal(1, Finger.tapCount);
    }

    [Fact]
    public void ExactlyTwoFingersPinchAfterADelay()
    {
        Put(0, 265, 480);
        Put(1, 275, 480);
        Assert.False(touches.IsPinching());

        _world.Run(0.3);
        Put(1, 290, 480);
        Assert.Equal((2.5f, 15f), (touches.GetPinchRatio(), touches.GetPinchDistance()));
        Assert.Equal(TouchPhase.Moved, touches.GetPinchPhase());
        Assert.True(touches.GetPinchRayHit2D(out _, [8]));
        Assert.False(touches.GetPinchRayHit2D(out _, [0]));

        Put(2, 10, 10);
        Assert.Equal((1f, TouchPhase.Ended), (touches.GetPinchRatio(), touches.GetPinchPhase()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAGrappledHitKeepsUpWithAFingerThatOutrunsIt(bool grapples)
    {
        Put(0, 270, 480);
        touches.CheckRayHit2D([]);
        if (grapples)
            Finger.GrappleRayHit();

        Put(0, 270, 960);
        var hit = touches.CheckRayHit2D([])[0].raycastHit2D;
        Assert.Equal(grapples ? ("Ball", 5f) : (null, 0f), (hit.Collider?.Entity.Name, hit.Point.Y));
    }

    [Fact]
    public void TheMirroredFingerIsNotPressedAnewWhenItsKeyRepeats()
    {
        _world.Runtime.Input.MovePointer(new Vector2(100, 50));
        _world.Runtime.Input.SetButton(PointerButton.Left, true);
        for (var i = 0; i < 3; i++)
            _world.Runtime.Input.SetKey(Key.Control, true);
        _world.Step(4);

        Assert.Equal([(100f, 1), (440f, 1)], touches.GetRaw().Select(finger => (finger.currentPos.X, finger.tapCount)));
    }

    private void Put(int finger, float x, float y, bool isDown = true)
    {
        _world.Runtime.Input.Fingers.Report(finger, new Vector2(x, y), isDown);
        _world.Step();
    }
}
