/*
 * Checks how touches are turned into taps, presses, drags, swipes and pinches, with a handler that
 * measures in pixels. Put reports one finger and steps one frame, so a test describes a gesture
 * frame by frame and then reads the shared touch records. Those records outlive a world, which is
 * why Dispose lets them run out before it closes the world. The last test covers handlers that
 * stay across scene changes.
 */
using Casavel.DevTools;
using static Casavel.DevTools.TouchHandler;

namespace Casavel.Game.Tests;

public sealed class TouchHandlerTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("""
        - {name: Camera, position: [0, 0, -10], Camera: {}}
        - {name: Ball, CircleCollider2D: {}}
        - name: Touches
          TouchHandler: {measureUnits: Pixel, dragThreshold: 10, swipeThreshold: 1200, simulateTouchWithMouse: true}
        """, ("kept.yaml", "TouchHandler: {keepAcrossScenes: true}"), ("scenes/Empty.yaml", "objects: []"));

    /// <summary>
    /// The oldest record comes first, so this fails if no touch has been recorded yet.
    /// </summary>
    private static TouchInstance Finger => touches.GetRaw()[0];

    /// <summary>The records are shared by the whole process, so they must all have expired before the next test.</summary>
    public void Dispose()
    {
        // Losing focus comes first, so that a finger still held down at the end of a test does not
        // keep its record alive during the half second.
        _world.Runtime.SetFocus(false);
        _world.Run(0.5);
        Assert.Empty(touches.GetRaw());
        _world.Dispose();
    }

    /// <summary>
    /// At 0.2 pixels a frame, 40 frames cover 7.8 pixels, below the drag threshold of 10, which
    /// makes a long press. At 5 they cover 195 and make a drag. The swipes move about 30 pixels a
    /// frame; one that is equally far across and up has no direction.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, actions.Tap, directions.None)]
    [InlineData(0.2f, 0, 40, actions.LongPress, directions.None)]
    [InlineData(5, 0, 40, actions.Drag, directions.None)]
    [InlineData(-30, 10, 4, actions.Swipe, directions.Left)]
    [InlineData(10, 30, 4, actions.Swipe, directions.Up)]
    [InlineData(30, 30, 4, actions.Swipe, directions.None)]
    public void A_finger_is_known_by_its_pace_and_its_time(float x, float y, int frames, actions action, directions direction)
    {
        for (var frame = 0; frame < frames; frame++)
            Put(0, 200 + x * frame, 200 + y * frame);

        // Coming to rest changes nothing.
        _world.Step(2);
        // The finger is lifted where it already is, so the release itself adds no movement.
        Put(0, Finger.currentPos.X, Finger.currentPos.Y, isDown: false);
        Assert.Equal((action, direction), (Finger.action, Finger.swipeDirection));
    }

    [Fact]
    public void Taps_are_counted_until_the_pause_is_too_long()
    {
        _world.Click(Vector2.One);
        _world.Click(Vector2.One);
        Assert.Equal(2, Finger.tapCount);

        // The pause alone breaks the chain: two clicks in a row count 2, and after 0.2 seconds the
        // count starts again at 1.
        _world.Run(0.2);
        _world.Click(Vector2.One);
        Assert.Equal(1, Finger.tapCount);
    }

    [Fact]
    public void Exactly_two_fingers_pinch_after_a_delay()
    {
        Put(0, 265, 480);
        Put(1, 275, 480);
        Assert.False(touches.IsPinching());

        _world.Run(0.3);
        Put(1, 290, 480);
        // The fingers start 10 pixels apart and end 25 apart, so the ratio is 25 / 10 = 2.5 and
        // the distance has grown by 15.
        Assert.Equal((2.5f, 15f), (touches.GetPinchRatio(), touches.GetPinchDistance()));
        Assert.Equal(TouchPhase.Moved, touches.GetPinchPhase());
        // The list names layers to leave out: the ball is found when 8 is listed and missed when 0
        // is.
        Assert.True(touches.GetPinchRayHit2D(out _, [8]));
        Assert.False(touches.GetPinchRayHit2D(out _, [0]));

        Put(2, 10, 10);
        // A third finger ends the pinch, and the ratio falls back to the neutral 1.
        Assert.Equal((1f, TouchPhase.Ended), (touches.GetPinchRatio(), touches.GetPinchPhase()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_grappled_hit_keeps_up_with_a_finger_that_outruns_it(bool grapples)
    {
        Put(0, 270, 480);
        touches.CheckRayHit2D([]);
        // Grappling ties the hit to the finger. Without it the ray is cast afresh and finds
        // nothing at the new place.
        if (grapples)
            Finger.GrappleRayHit();

        // The finger jumps in one frame from the middle to the top edge, 480 pixels or 5 units up,
        // far off the ball.
        Put(0, 270, 960);
        var hit = touches.CheckRayHit2D([])[0].raycastHit2D;
        Assert.Equal(grapples ? ("Ball", 5f) : (null, 0f), (hit.Collider?.Entity.Name, hit.Point.Y));
    }

    [Fact]
    public void The_mirrored_finger_is_not_pressed_anew_when_its_key_repeats()
    {
        _world.Runtime.Input.MovePointer(new Vector2(100, 50));
        _world.Runtime.Input.SetButton(PointerButton.Left, true);
        for (var i = 0; i < 3; i++)
            _world.Runtime.Input.SetKey(Key.Control, true);
        _world.Step(4);

        // The mirrored finger is reflected across the middle at x 270, so 100 becomes 440. Three
        // reports of the same key must still count as one press.
        Assert.Equal([(100f, 1), (440f, 1)], touches.GetRaw().Select(finger => (finger.currentPos.X, finger.tapCount)));
    }

    [Fact]
    public void Of_the_handlers_that_are_kept_across_scenes_only_the_first_stays()
    {
        // The scene's own handler is removed first, so the kept one is the first of its kind.
        Scenes.Find("Touches")!.DestroyNow();
        var first = Assets.Load<TouchHandler>("kept")!.Instantiate();
        Scenes.Load("Empty");
        _world.Step(2);

        Assets.Load<TouchHandler>("kept")!.Instantiate();
        // The newcomer has to be gone within one step, and the same object as before must remain.
        _world.Step();

        Assert.Same(first, Assert.Single(Scenes.FindAll<TouchHandler>()));
    }

    private void Put(int finger, float x, float y, bool isDown = true)
    {
        _world.Runtime.Input.Fingers.Report(finger, new Vector2(x, y), isDown);
        _world.Step();
    }
}
