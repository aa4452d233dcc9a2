/*
 * Keeps two buffers for each mesh: a full one with normals and colours, and a coarse one with
 * positions only. The first draw of either makes both, and GpuCache decides when Free releases the
 * pair.
 */
namespace Casavel.Desktop;

internal sealed class MeshCache(GL gl) : GpuCache<Mesh, (TriangleBuffer Full, TriangleBuffer Coarse)>
{
    private const int ShadowCellsAcross = 6;

    public void Draw(Mesh mesh) => CopyOf(mesh).Full.Draw();

    public void DrawCoarse(Mesh mesh) => CopyOf(mesh).Coarse.Draw();

    protected override (TriangleBuffer, TriangleBuffer) Make(Mesh mesh)
    {
        var full = new TriangleBuffer(gl, 3, 3, 4);
        var vertices = new LitVertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new LitVertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i]);
        full.Fill(vertices, mesh.Indices);

        // A software driver transforms every vertex of a buffer, used or not.
        var indices = mesh.CoarseIndices(ShadowCellsAcross);
        var used = new OrderedDictionary<int, Vector3>();
        // TryAdd gives the key's place whether it was new or already there, and that place
        // overwrites the index. Indices 7, 9, 7 become 0, 1, 0, and only the positions of 7 and 9
        // are uploaded.
        for (var i = 0; i < indices.Length; i++)
            used.TryAdd(indices[i], mesh.Positions[indices[i]], out indices[i]);
        var coarse = new TriangleBuffer(gl, 3);
        coarse.Fill([.. used.Values], indices);
        return (full, coarse);
    }

    protected override void Free((TriangleBuffer Full, TriangleBuffer Coarse) copy)
    {
        copy.Full.Dispose();
        copy.Coarse.Dispose();
    }

    private readonly record struct LitVertex(Vector3 Position, Vector3 Normal, Color Color);
}
