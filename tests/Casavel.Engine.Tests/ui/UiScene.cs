/*
 * Holds what the UI tests share: scenes on a canvas, a fresh collection of what is drawn, and
 * rectangles compared with tolerance. With indents the children by two blanks so that they nest
 * under the canvas as YAML.
 */
using static Casavel.Tests.Pointing;

namespace Casavel.Engine.Tests;

internal static class UiScene
{
    /// <summary>A screen canvas with these children, on a screen of 540 by 960: two units to the pixel.</summary>
    public static TestWorld With(string children, params (string Path, string Text)[] files) =>
        TestWorld.WithScene($"- name: Canvas\n  Canvas: {{}}\n  children:\n  {children.ReplaceLineEndings("\n  ")}", files);

    public static DrawList Drawn()
    {
        var list = new DrawList();
        Stage.Collect(list);
        return list;
    }

    /// <summary>
    /// Needs at least one vertex, since Aggregate throws on an empty list.
    /// </summary>
    public static Rect Extent(ReadOnlySpan<Vertex> vertices)
    {
        var points = vertices.ToArray().Select(vertex => vertex.Position.XY()).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The distances of both corners are added up, so small errors count together.
    /// </summary>
    public static void Near(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
        $"{expected} != {actual}");
}
