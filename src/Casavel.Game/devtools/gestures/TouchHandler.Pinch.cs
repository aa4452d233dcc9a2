namespace Casavel.DevTools;

public partial class TouchHandler
{
    /// <summary>Exactly two fingers, held for a moment and not swiping.</summary>
    public static class Pinch
    {
        private static readonly Vector2 Nowhere = new(-1000000);

        public static TouchPhase phase { get; private set; } = TouchPhase.Ended;
        public static bool active { get; private set; }

        /// <summary>The seconds for which both fingers must have been down.</summary>
        public static float pinchDelay { get; set; } = 0.2f;

        /// <summary>How many pixels farther apart the fingers are than where they came down.</summary>
        public static float distance { get; private set; }

        /// <summary>The same as a factor. It is not finite when both came down on one spot.</summary>
        public static float ratio { get; private set; } = 1;

        public static float lastDistance { get; private set; }
        public static float lastRatio { get; private set; } = 1;

        public static float deltaDistance => distance - lastDistance;

        public static float deltaRatio => ratio - lastRatio;

        private static Vector2 Center => (_touchCache[0].currentPos + _touchCache[1].currentPos) / 2;

        public static void Update()
        {
            active = _touchCache is [var one, var other] && IsPinching(one) && IsPinching(other);
            if (_touchCache.Count != 2)
                phase = TouchPhase.Ended;

            if (!active)
            {
                lastDistance = distance = 0;
                lastRatio = ratio = 1;
                return;
            }

            var now = Vector2.Distance(_touchCache[0].currentPos, _touchCache[1].currentPos);
            var atStart = Vector2.Distance(_touchCache[0].startPos, _touchCache[1].startPos);
            (lastDistance, distance) = (distance, now - atStart);
            (lastRatio, ratio) = (ratio, now / atStart);
            if (phase == TouchPhase.Ended)
                phase = TouchPhase.Began;
            else
                phase = MathF.Abs(deltaDistance) > _dragThreshold ? TouchPhase.Moved : TouchPhase.Stationary;
        }

        /// <summary>Whether there is a pinch, and something under its middle.</summary>
        public static bool Raycast3D(out RayHit hit, int[] layers)
        {
            hit = active ? FingerRays.Cast(Center, layers) : FingerRays.Cast(Nowhere, []);
            return active && hit.Collider != null;
        }

        /// <inheritdoc cref="Raycast3D"/>
        public static bool Raycast2D(out RayHit2D hit, int[] layers)
        {
            hit = active ? FingerRays.Cast2D(Center, layers) : Physics2D.Cast(Nowhere, Vector2.Zero);
            return active && hit.Collider != null;
        }

        private static bool IsPinching(TouchInstance finger) =>
            finger.action != actions.Swipe && finger.totalPressTime > pinchDelay;
    }

    public static class DoubleSwipe
    {
        /// <summary>The first finger's direction, when there are exactly two and both swipe.</summary>
        public static directions Direction() =>
            _touchCache is [{ action: actions.Swipe } first, { action: actions.Swipe }] ? first.swipeDirection : directions.None;
    }
}
