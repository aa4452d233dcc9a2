/*
 * Queues a burst of pointer events before any frame runs and checks that they are spread over
 * frames, so that no press or release is lost.
 */
namespace Casavel.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_flick_within_one_frame_is_seen_as_press_drag_and_release_and_losing_focus_lets_go()
    {
        using var world = new TestWorld();
        var queue = world.Runtime.Input;
        queue.MovePointer(new Vector2(10));
        queue.SetButton(PointerButton.Left, true);
        queue.MovePointer(new Vector2(90));
        queue.SetButton(PointerButton.Left, false);
        queue.SetButton(PointerButton.Left, true);
        world.Runtime.SetFocus(false);

        // Select is lazy: the steps run one by one while ToList below reads the sequence.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            world.Step();
            return (Input.Pointer.X, Input.WasPressed(), Input.IsHeld(), Input.WasReleased());
        });

        Assert.Equal(
            [
                (10f, true, true, false), (90, false, true, false), (90, false, false, true),
                (90, true, true, false), (90, false, false, true),
            ],
            seen.ToList());
    }
}
