using Casavel.Engine;

namespace Casavel.Tests;

public class StrokeTests
{
    /// <summary>
    /// A line of paint covers what lies within half its width of its path and nothing further: no notch on the outside of a
    /// bend, no corner past a round end, and no gap on the inside of a bend tighter than the line is wide.
    /// </summary>
    [Theory]
    [InlineData("0,0 4,0 4,4", false)]
    [InlineData("0,0 3,.4 0,.8", false)]
    [InlineData("0,0 3,0 3,3 0,3", true)]
    [InlineData("3,0 2.6,1.5 1.5,2.6 0,3 -1.5,2.6 -2.6,1.5 -3,0 -2.6,-1.5", false)]
    [InlineData(".5,0 .35,.35 0,.5 -.35,.35 -.5,0 -.35,-.35 0,-.5 .35,-.35", true)]
    public void A_line_covers_just_what_lies_within_half_its_width_of_its_path(string points, bool isLoop)
    {
        const float Width = 1;
        List<Vector2> path = [.. points.Split(' ').Select(point => point.Split(',').Select(float.Parse).ToArray())
            .Select(xy => new Vector2(xy[0], xy[1]))];
        var pieces = Strokes.Of(path, Width, isLoop);

        List<string> faults = [];
        for (var x = -4f; x <= 5; x += 0.025f)
        {
            for (var y = -4f; y <= 5; y += 0.025f)
            {
                var point = new Vector2(x, y);
                var distance = DistanceToPath(point, path, isLoop);
                var isCovered = pieces.Exists(piece => Contains(piece, point));
                if (isCovered ? distance > Width / 2 * 1.04f + 0.005f : distance < Width / 2 - 0.025f)
                    faults.Add($"{point} at {distance:0.000} is {(isCovered ? "" : "not ")}covered");
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults, such as {string.Join("; ", faults.Take(5))}");
    }

    private static bool Contains(List<Vector2> piece, Vector2 point) => piece.Select((corner, i) =>
        Outlines.Cross(piece[(i + 1) % piece.Count] - corner, point - corner)).All(side => side >= -1e-5f);

    private static float DistanceToPath(Vector2 point, List<Vector2> path, bool isLoop) =>
        Enumerable.Range(0, isLoop ? path.Count : path.Count - 1).Min(i =>
        {
            var (from, to) = (path[i], path[(i + 1) % path.Count]);
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + (to - from) * along);
        });
}
