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
        var cells = Array.ConvertAll(Positions, CellOf);
        var keepers = new int?[cellsAcross * cellsAcross * cellsAcross];
        for (var vertex = 0; vertex < Positions.Length; vertex++)
        {
            if (keepers[cells[vertex]] is not { } rival || Reach(vertex) > Reach(rival))
                keepers[cells[vertex]] = vertex;
        }

        var coarse = new List<int>();
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (KeeperOf(Indices[i]), KeeperOf(Indices[i + 1]), KeeperOf(Indices[i + 2]));
            if (a != b && b != c && c != a)
                coarse.AddRange(a, b, c);
        }

        return [.. coarse];

        int CellOf(Vector3 position)
        {
            var cell = (position - Bounds.Min) / cellSize;
            return ((int)cell.X * cellsAcross + (int)cell.Y) * cellsAcross + (int)cell.Z;
        }

        float Reach(int vertex) => Vector3.DistanceSquared(Positions[vertex], Bounds.Center);

        int KeeperOf(int vertex) => keepers[cells[vertex]]!.Value;
    }

    protected override Mesh Build() => this;
}
