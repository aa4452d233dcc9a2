/*
 * Grows a small hull greedily. Furthest finds the cloud's extreme point along each of the fixed
 * directions from Bearing, and Pick keeps adding the extreme whose direction is served worst,
 * until the tolerance or the cap on points is reached. The cloud must not be empty.
 */
namespace Casavel.Engine;

/// <summary>Picks the few points of a cloud whose convex hull comes closest to that of the whole cloud.</summary>
internal static class HullPicker
{
    private const int MostPoints = 28;
    private const int Bearings = 240;

    public static Vector3[] Pick(Vector3[] cloud, float tolerance)
    {
        var bearings = Enumerable.Range(0, Bearings).Select(Bearing).ToArray();
        var extremes = Array.ConvertAll(bearings, bearing => Furthest(cloud, bearing));
        var shortfalls = Array.ConvertAll(bearings, _ => float.MaxValue);
        var hull = new List<Vector3>();
        while (hull.Count < MostPoints && shortfalls.Max() is var worst && worst > tolerance)
        {
            // In the first round all shortfalls are equal, so index 0, straight up, wins. A picked
            // point brings its own bearing down to 0, so with a tolerance of 0 or more it is not
            // picked twice.
            var point = extremes[Array.IndexOf(shortfalls, worst)];
            hull.Add(point);
            for (var i = 0; i < Bearings; i++)
                shortfalls[i] = MathF.Min(shortfalls[i], Vector3.Dot(extremes[i] - point, bearings[i]));
        }

        return [.. hull];
    }

    private static Vector3 Furthest(Vector3[] cloud, Vector3 bearing)
    {
        var furthest = cloud[0];
        foreach (var point in cloud)
        {
            if (Vector3.Dot(point - furthest, bearing) > 0)
                furthest = point;
        }

        return furthest;
    }

    /// <summary>Directions spread evenly from pole to pole along a golden-angle spiral.</summary>
    private static Vector3 Bearing(int index)
    {
        // Runs from 1 at index 0 to -1 at index 239, which keeps the root below real.
        var height = 1 - 2f * index / (Bearings - 1);
        var spoke = Outlines.Direction(index * 2.399963f) * MathF.Sqrt(1 - height * height);
        return new Vector3(spoke.X, height, spoke.Y);
    }
}
