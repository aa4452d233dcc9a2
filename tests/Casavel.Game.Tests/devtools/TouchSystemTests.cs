/*
 * Checks two gesture routines, one for fingers and one for the mouse. The constructor subscribes
 * to the finger events and then starts the routine on the camera; every event adds a line to one
 * list, so tests compare both what was heard and in what order. Put changes a finger and steps a
 * frame, and Tap builds a whole press from it. The mouse test starts a routine of its own beside
 * the first.
 */
using GlobalExtentions;

namespace Casavel.Game.Tests;

public sealed class TouchSystemTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithScene("- {name: Camera, Camera: {}}");
    /// <summary>
    /// A press held longer than the break delay of 0.5 seconds is a long one.
    /// </summary>
    private readonly TouchSystem _fingers = new(null, autoReset: true, breakDelay: 0.5f);
    private readonly List<string> _heard = [];

    public TouchSystemTests()
    {
        _fingers.OnDragMoved += place => _heard.Add($"moved {place.X}");
        _fingers.OnDeltaChange += change => _heard.Add($"spread {change}");
        _fingers.OnBreak += _ => _heard.Add("long");
        _fingers.OnClick += place => _heard.Add($"click {place.X}");
        _fingers.OnUp += place => _heard.Add($"up {place.X}");
        _fingers.OnDoubleClick += () => _heard.Add("double");
        Camera.Main!.StartRoutine(_fingers);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_short_taps_make_a_double_one_unless_a_long_press_comes_between()
    {
        // The tap held for 1 second exceeds the delay and gives "long" instead of "click". It also
        // breaks the pair, so the first tap does not count towards the double click; the last two
        // do.
        foreach (var seconds in new[] { 0, 1, 0, 0.2 })
            Tap(seconds);

        Assert.Equal(["click 100", "up 100", "long", "up 100", "click 100", "up 100", "click 100", "up 100", "double"], _heard);
    }

    [Fact]
    public void A_second_finger_is_no_movement_until_it_moves()
    {
        Put(0, 100);
        Put(1, 300);
        // The second finger shifts the middle from 100 to 200, which must not be taken for a drag.
        Assert.Empty(_heard);

        Put(1, 340);
        // The middle moves from (100 + 300) / 2 = 200 to (100 + 340) / 2 = 220. The spread is
        // negative here, where the fingers move apart.
        Assert.Equal(["moved 220", "spread -20"], _heard);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_gesture_leaves_it_ready_for_the_next()
    {
        Put(0, 50);
        _fingers.HardReset();
        // After the reset the release belongs to no gesture, so neither a click nor an "up" at 50
        // is heard.
        Put(0, 50, isDown: false);

        Tap(0);
        Assert.Equal(["click 100", "up 100"], _heard);
    }

    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(0.3, 0)]
    public void The_mouse_double_clicks_only_within_a_fifth_of_a_second(double pause, int expected)
    {
        var mouse = new MouseWheelSystem();
        var doubles = 0;
        mouse.OnDoubleClick += () => doubles++;
        Camera.Main!.StartRoutine(mouse);

        _world.Click(Vector2.One);
        _world.Run(pause);
        _world.Click(Vector2.One);
        Assert.Equal(expected, doubles);
    }

    private void Put(int finger, float x, bool isDown = true)
    {
        _world.Runtime.Input.Fingers.Report(finger, new Vector2(x, 200), isDown);
        _world.Step();
    }

    /// <summary>At 0 seconds the finger comes and goes within one frame.</summary>
    private void Tap(double seconds)
    {
        _world.Runtime.Input.Fingers.Report(0, new Vector2(100, 200), true);
        _world.Run(seconds);
        Put(0, 100, isDown: false);
        // The extra frames let the routine finish this gesture before another tap begins.
        _world.Step(3);
    }
}
