/*
 * Splits a line into a queue of words that callers take from the front. The At properties only
 * peek, so ShapePart and Placements can decide what comes next, whereas the reading methods use
 * words up even when they then throw. Number, Vector and Points all rely on Parse, which settles
 * what counts as a number.
 */
using System.Globalization;

namespace Casavel.Engine;

/// <summary>A point of an outline, a profile or a path. Its colour and radius hold until a later point changes them.</summary>
internal readonly record struct RecipePoint(Vector3 Position, float Radius, int Rgb, bool IsCorner)
{
    public Vector2 Flat => new(Position.X, Position.Y);
}

/// <summary>Reads a line of a recipe word by word. Whatever does not fit is a <see cref="FormatException"/>.</summary>
internal sealed class RecipeWords(string line)
{
    /// <summary>
    /// Dropping empty entries gives each word at least one character, which word[0] in AtDigits
    /// relies on.
    /// </summary>
    private readonly Queue<string> _words = new(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public bool AtEnd => _words.Count == 0;

    /// <summary>
    /// The comma tells a point from a measure: 2.5 is a number, 2,5 is not.
    /// </summary>
    public bool AtNumber => AtDigits && !_words.Peek().Contains(',');

    /// <summary>
    /// Anything but a letter passes, so that -1 and .5 do; Parse turns down what is no number after
    /// all.
    /// </summary>
    private bool AtDigits => _words.TryPeek(out var word) && !char.IsLetter(word[0]);

    private bool AtColor => _words.TryPeek(out var word) && ShapePalette.Colors.ContainsKey(word);

    public string Word() => _words.TryDequeue(out var word) ? word : throw new FormatException("the line ends too soon");

    public float Number() => Parse(Word());

    /// <summary>
    /// Fractions are cut off: 2.9 gives 2, while 0.9 throws.
    /// </summary>
    public int Count() => Number() is var count and >= 1 ? (int)count : throw new FormatException("a count is at least 1");

    public int Color()
    {
        var name = Word();
        return ShapePalette.Colors.TryGetValue(name, out var rgb) ? rgb : throw new FormatException($"'{name}' is not a colour");
    }

    public Vector3 Vector() => ParseVector(Word());

    /// <summary>Reads points written as <c>x,y[,z][:radius][!]</c>, and the colours between them.</summary>
    public List<RecipePoint> Points(int rgb = 0, float radius = 0)
    {
        var points = new List<RecipePoint>();
        // The first word that is neither stays in the queue, for the caller to read as an option.
        while (AtDigits || AtColor)
        {
            if (AtColor)
            {
                rgb = Color();
                continue;
            }

            var word = Word();
            var halves = word.TrimEnd('!').Split(':');
            // Overwriting the parameter carries the radius on: 0,0:1 2,0 gives both points radius
            // 1.
            if (halves.Length > 1)
                radius = Parse(halves[1]);
            points.Add(new RecipePoint(ParseVector(halves[0]), radius, rgb, word.EndsWith('!')));
        }

        return points;
    }

    private static Vector3 ParseVector(string word) => word.Split(',') switch
    {
        [var x, var y] => new Vector3(Parse(x), Parse(y), 0),
        [var x, var y, var z] => new Vector3(Parse(x), Parse(y), Parse(z)),
        _ => throw new FormatException($"'{word}' is not a point"),
    };

    /// <summary>
    /// TryParse also accepts NaN and Infinity, hence the check for finite numbers.
    /// </summary>
    private static float Parse(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");
}
