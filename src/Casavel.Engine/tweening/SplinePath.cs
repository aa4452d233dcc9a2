namespace Casavel.Engine;

/// <summary>A Catmull-Rom curve through a list of points, measured so that it can be travelled at an even speed.</summary>
internal sealed class SplinePath
{
    private readonly Vector3[] _points;
    private readonly int _resolution;
    private readonly float[] _distances;

    /// <param name="resolution">How many straight pieces measure the stretch between two points.</param>
    public SplinePath(Vector3[] points, int resolution)
    {
        _points = points;
        _resolution = Math.Max(1, resolution);
        _distances = new float[(points.Length - 1) * _resolution + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point that lies the given share of the curve's length from its start.</summary>
    public Vector3 At(float share)
    {
        if (share <= 0)
            return _points[0];
        if (share >= 1 || _distances[^1] == 0)
            return _points[^1];

        var distance = share * _distances[^1];
        var after = 1;
        while (_distances[after] < distance)
            after++;
        var within = (distance - _distances[after - 1]) / (_distances[after] - _distances[after - 1]);
        return AtSample(after - 1 + within);
    }

    private Vector3 AtSample(float sample)
    {
        var along = sample / _resolution;
        var index = Math.Min((int)along, _points.Length - 2);
        var t = along - index;
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
