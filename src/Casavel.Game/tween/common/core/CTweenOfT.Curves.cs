/*
 * Maps a progress, normally 0 to 1, to the share of the way that a tween has gone. BindCurve hands
 * most of these methods to the tween as its EaseMethod, and SetEase with a Curve goes through
 * EaseCurve. Powers, sines, bounces and backs come from Easing, while the exponential, circular
 * and elastic shapes are computed here. The methods share no state: overshoot and period arrive
 * with each call, so a running tween can change them.
 */
namespace RoutineTween;

public abstract partial class CTween<T>
{
    public static float Linear(float val) => val;

    public static float EaseCurve(float val, Curve curve, float overshoot = 1) => curve.Evaluate(val);

    public static float EaseInPow(float progress, int pow) => Easing.InPower(progress, pow);
    public static float EaseOutPow(float progress, int pow) => Easing.OutPower(progress, pow);
    public static float EaseInOutPow(float progress, int pow) => Easing.InOutPower(progress, pow);

    public static float EaseInQuad(float progress) => EaseInPow(progress, 2);
    public static float EaseOutQuad(float progress) => EaseOutPow(progress, 2);
    public static float EaseInOutQuad(float progress) => EaseInOutPow(progress, 2);

    public static float EaseInCubic(float progress) => EaseInPow(progress, 3);
    public static float EaseOutCubic(float progress) => EaseOutPow(progress, 3);
    public static float EaseInOutCubic(float progress) => EaseInOutPow(progress, 3);

    public static float EaseInQuart(float progress) => EaseInPow(progress, 4);
    public static float EaseOutQuart(float progress) => EaseOutPow(progress, 4);
    public static float EaseInOutQuart(float progress) => EaseInOutPow(progress, 4);

    public static float EaseInQuint(float progress) => EaseInPow(progress, 5);
    public static float EaseOutQuint(float progress) => EaseOutPow(progress, 5);
    public static float EaseInOutQuint(float progress) => EaseInOutPow(progress, 5);

    public static float EaseInSine(float progress) => Easing.InSine(progress);
    public static float EaseOutSine(float progress) => Easing.OutSine(progress);
    public static float EaseInOutSine(float progress) => Easing.InOutSine(progress);

    /// <summary>
    /// Gives 2^-10, about 0.001, at 0 and exactly 1 at 1; EaseOutExpo mirrors this with 0 at 0 and
    /// about 0.999 at 1.
    /// </summary>
    public static float EaseInExpo(float progress) => MathF.Pow(2, 10 * (progress - 1));
    public static float EaseOutExpo(float progress) => 1 - MathF.Pow(2, -10 * progress);

    /// <summary>
    /// Each half squeezes a full curve into half the time and half the height, so both give 0.5
    /// where they meet.
    /// </summary>
    public static float EaseInOutExpo(float progress) =>
        progress < 0.5f ? EaseInExpo(2 * progress) / 2 : (1 + EaseOutExpo(2 * progress - 1)) / 2;

    public static float EaseInCirc(float progress) => 1 - EaseOutCirc(1 - progress);
    /// <summary>
    /// The Max keeps the root from turning into NaN for a progress below 0 or above 2.
    /// </summary>
    public static float EaseOutCirc(float progress) => MathF.Sqrt(MathF.Max(0, 1 - (progress - 1) * (progress - 1)));

    public static float EaseInOutCirc(float progress) =>
        progress < 0.5f ? EaseInCirc(2 * progress) / 2 : (1 + EaseOutCirc(2 * progress - 1)) / 2;

    /// <summary>
    /// The out curve turned half a circle round: time and value both run backwards.
    /// </summary>
    public static float EaseInBounce(float val) => 1 - EaseOutBounce(1 - val);
    public static float EaseOutBounce(float val) => Easing.OutBounce(val);

    public static float EaseInOutBounce(float val) =>
        val < 0.5f ? EaseInBounce(2 * val) / 2 : (1 + EaseOutBounce(2 * val - 1)) / 2;

    /// <summary>
    /// Called directly, the back and elastic curves default to an overshoot of 1, but
    /// GetEasedMethod passes 2 unless told otherwise.
    /// </summary>
    public static float EaseInBack(float val, float overshoot = 1) => Easing.InBack(val, overshoot);
    public static float EaseOutBack(float val, float overshoot = 1) => Easing.OutBack(val, overshoot);
    public static float EaseInOutBack(float val, float overshoot = 1) => Easing.InOutBack(val, overshoot);

    public static float EaseOutElastic(float val, float overshoot = 1, float period = 0.3f)
    {
        if (val <= float.Epsilon)
            return 0;
        // The wave has not quite died away at 1, so the end is set exactly.
        if (val == 1)
            return 1;

        // An overshoot above 1 grows in from 1 over the first 0.4, as the curve would otherwise
        // jump at its start. With 2, the amplitude is 1.5 at 0.2.
        var amplitude = overshoot > 1 && val < 0.4f ? 1 + val / 0.4f * (overshoot - 1) : overshoot;
        return 1 + amplitude * Swing(val, period);
    }

    public static float EaseInOutElastic(float val, float overshoot = 1, float period = 0.3f)
    {
        if (val is 0 or 1)
            return val;

        // The wave is centred on the middle, where doubled is 1. With an overshoot of 2 the
        // amplitude is back at 1 there, which gives 1 - 0.5 = 0.5.
        var doubled = 2 * val;
        var amplitude = overshoot;
        if (overshoot > 1 && doubled < 0.2f)
            amplitude = 1 + doubled / 0.2f * (overshoot - 1);
        else if (overshoot > 1 && doubled > 0.8f)
            amplitude = 1 + (1 - doubled) / 0.2f * (overshoot - 1);

        var swing = amplitude * Swing(doubled - 1, period) / 2;
        return doubled < 1 ? -swing : 1 + swing;
    }

    /// <summary>
    /// From an overshoot of 1 upwards, both curves are at 0.5 in the middle, so the change of curve
    /// does not show.
    /// </summary>
    public static float EaseInCircOutElastic(float val, float overshoot = 1, float period = 0.3f) =>
        val < 0.5f ? EaseInOutCirc(val) : EaseInOutElastic(val, overshoot, period);

    /// <summary>A wave that is -1 at 0 and dies away to both sides. Without a period it only dies away.</summary>
    private static float Swing(float time, float period)
    {
        // A quarter period of delay puts the trough at time 0. With a period of 0.3 the wave peaks
        // at 0.15, and a period of 0 must not reach the division.
        var wave = period == 0 ? -1 : MathF.Sin((time - period / 4) * MathF.Tau / period);
        return MathF.Pow(2, -10 * MathF.Abs(time)) * wave;
    }
}
