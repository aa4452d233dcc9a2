/*
 * Simulates one finger by filling a single Touch from the pointer. The calls go Begin at the
 * press, Update while it lasts and End at the release; CreateEmpty gives a touch that stands for
 * no finger. They edit the same stored touch, so what one call leaves unset carries over from the
 * call before.
 */
namespace Casavel.DevTools;

/// <summary>Makes the touches of one finger from the pointer. Any finger but the first mirrors it across the screen.</summary>
public class TouchCreator
{
    private Touch touch;
    private Vector2 lastPosition;

    public int fingerId { get => touch.FingerId; set => touch.FingerId = value; }
    public Vector2 position { get => touch.Position; set => touch.Position = value; }
    public Vector2 rawPosition { get => touch.RawPosition; set => touch.RawPosition = value; }
    public Vector2 deltaPosition { get => touch.Movement; set => touch.Movement = value; }
    public float deltaTime { get => touch.Seconds; set => touch.Seconds = value; }
    public int tapCount { get => touch.TapCount; set => touch.TapCount = value; }
    public TouchPhase phase { get => touch.Phase; set => touch.Phase = value; }

    public Touch CreateEmpty()
    {
        phase = TouchPhase.Canceled;
        position = rawPosition = deltaPosition = Vector2.Zero;
        tapCount = 0;
        fingerId = -1;
        return touch;
    }

    public Touch Begin(int id)
    {
        phase = TouchPhase.Began;
        deltaTime = 0;
        lastPosition = position = PlaceOf(id);
        deltaPosition = Vector2.Zero;
        // Counts presses from one Begin to the next, until CreateEmpty sets it back to zero.
        tapCount++;
        fingerId = id;
        return touch;
    }

    /// <summary>The phase tells of the movement before this one.</summary>
    public Touch Update(int id)
    {
        // Must come before deltaPosition is renewed below. Begin leaves zero there, so the first
        // Update after it reports Stationary even if the pointer has jumped.
        phase = deltaPosition.Length() > UiInput.DragThreshold ? TouchPhase.Moved : TouchPhase.Stationary;
        deltaTime = Clock.Delta;
        position = rawPosition = PlaceOf(id);
        // Zero stands for no earlier position; without the test, a first pointer at (300, 200)
        // would count as a move of that size.
        deltaPosition = lastPosition == Vector2.Zero ? Vector2.Zero : position - lastPosition;
        lastPosition = position;
        return touch;
    }

    public Touch End()
    {
        phase = TouchPhase.Ended;
        return touch;
    }

    /// <summary>
    /// On a screen 1000 wide, a pointer at X 300 puts the mirrored finger at 700, with the same Y.
    /// </summary>
    private static Vector2 PlaceOf(int id) => id == 0 ? Input.Pointer : Input.Pointer with { X = Screen.Width - Input.Pointer.X };
}
