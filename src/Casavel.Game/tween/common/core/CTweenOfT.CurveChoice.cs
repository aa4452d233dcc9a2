namespace RoutineTween;

public abstract partial class CTween<T>
{
    /// <summary>Turns a progress from 0 to 1 into the share of the way from the start value to the goal.</summary>
    public delegate float EaseTypeAction(float val);

    /// <summary>A curve with fixed parameters; null for a value that names no ease.</summary>
    public static EaseTypeAction? GetEasedMethod(CTweenEase ease, float overshoot = 2, float period = 0.3f) =>
        BindCurve(ease, () => overshoot, () => period);

    /// <summary>The parameters are asked for at every evaluation, so that a tween may change them while it runs.</summary>
    private static EaseTypeAction? BindCurve(CTweenEase ease, Func<float> overshoot, Func<float> period) => ease switch
    {
        CTweenEase.Linear => Linear,
        CTweenEase.EaseInQuad => EaseInQuad,
        CTweenEase.EaseOutQuad => EaseOutQuad,
        CTweenEase.EaseInOutQuad => EaseInOutQuad,
        CTweenEase.EaseInCubic => EaseInCubic,
        CTweenEase.EaseOutCubic => EaseOutCubic,
        CTweenEase.EaseInOutCubic => EaseInOutCubic,
        CTweenEase.EaseInQuart => EaseInQuart,
        CTweenEase.EaseOutQuart => EaseOutQuart,
        CTweenEase.EaseInOutQuart => EaseInOutQuart,
        CTweenEase.EaseInQuint => EaseInQuint,
        CTweenEase.EaseOutQuint => EaseOutQuint,
        CTweenEase.EaseInOutQuint => EaseInOutQuint,
        CTweenEase.EaseInSine => EaseInSine,
        CTweenEase.EaseOutSine => EaseOutSine,
        CTweenEase.EaseInOutSine => EaseInOutSine,
        CTweenEase.EaseInExpo => EaseInExpo,
        CTweenEase.EaseOutExpo => EaseOutExpo,
        CTweenEase.EaseInOutExpo => EaseInOutExpo,
        CTweenEase.EaseInCirc => EaseInCirc,
        CTweenEase.EaseOutCirc => EaseOutCirc,
        CTweenEase.EaseInOutCirc => EaseInOutCirc,
        CTweenEase.EaseInBounce => EaseInBounce,
        CTweenEase.EaseOutBounce => EaseOutBounce,
        CTweenEase.EaseInOutBounce => EaseInOutBounce,
        CTweenEase.EaseInBack => val => EaseInBack(val, overshoot()),
        CTweenEase.EaseOutBack => val => EaseOutBack(val, overshoot()),
        CTweenEase.EaseInOutBack => val => EaseInOutBack(val, overshoot()),
        CTweenEase.EaseOutElastic => val => EaseOutElastic(val, overshoot(), period()),
        CTweenEase.EaseInOutElastic => val => EaseInOutElastic(val, overshoot(), period()),
        CTweenEase.EaseInCircOutElastic => val => EaseInCircOutElastic(val, overshoot(), period()),
        _ => null,
    };
}
