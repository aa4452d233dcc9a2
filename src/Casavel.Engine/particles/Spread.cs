namespace Casavel.Engine;

/// <summary>A number that is drawn anew each time from a range. Written as one number, or as [least, most].</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static Spread FromContent(ContentNode node) => node switch
    {
        ScalarNode => new Spread(node.AsFloat(), node.AsFloat()),
        _ when node.AsFloats() is [var min, var max] => new Spread(min, max),
        _ => throw node.Error("expected a number, or [least, most]"),
    };

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
