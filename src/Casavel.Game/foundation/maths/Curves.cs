namespace Velora.Extentions;

public static class Curves
{
    /// <summary>The time of the last key; 0 without keys.</summary>
    public static float Time(this Curve curve) => curve.Keys.LastOrDefault().Time;

    /// <summary>Shifts the curve in place so that it starts at the value 0.</summary>
    public static Curve Normilized(this Curve curve) => Rewrite(curve, 1, curve.Keys.FirstOrDefault().Value);

    /// <summary>Also stretches it to end at the time <paramref name="scale"/>. The slopes stay as they are.</summary>
    /// <exception cref="InvalidOperationException">The curve has no keys.</exception>
    public static Curve Normilized(this Curve curve, float scale) =>
        Rewrite(curve, scale / curve.Time(), curve.Keys.First().Value);

    /// <summary>Whether all keys lie equally far from 0, on whichever side.</summary>
    public static bool IsLinearAndPlane(this Curve curve) =>
        curve.Keys.All(key => (key.Value.Abs() - curve.Keys[0].Value.Abs()).Abs() <= float.Epsilon);

    private static Curve Rewrite(Curve curve, float stretch, float baseValue)
    {
        curve.Keys = [.. curve.Keys.Select(key => key with { Time = key.Time * stretch, Value = key.Value - baseValue })];
        return curve;
    }
}
