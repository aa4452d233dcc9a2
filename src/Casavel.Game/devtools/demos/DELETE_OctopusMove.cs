namespace Casavel.DevTools;

/// <summary>Swims to each tap in strokes. Its first child is the body, drawn facing left, which turns and squashes.</summary>
public class DELETE_OctopusMove : Component
{
    /// <summary>Of one stroke, in seconds.</summary>
    [Content] private float m_Duration = 0.5f;

    [Content] private Curve m_MovementCurve = Curve.Linear(0, 0, 1, 1);
    [Content] private Curve m_ScaleCurveX = Curve.Linear(0, 1, 1, 1);
    [Content] private Curve m_ScaleCurveY = Curve.Linear(0, 1, 1, 1);

    /// <summary>Strokes are stretched or shortened so that a whole number of them ends at the tap.</summary>
    [Content] private float m_StepLength = 1;

    [Content] private float m_Interval = 0.2f;

    private ClickSystem m_Click = null!;
    private Routine? _listening;
    private Guid id;

    private Transform Body => Transform.Children[0];

    protected override void WhenStarted()
    {
        m_Click = new ClickSystem(Camera.Main, autoReset: true, breakDelay: 0.2f);
        m_Click.OnClick += Walk;
        _listening = Coroutines.Play(m_Click);
    }

    protected override void WhenDestroyed()
    {
        Coroutines.Stop(_listening);
        CTween.Destroy(id, complete: false);
    }

    private void Walk()
    {
        var from = Transform.Position.XY();
        var way = m_Click.MouseWorldPosition.XY() - from;
        var side = way.X >= 0 ? 1 : -1;
        Body.Euler = new Vector3(0, 0, CTween.GetAngleFromDirection(way));

        var steps = Maths.RoundToInt(way.Length() / m_StepLength);
        var walk = CTween.Queue();
        for (var i = 0; i < steps; i++)
            walk.Append(Step(from + way * i / steps, from + way * (i + 1) / steps, side)).AppendInterval(m_Interval);

        CTween.Destroy(id, complete: false);
        id = walk.ID;
        walk.Play();
    }

    private CTweenGroup Step(Vector2 from, Vector2 to, int side) => CTween.Group(
        Transform.DOMove(from.WithZ(0), to.WithZ(0), m_Duration).SetEase(m_MovementCurve),
        CTween.DoValue(m_Duration, progress =>
            Body.LocalScale = new Vector3(-m_ScaleCurveX.Evaluate(progress), m_ScaleCurveY.Evaluate(progress) * side, 1)));
}
