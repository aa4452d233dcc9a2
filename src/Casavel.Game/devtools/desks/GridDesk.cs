using VxM3.Logics;
using VxM3.View;

namespace Casavel.DevTools;

/// <summary>Turns a swipe into a move on the table beside it, to show how far the prototype gets.</summary>
public sealed class GridDesk : Component
{
    protected override void WhenStarted()
    {
        var pointer = new ClickSystem(Camera.Main, autoReset: true, blockUIMatch: _ => true, minSwipeDistance: 20);
        pointer.OnSwipeDir += swipe => Move(pointer.StartPosition.ToWorldPosition(), swipe);
        StartRoutine(pointer);
    }

    private void Move(Vector3 from, ClickSystem.SwipeDirection swipe)
    {
        // The table's y runs down the screen.
        var start = new Point(Maths.RoundToInt(from.X), Maths.RoundToInt(-from.Y));
        var direction = swipe switch
        {
            ClickSystem.SwipeDirection.Up => Direction.Down,
            ClickSystem.SwipeDirection.Down => Direction.Up,
            ClickSystem.SwipeDirection.Left => Direction.Left,
            _ => Direction.Right,
        };

        Log.Info($"Swap {start} with {start + Point.FromDirection(direction)}");
        try
        {
            Require<VxM3BehaviourController>().logicTable.TryMove(start, direction);
        }
        catch (NotImplementedException)
        {
            Log.Info("Chips cannot move yet");
        }
    }
}
