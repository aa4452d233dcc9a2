/*
 * Start reads the first point once, and each step then feeds the eased progress into the cubic
 * formula, so later moves of the start do not bend the path.
 */
namespace RoutineTween;

/// <summary>Moves a point along a cubic curve, whose first point is read when the tween starts.</summary>
public class CTweenBezier4(
    Action<Vector3> setter, Func<Vector3> start, Vector3 control0, Vector3 control1, Vector3 goal, float duration)
    : CTween<Vector3>(start, setter, goal, duration)
{
    private readonly Vector3 Control0 = control0;
    private readonly Vector3 Control2 = control1;
    private Vector3 StartP;

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        // The four weights add up to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
        var rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
    }

    /// <inheritdoc cref="CTweenBezier3.GetBezierPath"/>
    public static Vector3[] GetBezierPath(int quality, Vector3 start, Vector3 control0, Vector3 control1, Vector3 goal) =>
        CTweenBezier3.SamplePath(quality, t => CalculateBezierPoint(t, start, control0, control1, goal));

    /// <summary>
    /// Replaces the base method without calling it, so StartValue is not set here and CurrentValue
    /// relies on StartP.
    /// </summary>
    protected override void Start() => StartP = Getter();

    protected override Vector3 CurrentValue(float percent) =>
        CalculateBezierPoint(EaseMethod(percent), StartP, Control0, Control2, GoalValue);
}
