namespace RoutineTween;

/// <summary>A straight move from wherever the entity is to the second point.</summary>
public class CTweenMoveView() : CTweenPathView(Vector3.Zero, new(10, 0, 0))
{
    public override CTween<Vector3> GetTween(float? time = null) => Transform.DOMove(FixGoal(), DurationFor(time));
}

/// <summary>A quadratic curve. What it moves jumps to the first point when the tween starts.</summary>
public class CTweenBezier3View() : CTweenPathView(Vector3.Zero, new(5, 5, 0), new(10, 0, 0))
{
    [Content] private int Quality = 30;

    /// <summary>Outside the points, reads as zero and ignores writes.</summary>
    public Vector3 this[int index]
    {
        get => Points.ValidateIndex(index) ? Points[index] : Vector3.Zero;
        set
        {
            if (Points.ValidateIndex(index))
                Points[index] = value;
        }
    }

    /// <summary>For tools: the corners of a line that shows the curve.</summary>
    public IEnumerable<Vector3> Outline() =>
        Trace(Quality, t => CTweenBezier3.CalculateBezierPoint(t, Points[0], Points[1], Points[2]));

    public override CTween<Vector3> GetTween(float? time = null) => GetTween(Transform, time);

    public CTween<Vector3> GetTween(Transform t, float? time = null) =>
        new CTweenBezier3(position => t.Position = position, () => Points[0], Points[1], FixGoal(), DurationFor(time));
}

/// <summary>A cubic curve from wherever the entity is when the tween starts: the first point serves only the outline.</summary>
public class CTweenBezier4View() : CTweenPathView(Vector3.Zero, new(5, 5, 0), new(5, -5, 0), new(10, 0, 0))
{
    [Content] private int Quality = 30;

    /// <inheritdoc cref="CTweenBezier3View.Outline"/>
    public IEnumerable<Vector3> Outline() =>
        Trace(Quality, t => CTweenBezier4.CalculateBezierPoint(t, Points[0], Points[1], Points[2], Points[3]));

    public override CTween<Vector3> GetTween(float? time = null) => new CTweenBezier4(
        position => Transform.Position = position, () => Transform.Position, Points[1], Points[2], FixGoal(), DurationFor(time));
}
