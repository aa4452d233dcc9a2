/*
 * Drives ClickSystem with simulated pointer input and compares the events it raises, in order, as
 * one line of text. Listen starts the system as a routine on the camera and must run before any
 * input. One panel covers the bottom or top edge of the canvas, so a press can land either on the
 * interface or on free space.
 */
using GlobalExtentions;

namespace Casavel.Tests.Foundation;

public sealed class ClickSystemTests : IDisposable
{
    private static readonly Vector2 Free = new(270, 200);
    private static readonly Vector2 OnPanel = new(270, 940);

    private readonly TestWorld _world = TestWorld.WithScene("""
        - {name: Camera, Camera: {}}
        - name: Canvas
          Canvas: {}
          children: [{name: Panel, anchor: [0, 0.9, 1, 1], Image: {}}]
        """);

    private readonly List<string> _heard = [];

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A press becomes a click or a break depending on the hold: 0.1 seconds is below the 0.5 of
    /// breakDelay and 1 second is above it. Moving 10 sideways gives a direction but no moved
    /// event, while 8 on both axes, about 11.3 in all, gives both. With equal parts the vertical
    /// direction wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.1, "down click up")]
    [InlineData(0, 0, 1, "down break up")]
    [InlineData(10, 0, 0.1, "down Right click up")]
    [InlineData(-8, 8, 0.1, "down Up moved click up")]
    [InlineData(-8, -8, 1, "down Down moved break up")]
    public void A_gesture_raises_each_of_its_events_once(float x, float y, double holdSeconds, string expected)
    {
        Listen(autoReset: true);

        // The second round shows that the system starts afresh after a release.
        for (var repeat = 0; repeat < 2; repeat++)
        {
            _heard.Clear();
            _world.Runtime.Input.MovePointer(Free);
            _world.Runtime.Input.SetButton(PointerButton.Left, true);
            _world.Runtime.Input.MovePointer(Free + new Vector2(x, y));
            _world.Run(holdSeconds);
            _world.Runtime.Input.SetButton(PointerButton.Left, false);
            _world.Step();

            Assert.Equal(expected, string.Join(' ', _heard));
        }
    }

    /// <summary>
    /// The press on the panel is reported through OnUIRaycast alone. Without auto reset it also
    /// ends the system, so the following click on free space is not heard.
    /// </summary>
    [Theory]
    [InlineData(true, "Panel down click up")]
    [InlineData(false, "Panel")]
    public void A_press_on_the_interface_is_no_gesture_but_ends_a_system_that_does_not_reset(bool autoReset, string expected)
    {
        Listen(autoReset);

        _world.Click(OnPanel);
        _world.Click(Free);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    private void Listen(bool autoReset)
    {
        var camera = Scenes.Find<Camera>()!;
        var system = new ClickSystem(camera, autoReset, breakDelay: 0.5f, blockUIMatch: _ => true)
        {
            OnSwipeDir = direction => _heard.Add($"{direction}"),
            OnUIRaycast = (_, element) => _heard.Add(element.Entity.Name),
        };
        system.OnDown += _ => _heard.Add("down");
        system.OnDragMoved += _ => _heard.Add("moved");
        system.OnBreak += () => _heard.Add("break");
        system.OnClick += () => _heard.Add("click");
        system.OnUp += _ => _heard.Add("up");
        camera.StartRoutine(system);
        // One step lets the routine start waiting before the first press arrives.
        _world.Step();
    }
}
