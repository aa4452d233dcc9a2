/*
 * Lets callers ask gesture questions of a touch or a list of touches, and answers from the static
 * state of TouchHandler. Questions on one touch go through GetRaw to its record. Those on a list
 * do not read the list, so even an empty one gets the same answers. Pixel lengths are converted by
 * dividing them by PixelsPerUnit.
 */
using static Casavel.DevTools.TouchHandler;

namespace Casavel.DevTools;

/// <summary>Questions about gestures. A list of touches only serves to ask on: the answers are the handler's.</summary>
public static class TouchExtension
{
    public static bool IsDone(this TouchPhase phase) => phase is TouchPhase.Ended or TouchPhase.Canceled;

    public static float PixelsToTouchUnits(this int pixels) => pixels / PixelsPerUnit();

    public static float PixelsToTouchUnits(this float pixels) => pixels / PixelsPerUnit();

    public static Vector2 PixelsToTouchUnits(this Vector2 pixels) => pixels / PixelsPerUnit();

    public static Vector3 PixelsToTouchUnits(this Vector3 pixels) => pixels / PixelsPerUnit();

    /// <summary>The finger's record or, if it has none, the record in the place that its id numbers.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is neither.</exception>
    public static TouchInstance GetRaw(this Touch touch) =>
        _touchCache.Find(record => record.fingerId == touch.FingerId) ?? _touchCache[touch.FingerId];

    /// <summary>
    /// Throws when GetRaw finds no record, as do the three questions below. A touch from
    /// TouchCreator.CreateEmpty has the id -1, which numbers no place, so it is answered only if a
    /// record carries that id.
    /// </summary>
    public static actions GetAction(this Touch touch) => touch.GetRaw().action;

    public static int GetTapCount(this Touch touch) => touch.GetRaw().tapCount;

    public static directions GetSwipeDirection(this Touch touch) => touch.GetRaw().swipeDirection;

    public static float GetPressTime(this Touch touch) => touch.GetRaw().currentPressTime;

    extension(IReadOnlyList<Touch> touches)
    {
        // A new array, so changing it leaves the cache alone, but the records in it are the
        // handler's own.
        public TouchInstance[] GetRaw() => [.. _touchCache];

        public TouchInstance[] CheckRayHit3D(int[] layersToIgnore) => GetRayHit3D(layersToIgnore);

        public TouchInstance[] CheckRayHit2D(int[] layersToIgnore) => GetRayHit2D(layersToIgnore);

        // GestureExample asks this before it asks for a two-finger swipe, so a pinch wins over the
        // swipe.
        public bool IsPinching() => Pinch.active;

        public TouchPhase GetPinchPhase() => Pinch.phase;

        public float GetPinchDistance() => Pinch.distance;

        public float GetPinchDistanceDelta() => Pinch.deltaDistance;

        public float GetPinchRatio() => Pinch.ratio;

        // Not finite when both fingers came down on one spot, so test it with float.IsFinite
        // before use, as GestureExample does.
        public float GetPinchRatioDelta() => Pinch.deltaRatio;

        // Changes the one shared pinch, so the delay holds for whichever list is asked next.
        public void SetPinchDelay(float seconds) => Pinch.pinchDelay = seconds;

        // Read the hit only after a true result, as the demos do before they use its collider.
        public bool GetPinchRayHit3D(out RayHit hit, int[] layersToIgnore) => Pinch.Raycast3D(out hit, layersToIgnore);

        public bool GetPinchRayHit2D(out RayHit2D hit, int[] layersToIgnore) => Pinch.Raycast2D(out hit, layersToIgnore);

        public directions GetDoubleSwipeDirection() => DoubleSwipe.Direction();
    }
}
