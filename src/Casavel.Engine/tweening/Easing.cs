/*
 * Maps a tween's linear progress to eased progress. Apply picks the formula for an Ease value, and
 * the result drives a value's blend or a sequence's time line. The power and back families each
 * rest on their In curve, which Out and InOut mirror, so a change to InPower or InBack reshapes
 * the whole family. Back and elastic curves leave the 0 to 1 range on the way, so whatever uses
 * the result must accept that.
 */
namespace Casavel.Engine;

/// <summary>The easing formulas. Each maps progress from 0 to 1 onto a value that starts at 0 and ends at 1.</summary>
public static class Easing
{
    /// <summary>Makes a "back" curve overshoot by a tenth.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>
    /// Linear, like any value without a case, returns t unchanged.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InSine => InSine(t),
        Ease.OutSine => OutSine(t),
        Ease.InOutSine => InOutSine(t),
        Ease.InQuad => InPower(t, 2),
        Ease.OutQuad => OutPower(t, 2),
        Ease.InOutQuad => InOutPower(t, 2),
        Ease.InCubic => InPower(t, 3),
        Ease.OutCubic => OutPower(t, 3),
        Ease.InOutCubic => InOutPower(t, 3),
        Ease.InQuint => InPower(t, 5),
        Ease.OutQuint => OutPower(t, 5),
        Ease.InOutQuint => InOutPower(t, 5),
        Ease.InBack => InBack(t),
        Ease.OutBack => OutBack(t),
        Ease.InOutBack => InOutBack(t),
        Ease.OutBounce => OutBounce(t),
        Ease.OutElastic => OutElastic(t),
        Ease.Hold => t < 1 ? 0 : 1,
        _ => t,
    };

    public static float InPower(float t, int power) => MathF.Pow(t, power);

    public static float OutPower(float t, int power) => 1 - InPower(1 - t, power);

    /// <summary>
    /// For power 2, 0.25 gives 0.125 and 0.75 gives 0.875; both halves meet at 0.5.
    /// </summary>
    public static float InOutPower(float t, int power) =>
        t < 0.5f ? InPower(2 * t, power) / 2 : 1 - InPower(2 - 2 * t, power) / 2;

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InBack(float t, float overshoot = 1)
    {
        var pull = overshoot * BackPull;
        return t * t * ((pull + 1) * t - pull);
    }

    public static float OutBack(float t, float overshoot = 1) => 1 - InBack(1 - t, overshoot);

    public static float InOutBack(float t, float overshoot = 1)
    {
        // Each half is half as tall, so it has to pull harder to overshoot as far.
        var stronger = overshoot * 1.525f;
        return t < 0.5f ? InBack(2 * t, stronger) / 2 : 1 - InBack(2 - 2 * t, stronger) / 2;
    }

    /// <summary>
    /// Every arc but the first is centred on its lowest point, and neighbours meet at 1: at 2 /
    /// 2.75 the second gives 0.75 + 0.25.
    /// </summary>
    public static float OutBounce(float t) => t switch
    {
        < 1 / 2.75f => Arc(t, 0),
        < 2 / 2.75f => Arc(t - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Arc(t - 2.25f / 2.75f, 0.9375f),
        _ => Arc(t - 2.625f / 2.75f, 0.984375f),
    };

    /// <summary>
    /// At 1 the wave has only shrunk to about a thousandth, so both ends are pinned.
    /// </summary>
    public static float OutElastic(float t, float amplitude = 1, float period = 0.3f) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin((t - period / 4) * MathF.Tau / period),
    };

    /// <summary>
    /// 7.5625 is 2.75 squared, which cancels the divisor in the arcs' limits.
    /// </summary>
    private static float Arc(float fromApex, float apex) => apex + 7.5625f * fromApex * fromApex;
}
