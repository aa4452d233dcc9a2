/*
 * Builds value tweens from a getter and a setter that capture the transform. The getter is read
 * once, when the delay is over, and the setter runs on each step after that. For names the
 * transform as the target, so that the tween dies with it and can be found or killed through it.
 * Nothing has to be started, because a tween registers itself when it is made.
 */
namespace Casavel.Engine;

/// <summary>Tweens whose target is a transform. Positions and rotations are in the world unless they say otherwise.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tween.Vector(() => transform.Position, value => transform.Position = value, to, seconds).For(transform);

        // The setter reads the position afresh and replaces only X, so a TweenY can run on the
        // same transform at the same time.
        public ValueTween<float> TweenX(float to, float seconds) =>
            Tween.Float(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, to, seconds)
                .For(transform);

        public ValueTween<float> TweenY(float to, float seconds) =>
            Tween.Float(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, to, seconds)
                .For(transform);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Vector(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds).For(transform);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tween.Vector(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds).For(transform);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(() => transform.Rotation, turn => transform.Rotation = turn, to, seconds, Quaternion.Slerp)
                .For(transform);

        // The angles become a single orientation, so from no rotation a goal of 270 degrees on one
        // axis turns 90 degrees backwards.
        public ValueTween<Quaternion> TweenRotation(Vector3 eulerDegrees, float seconds) =>
            transform.TweenRotation(Rotations.FromEuler(eulerDegrees), seconds);

        /// <summary>Moves along a smooth curve through the points, from wherever the transform is at the start.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, int resolution = 10)
        {
            // Copied now, so later changes to the caller's collection don't bend the path.
            var ahead = points.ToArray();
            SplinePath? path = null;
            // The tweened value is the share of the path's length, and it is eased like any other:
            // even speed needs Ease.Linear.
            return Tween.Float(() => 0, MoveTo, 1, seconds).For(transform);

            void MoveTo(float share)
            {
                var here = transform.Position;
                // Built on the first step, after any delay, and kept for later passes. A leading
                // point equal to the start is dropped, because the curve would first back away
                // from the next point. With no points left the transform stays put.
                path ??= new SplinePath([here, .. ahead.SkipWhile(point => point == here)], resolution);
                transform.Position = path.At(share);
            }
        }
    }

    public static ValueTween<Vector2> TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Vector(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds).For(rect);

    /// <summary>Starts a scale tween from the same size on every axis.</summary>
    public static ValueTween<Vector3> From(this ValueTween<Vector3> tween, float uniform) => tween.From(new Vector3(uniform));
}
