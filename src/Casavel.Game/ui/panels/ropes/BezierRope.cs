namespace Velora;

/// <summary>A rope that puts an end piece at each end of its curve. It is drawn anew only when asked.</summary>
/// <typeparam name="T">How it holds a point.</typeparam>
public abstract class BezierRope<T> : Component
{
    [Content] protected LineRenderer Line = null!;

    /// <summary>How many straight pieces the curve is cut into.</summary>
    public int Quality = 30;

    public Entity? Anchor0;
    public float Angle0 = 270;
    public Entity? Anchor1;
    public float Angle1 = 270;

    public abstract int PointsCount { get; }

    public abstract T this[int index] { get; set; }

    public abstract void RedrawLine();

    protected abstract Vector3 GetPoint(int i);

    protected abstract void SetPoint(int i, Vector3 value);

    /// <summary>For tools: sets up a rope that has just been added.</summary>
    protected abstract void Reset();

    /// <summary>Drawing gives the line as many positions as it needs.</summary>
    protected void ResetLineQuality() => RedrawLine();

    /// <summary>Draws the curve, and turns each end piece towards the control point next to it.</summary>
    private protected void Draw(Func<float, Vector3> curve)
    {
        var last = PointsCount - 1;
        Line.PositionCount = Quality + 1;
        Line.SetPosition(0, GetPoint(0));
        for (var i = 1; i < Quality; i++)
            Line.SetPosition(i, curve((float)i / Quality));
        Line.SetPosition(Quality, GetPoint(last));

        Place(Anchor0, Angle0, GetPoint(0), GetPoint(1));
        Place(Anchor1, Angle1, GetPoint(last), GetPoint(last - 1));
    }

    private void Place(Entity? anchor, float angle, Vector3 end, Vector3 control)
    {
        if (!anchor.Exists())
            return;

        anchor.Transform.Position = Line.UsesWorldSpace ? end : Transform.Position + end;
        RopeEnds.Turn(anchor, angle, end, control);
    }
}

public abstract class BezierRopeQuadratic<T> : BezierRope<T>
{
    [Content] protected T Point0 = default!;
    [Content] protected T Point1 = default!;
    [Content] protected T Point2 = default!;

    public override int PointsCount => 3;

    /// <summary>Any other index than 0, 1 or 2 reads as the default and takes nothing.</summary>
    public override T this[int index]
    {
        get => index switch
        {
            0 => Point0,
            1 => Point1,
            2 => Point2,
            _ => default!,
        };
        set
        {
            if (index == 0)
                Point0 = value;
            else if (index == 1)
                Point1 = value;
            else if (index == 2)
                Point2 = value;
        }
    }

    public override void RedrawLine() => Draw(t => CTweenBezier3.CalculateBezierPoint(t, GetPoint(0), GetPoint(1), GetPoint(2)));
}

public abstract class BezierRopeCubic<T> : BezierRope<T>
{
    public override int PointsCount => 4;

    public override void RedrawLine() =>
        Draw(t => CTweenBezier4.CalculateBezierPoint(t, GetPoint(0), GetPoint(1), GetPoint(2), GetPoint(3)));
}

public class BezierRopeQuadraticVector : BezierRopeQuadratic<Vector3>
{
    protected override Vector3 GetPoint(int i) => this[i];

    protected override void SetPoint(int i, Vector3 value) => this[i] = value;

    protected override void Reset()
    {
        if (!App.IsEditor)
            return;

        Point1 = new Vector3(1, 1, 0);
        Point2 = new Vector3(2, 0, 0);
    }
}
