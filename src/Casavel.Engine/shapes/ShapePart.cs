namespace Casavel.Engine;

/// <summary>One line of a recipe: a shape, its colour, its measures, its points, then options and placements.</summary>
internal sealed class ShapePart
{
    /// <summary>How far a curved line of paint may stray from its curve; the shading of a solid hides more.</summary>
    private const float PaintTolerance = 0.01f;

    private readonly List<float> _measures = [];
    private readonly List<RecipePoint> _points;
    private readonly List<List<RecipePoint>> _holes = [];
    private readonly Placements _placements = new();
    private readonly HashSet<string> _flags = [];
    private int? _sides;

    public ShapePart(string line)
    {
        var words = new RecipeWords(line);
        Shape = words.Word();
        Rgb = words.Color();
        while (words.AtNumber)
            _measures.Add(words.Number());
        _points = words.Points(Rgb, Measure(0, 0));
        while (!words.AtEnd)
            ReadOption(words.Word(), words);
    }

    public string Shape { get; }

    public int Rgb { get; }

    /// <summary>The radius of the edges, where the line gives one.</summary>
    public float? Round { get; private set; }

    public IReadOnlyList<Matrix4x4> Copies => _placements.Matrices;

    public bool Has(string flag) => _flags.Contains(flag);

    public float Measure(int index) =>
        index < _measures.Count ? _measures[index] : throw new FormatException($"a {Shape} needs {index + 1} measures");

    public float Measure(int index, float otherwise) => index < _measures.Count ? _measures[index] : otherwise;

    /// <summary>How many sides make a circle of this radius look round, on a model about ten units across.</summary>
    public int Sides(float radius) => _sides ?? radius switch
    {
        < 0.35f => 5,
        < 0.9f => 6,
        < 1.5f => 8,
        < 2.2f => 10,
        < 3f => 12,
        < 4f => 14,
        _ => 18,
    };

    public List<RecipePoint> Path() => Shaped(_points, isClosed: Has("loop"));

    /// <summary>The path of a line of paint, curved more closely than that of a solid, as its edges lie open to view.</summary>
    public List<RecipePoint> PaintPath() => Shaped(_points, isClosed: Has("loop"), PaintTolerance);

    /// <summary>The closed outline, anticlockwise.</summary>
    public List<Vector2> Outline() => Closed(Has("sym") ? Outlines.Symmetric(_points) : _points);

    /// <summary>The holes in the outline, each clockwise.</summary>
    public List<List<Vector2>> Holes() => [.. _holes.Select(hole => Enumerable.Reverse(Closed(hole)).ToList())];

    private List<Vector2> Closed(List<RecipePoint> points) =>
        Outlines.Anticlockwise([.. Shaped(points, isClosed: true).Select(point => point.Flat)]);

    private List<RecipePoint> Shaped(List<RecipePoint> points, bool isClosed, float tolerance = Outlines.Tolerance)
    {
        if (points.Count < (isClosed ? 3 : 2))
            throw new FormatException($"a {Shape} needs more points");
        return Has("smooth") ? Outlines.Smooth(points, isClosed, tolerance) : points;
    }

    private void ReadOption(string word, RecipeWords words)
    {
        switch (word)
        {
            case "smooth" or "sym" or "loop" or "cut" or "faceted" or "front" or "all":
                _flags.Add(word);
                break;
            case "sides":
                _sides = Math.Max(3, words.Count());
                break;
            case "round":
                Round = words.Number();
                break;
            case "hole":
                _holes.Add(words.Points());
                break;
            default:
                _placements.Read(word, words);
                break;
        }
    }
}
