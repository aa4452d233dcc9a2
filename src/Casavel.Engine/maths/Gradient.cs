namespace Casavel.Engine;

public record struct GradientStop(float Time, Color Color);

/// <summary>Colours blended along 0..1. With no stops it is white.</summary>
[Content]
public sealed class Gradient
{
    public GradientStop[] Stops = [];

    /// <summary>One colour, a list of evenly spread colours, or a map from time to colour.</summary>
    public static Gradient FromContent(ContentNode node) => new()
    {
        Stops = node switch
        {
            MapNode map => [.. map.Entries.Select(entry => new GradientStop(entry.Key.AsFloat(), entry.Value.AsColor()))],
            ListNode { Items: var items } =>
                [.. items.Select((item, i) => new GradientStop(i / MathF.Max(1, items.Count - 1), item.AsColor()))],
            _ => [new GradientStop(0, node.AsColor())],
        },
    };

    public Color Evaluate(float time)
    {
        for (var i = 1; i < Stops.Length; i++)
        {
            if (time < Stops[i].Time)
                return Color.Lerp(Stops[i - 1].Color, Stops[i].Color, Maths.InverseLerp(Stops[i - 1].Time, Stops[i].Time, time));
        }

        return Stops.Length == 0 ? Color.White : Stops[^1].Color;
    }
}
