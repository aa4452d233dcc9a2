namespace Velora;

/// <summary>A rope through three child objects, so that a clip can move it. It is drawn anew only when asked.</summary>
public class TransformBezierRope : Component
{
    [Content] private LineRenderer? m_Line;
    [Content] private int m_Quality = 30;
    [Content] private int m_Offset = 4;
    [Content] protected Entity? Point0;

    /// <summary>The control point.</summary>
    [Content] protected Entity? Point1;

    [Content] protected Entity? Point2;

    /// <summary>Turned along the curve, but never moved.</summary>
    public Entity? Anchor0;

    public float Angle0 = 270;

    /// <summary>Two places along the curve, from 0 to 1: the anchor is turned from x towards y.</summary>
    public Vector2 Direction0;

    public Entity? Anchor1;
    public float Angle1 = 270;

    /// <summary>The same, from y towards x.</summary>
    public Vector2 Direction1;

    public LineRenderer Line => m_Line.Exists() ? m_Line : m_Line = Entity.GetOrAdd<LineRenderer>();

    public int PointsCount => 3;

    /// <summary>How many straight pieces the whole curve is cut into.</summary>
    public int Quality
    {
        get => m_Quality;
        set
        {
            if (value == m_Quality)
                return;

            m_Quality = value;
            ResetLineQuality();
        }
    }

    /// <summary>How many pieces are left out, half at each end. An odd number is rounded away from 0.</summary>
    public int Offset
    {
        get => m_Offset;
        set
        {
            if (value == m_Offset)
                return;

            m_Offset = value + value % 2;
            ResetLineQuality();
        }
    }

    public Vector3 this[int index]
    {
        get => GetPoint(index);
        set => SetPoint(index, value);
    }

    /// <summary>In the rope's own space; zero for a point that it lacks.</summary>
    public Vector3 GetPoint(int index) => PointAt(index)?.Transform.LocalPosition ?? Vector3.Zero;

    public void SetPoint(int index, Vector3 value)
    {
        if (Vector3.Distance(GetPoint(index), value) <= float.Epsilon)
            return;

        if (!Point0.Exists() || !Point1.Exists() || !Point2.Exists())
            MakePoints();
        PointAt(index)?.Transform.LocalPosition = value;
    }

    public void RedrawLine()
    {
        var trimmed = m_Offset / 2;
        Line.PositionCount = Math.Max(0, m_Quality - 2 * trimmed + 1);
        for (var i = trimmed; i <= m_Quality - trimmed; i++)
            Line.SetPosition(i - trimmed, CurveAt((float)i / m_Quality));

        if (Anchor0.Exists())
            RopeEnds.Turn(Anchor0, Angle0, CurveAt(Direction0.X), CurveAt(Direction0.Y));
        if (Anchor1.Exists())
            RopeEnds.Turn(Anchor1, Angle1, CurveAt(Direction1.Y), CurveAt(Direction1.X));
    }

    /// <summary>For tools: sets up a rope that has just been added.</summary>
    public void Reset()
    {
        MakePoints();
        ResetLineQuality();
    }

    /// <summary>Drawing gives the line as many positions as it needs.</summary>
    protected void ResetLineQuality() => RedrawLine();

    private Vector3 CurveAt(float t) => CTweenBezier3.CalculateBezierPoint(t, GetPoint(0), GetPoint(1), GetPoint(2));

    private Entity? PointAt(int index) => index switch
    {
        0 => Point0.OrNull(),
        1 => Point1.OrNull(),
        2 => Point2.OrNull(),
        _ => null,
    };

    private void MakePoints()
    {
        Point0 = new Entity("Anchor0", Transform);
        Point1 = new Entity("Control", Transform);
        Point2 = new Entity("Anchor1", Transform);
    }
}
