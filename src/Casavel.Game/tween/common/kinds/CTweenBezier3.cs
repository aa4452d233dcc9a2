namespace RoutineTween;

/// <summary>Moves a point along a quadratic curve, whose first point is read when the tween starts.</summary>
public class CTweenBezier3(Action<Vector3> setter, Func<Vector3> start, Vector3 control, Vector3 goal, float duration)
    : CTween<Vector3>(start, setter, goal, duration)
{
    private readonly Vector3 Control = control;
    private Vector3 P0;

    /// <summary>The exact length of the curve from where the start is now.</summary>
    public double Length
    {
        get
        {
            var p0 = Getter();
            return DegenerateLength(p0) ?? ArcLength(Control - p0, p0 - 2 * Control + GoalValue);
        }
    }

    /// <summary>The length as a sum of short chords. Meaningful only once the tween has started.</summary>
    public float InterpolatedLength
    {
        get
        {
            var p0 = Getter();
            if (DegenerateLength(p0) is { } length)
                return length;

            var step = 0.01f / Vector3.Distance(GoalValue, p0);
            var sum = 0f;
            for (var i = 1; i * step < 1; i++)
                sum += Vector3.Distance(CurrentValue((i - 1) * step), CurrentValue(i * step));
            return sum;
        }
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 start, Vector3 control, Vector3 goal) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * goal;

    /// <summary>At least two evenly timed points, from the start up to but not including the goal.</summary>
    public static Vector3[] GetBezierPath(int quality, Vector3 start, Vector3 control, Vector3 goal) =>
        SamplePath(quality, t => CalculateBezierPoint(t, start, control, goal));

    internal static Vector3[] SamplePath(int quality, Func<float, Vector3> pointAt)
    {
        var path = new Vector3[Math.Max(2, quality)];
        for (var i = 0; i < path.Length; i++)
            path[i] = pointAt((float)i / path.Length);
        return path;
    }

    protected override void Start() => P0 = Getter();

    protected override Vector3 CurrentValue(float percent) => CalculateBezierPoint(EaseMethod(percent), P0, Control, GoalValue);

    /// <summary>The length when two of the three points coincide, else null.</summary>
    private float? DegenerateLength(Vector3 p0)
    {
        if (Coincide(p0, GoalValue))
            return Coincide(p0, Control) ? 0 : Vector3.Distance(p0, Control);

        return Coincide(Control, p0) || Coincide(Control, GoalValue) ? Vector3.Distance(p0, GoalValue) : null;
    }

    private static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>The integral from 0 to 1 of the speed, whose square is a·t² + b·t + c.</summary>
    private static double ArcLength(Vector3 launch, Vector3 bend)
    {
        if (Maths.Approximately(bend.Length(), 0))
            return 2 * launch.Length();

        var a = 4 * Vector3.Dot(bend, bend);
        var b = 8 * Vector3.Dot(launch, bend);
        var c = 4 * Vector3.Dot(launch, launch);
        var main = 0.25f / a * ((2 * a + b) * MathF.Sqrt(a + b + c) - b * MathF.Sqrt(c));

        var discriminant = 4 * a * c - b * b;
        if (Maths.Approximately(discriminant, 0))
            return main;

        var logarithms = MathF.Log(2 * a + b + 2 * MathF.Sqrt(a * (a + b + c))) - MathF.Log(b + 2 * MathF.Sqrt(a * c));
        return main + discriminant / (8 * Math.Pow(a, 1.5)) * logarithms;
    }
}
