/*
 * Reads placement words into a list of matrices, one per copy, starting from a single identity.
 * Read turns a word and its arguments into step matrices, and Then combines every matrix so far
 * with every step, so counts multiply and the order of words matters. ShapePart takes the whole
 * list as its copies, while ShapeModel uses only the first matrix, as the turn of a view.
 */
namespace Casavel.Engine;

/// <summary>Where the copies of a part go. Each word acts on all that the words before it made.</summary>
internal sealed class Placements
{
    public List<Matrix4x4> Matrices { get; private set; } = [Matrix4x4.Identity];

    public void Read(string word, RecipeWords words)
    {
        switch (word)
        {
            case "at":
                Then(words.Points().Select(point => Matrix4x4.CreateTranslation(point.Position)));
                break;
            case "rx" or "ry" or "rz":
                Then([Turn(Axis(word[1..]), words.Number())]);
                break;
            case "scale":
                Then([words.AtNumber ? Matrix4x4.CreateScale(words.Number()) : Matrix4x4.CreateScale(words.Vector())]);
                break;
            case "mirror":
                // Each letter doubles the copies, so xz turns one into four.
                foreach (var axis in words.Word())
                    Then([Matrix4x4.Identity, Matrix4x4.CreateScale(Vector3.One - 2 * Axis(axis.ToString()))]);
                break;
            case "around":
                Around(Axis(words.Word()), words.Count(), words);
                break;
            case "row":
                Row(words.Count(), words.Vector());
                break;
            default:
                throw new FormatException($"'{word}' is not a word of a recipe");
        }

        // The first matrix speaks for all: copies share every scale and differ only by shifts,
        // turns and reflections, which keep the size of the determinant. At zero there would be no
        // inverse for Facet.Transformed.
        if (Matrices.Count == 0 || Matrices[0].GetDeterminant() == 0)
            throw new FormatException($"'{word}' leaves nothing of the part");
    }

    private void Around(Vector3 axis, int count, RecipeWords words)
    {
        // Without an angle the copies fill a circle: 6 of them stand at 0, 60 and so on to 300
        // degrees.
        var step = words.AtNumber ? words.Number() : 360f / count;
        Then(Enumerable.Range(0, count).Select(i => Turn(axis, i * step)));
    }

    private void Row(int count, Vector3 step) =>
        Then(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(i * step)));

    /// <summary>
    /// Vectors are rows here, so m * step applies the step after all that m already does.
    /// </summary>
    private void Then(IEnumerable<Matrix4x4> steps) => Matrices = [.. steps.SelectMany(step => Matrices.Select(m => m * step))];

    private static Matrix4x4 Turn(Vector3 axis, float degrees) =>
        Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    private static Vector3 Axis(string name) => name switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        _ => throw new FormatException($"'{name}' is not an axis"),
    };
}
