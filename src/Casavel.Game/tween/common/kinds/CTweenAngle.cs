namespace RoutineTween;

/// <summary>Turns an angle in degrees the shorter way round. Given a duration of NaN, it turns at 360° a second.</summary>
public class CTweenAngle(Func<float> getter, Action<float> setter, float value, float duration)
    : CTween<float>(getter, setter, value, duration)
{
    private float Turn => Maths.DeltaAngle(StartValue, GoalValue);

    protected override void Start()
    {
        base.Start();
        if (float.IsNaN(m_Duration))
            m_Duration = MathF.Abs(Turn) / 360;
    }

    protected override float CurrentValue(float percent) => StartValue + Turn * Math.Clamp(EaseMethod(percent), 0, 1);
}
