namespace Casavel.Engine;

/// <summary>
/// Triangles that never change, clockwise when seen from outside. The alpha of a vertex's colour is its gloss.
/// </summary>
public sealed class Mesh : MeshSource
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("A mesh needs one normal and one colour for each position.");
        (Positions, Normals, Colors, Indices) = (positions, normals, colors, indices);
        if (positions.Length > 0)
            Bounds = Bounds.Between(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>
    /// Far fewer triangles over the same vertices, good enough for a blurred shadow: the vertices in each cell of a coarse grid
    /// give way to the outermost of them.
    /// </summary>
    public int[] CoarseIndices(int cellsAcross)
    {
        var size = Bounds.Size;
        var cellSize = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * 1.001f / cellsAcross;
        var cells = Array.ConvertAll(Positions, position => Vector3.Truncate((position - Bounds.Min) / cellSize));
        var keepers = Enumerable.Range(0, Positions.Length)
            .GroupBy(vertex => cells[vertex])
            .ToDictionary(cell => cell.Key, cell => cell.MaxBy(vertex => Vector3.Distance(Positions[vertex], Bounds.Center)));
        return
        [
            .. Indices.Select(vertex => keepers[cells[vertex]])
                .Chunk(3)
                .Where(corners => corners[0] != corners[1] && corners[1] != corners[2] && corners[2] != corners[0])
                .SelectMany(corners => corners),
        ];
    }

    protected override Mesh Build() => this;
}
