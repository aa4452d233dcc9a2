/*
 * Blends numbers, vectors, colours and rotations from StartValue, which the base class reads at
 * the first step, to GoalValue. The base class handles timing and loops and calls CurrentValue for
 * the value to write.
 */
namespace RoutineTween;

// None of these clamps, so an ease that overshoots carries the value past its goal.

public class CTweenFloat(Func<float> getter, Action<float> setter, float value, float duration)
    : CTween<float>(getter, setter, value, duration)
{
    /// <summary>
    /// From 10 to 20, an eased share of 0.5 gives 15 and one of 1.1 gives 21.
    /// </summary>
    protected override float CurrentValue(float percent) => StartValue + (GoalValue - StartValue) * EaseMethod(percent);
}

public class CTweenVector2(Func<Vector2> getter, Action<Vector2> setter, Vector2 value, float duration)
    : CTween<Vector2>(getter, setter, value, duration)
{
    protected override Vector2 CurrentValue(float percent) => StartValue + (GoalValue - StartValue) * EaseMethod(percent);
}

public class CTweenVector3(Func<Vector3> getter, Action<Vector3> setter, Vector3 value, float duration)
    : CTween<Vector3>(getter, setter, value, duration)
{
    protected override Vector3 CurrentValue(float percent) => StartValue + (GoalValue - StartValue) * EaseMethod(percent);
}

public class CTweenColor(Func<Color> getter, Action<Color> setter, Color value, float duration)
    : CTween<Color>(getter, setter, value, duration)
{
    protected override Color CurrentValue(float percent) => StartValue + (GoalValue - StartValue) * EaseMethod(percent);
}

public class CTweenQuaternion(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion value, float duration)
    : CTween<Quaternion>(getter, setter, value, duration)
{
    /// <summary>
    /// Lerp brings its result back to unit length, which a rotation needs and the plain sum used
    /// for the other types would lose.
    /// </summary>
    protected override Quaternion CurrentValue(float percent) => Quaternion.Lerp(StartValue, GoalValue, EaseMethod(percent));
}
