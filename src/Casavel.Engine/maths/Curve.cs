namespace Casavel.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes on its two sides. An infinite slope makes a step.</summary>
public record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A cubic curve through keys, level beyond the first and the last. With no keys it is 0.</summary>
[Content]
public sealed class Curve
{
    private CurveKey[] _keys = [];

    public Curve()
    {
    }

    public Curve(params IEnumerable<CurveKey> keys) => Keys = [.. keys];

    [Content]
    public CurveKey[] Keys
    {
        get => _keys;
        set => _keys = [.. value.OrderBy(key => key.Time)];
    }

    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = toTime == fromTime ? 0 : (toValue - fromValue) / (toTime - fromTime);
        return new Curve(new CurveKey(fromTime, fromValue, slope, slope), new CurveKey(toTime, toValue, slope, slope));
    }

    public static Curve Smooth(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new CurveKey(fromTime, fromValue), new CurveKey(toTime, toValue));

    /// <summary>
    /// "linear", "smooth", a constant, or a list of [time, value], [time, value, slope] or [time, value, in, out].
    /// </summary>
    public static Curve FromContent(ContentNode node) => node switch
    {
        ScalarNode { Text: "linear" } => Linear(0, 0, 1, 1),
        ScalarNode { Text: "smooth" } => Smooth(0, 0, 1, 1),
        ScalarNode => new Curve(new CurveKey(0, node.AsFloat())),
        _ => new Curve(node.AsList().Select(item => item.AsFloats() switch
        {
            [var time, var value] => new CurveKey(time, value),
            [var time, var value, var slope] => new CurveKey(time, value, slope, slope),
            [var time, var value, var before, var after] => new CurveKey(time, value, before, after),
            _ => throw item.Error("a curve's key is [time, value] and up to two slopes"),
        })),
    };

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
               + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
