/*
 * Gathers a frame's triangles, meshes and camera passes into flat lists that its views share.
 * Begin empties them; each view then runs BeginView, one Add for each drawable and EndView, which
 * records the view as ranges, and End finishes the vector pictures. Inside Add, a drawable's Draw
 * calls back into the public adding methods. Flat shapes pass through TryAddVertices, which drops
 * unseen ones and moves the rest to world space, then Commit, which extends the last batch or
 * starts another.
 */
using System.Runtime.InteropServices;

namespace Casavel.Engine;

/// <summary>
/// A frame as plain data: drawables add to it and the host draws it. It is reused, so filling it allocates nothing.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<DrawView> _views = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<Material> _passes = [];
    private readonly List<VectorTexture> _pictures = [];
    private Matrix4x4 _worldToClip;
    /// <summary>
    /// Where the current view's batches start. Commit and AddMesh extend no batch before it, since
    /// that would belong to an earlier view's range.
    /// </summary>
    private int _firstBatch;
    private int _firstMesh;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The camera being drawn for; null while overlays are drawn.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>
    /// Each span looks straight into its list's array, so take it anew after adding: growth moves
    /// the list to another array.
    /// </summary>
    public ReadOnlySpan<DrawView> Views => CollectionsMarshal.AsSpan(_views);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>In world space.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public ReadOnlySpan<Material> Passes => CollectionsMarshal.AsSpan(_passes);

    /// <summary>Colours that replace the material's for what the current drawable adds.</summary>
    internal PropertyBlock? Overrides { get; set; }

    /// <summary>Adds quads of four vertices each, given in order round the quad. No texture means plain white.</summary>
    public void AddQuads(
        ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, Texture? texture, Material? material = null, float alpha = 1)
    {
        if (!TryAddVertices(vertices, toWorld, material, alpha, out var first))
            return;
        var firstIndex = _indices.Count;
        // Splits each quad along the diagonal from its first corner: with first at 8, the indices
        // are 8, 9, 10 and 8, 10, 11. Leftover vertices, fewer than four, get no triangle.
        for (var i = first; i + 3 < _vertices.Count; i += 4)
            _indices.AddRange<int>([i, i + 1, i + 2, i, i + 2, i + 3]);
        Commit(firstIndex, texture, material);
    }

    public void AddTriangles(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 toWorld,
        Texture? texture,
        Material? material = null,
        float alpha = 1)
    {
        if (!TryAddVertices(vertices, toWorld, material, alpha, out var first))
            return;
        var firstIndex = _indices.Count;
        // The caller's indices count from its own first vertex: with 100 vertices already listed,
        // index 2 becomes 102.
        foreach (var index in indices)
            _indices.Add(first + index);
        Commit(firstIndex, texture, material);
    }

    /// <summary>Adds a whole sprite at its own size, with its pivot at the origin of <paramref name="toWorld"/>.</summary>
    public void AddSprite(Sprite sprite, in Matrix4x4 toWorld, Color color, Material? material = null)
    {
        var min = sprite.Bounds.Min;
        var max = sprite.Bounds.Max;
        ReadOnlySpan<Vertex> corners =
        [
            new(new Vector3(min.X, min.Y, 0), new Vector2(0, 0), color),
            new(new Vector3(min.X, max.Y, 0), new Vector2(0, 1), color),
            new(new Vector3(max.X, max.Y, 0), new Vector2(1, 1), color),
            new(new Vector3(max.X, min.Y, 0), new Vector2(1, 0), color),
        ];
        AddQuads(corners, toWorld, sprite.Texture, material);
    }

    public void AddMesh(in MeshDraw mesh)
    {
        var bounds = mesh.Mesh.Bounds;
        var box = BoxAround(bounds.Min, bounds.Max, mesh.ToWorld).Intersect(_clip);
        if (box.IsEmpty)
            return;
        // Meshes added in a row share one batch, whose clip starts as the first one's screen box
        // and widens to hold the others.
        if (_batches.Count == _firstBatch || _batches[^1].Kind != BatchKind.Meshes)
            _batches.Add(new DrawBatch(BatchKind.Meshes, null, null, null, box, 0) { First = _meshes.Count });
        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        batch.Clip = batch.Clip.Union(box);
        batch.Count++;
        _meshes.Add(mesh);
    }

    /// <summary>
    /// Must come before BeginView and Add, which build the overlay projection and the starting clip
    /// from the size set here.
    /// </summary>
    internal void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        _views.Clear();
        _batches.Clear();
        _vertices.Clear();
        _indices.Clear();
        _meshes.Clear();
        _passes.Clear();
    }

    internal void BeginView(Camera? camera)
    {
        Camera = camera;
        // Without a camera, world units are screen pixels counted from the bottom left corner.
        _worldToClip = camera?.WorldToClip ?? Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Width, 0, Height, 0, 1);
        _firstBatch = _batches.Count;
        _firstMesh = _meshes.Count;
    }

    internal void Add(IDrawable drawable)
    {
        // Reset for each drawable, so a clip, mask or override that one leaves behind, perhaps by
        // throwing, can't reach the next. What it added before throwing stays in the frame.
        ResetClipping();
        Overrides = null;
        try
        {
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void EndView()
    {
        var firstPass = _passes.Count;
        Camera?.CollectPasses(_passes);
        _views.Add(
            new DrawView(Camera, _worldToClip, _firstBatch.._batches.Count, _firstMesh.._meshes.Count, firstPass.._passes.Count));
    }

    /// <summary>Starts every rasterisation before waiting for any, so that they run side by side.</summary>
    internal void End(bool exact)
    {
        foreach (var picture in _pictures)
            picture.MeetDemand(exact);
        foreach (var picture in _pictures)
            picture.Collect(exact);
        _pictures.Clear();
    }

    private bool TryAddVertices(
        ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, Material? material, float alpha, out int first)
    {
        first = _vertices.Count;
        // An empty clip drops everything. The other tests are skipped while a mask is shaped, so a
        // shape with fully transparent vertices still counts towards the mask.
        if (_clip.IsEmpty || !_isShapingMask && (alpha <= 0 || material is { IsInvisible: true } || IsTransparent(vertices)))
            return false;
        foreach (var vertex in vertices)
        {
            var color = vertex.Color;
            color.A *= alpha;
            _vertices.Add(new Vertex(Vector3.Transform(vertex.Position, toWorld), vertex.Uv, color));
        }

        if (_isShapingMask)
            GrowMask(Vertices[first..]);
        return true;
    }

    private static bool IsTransparent(ReadOnlySpan<Vertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (vertex.Color.A > 0)
                return false;
        }

        return true;
    }

    private void Commit(int firstIndex, Texture? texture, Material? material)
    {
        var count = _indices.Count - firstIndex;
        if (count == 0)
            return;
        if (texture is VectorTexture picture && picture.Demand(DensityOf(picture, Indices[firstIndex..])))
            _pictures.Add(picture);

        var kind = _isShapingMask ? BatchKind.MaskShape : BatchKind.Triangles;
        var batch = new DrawBatch(kind, texture, material, Overrides, _clip, _maskLevel);
        // The last batch grows only if all but its range equals the new one. Its indices then end
        // just where these begin, so First 30 and Count 6 become Count 12 when six more arrive.
        if (_batches.Count > _firstBatch && _batches[^1] with { First = 0, Count = 0 } == batch)
            CollectionsMarshal.AsSpan(_batches)[^1].Count += count;
        else
            _batches.Add(batch with { First = firstIndex, Count = count });
    }

    /// <summary>
    /// Screen pixels for each unit of the picture, read off the first triangle that has an area. Its less stretched axis counts,
    /// so the middle of a sliced picture asks for no more than its corners need.
    /// </summary>
    private float DensityOf(VectorTexture picture, ReadOnlySpan<int> indices)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (_vertices[indices[i]], _vertices[indices[i + 1]], _vertices[indices[i + 2]]);
            // Here s and t are two edges in picture units, and p and q below are the same edges on
            // screen. Solving for one unit along each picture axis gives two screen vectors, and
            // the shorter is the density. A picture 100 units square drawn 200 by 300 pixels gives
            // 2 and 3, so 2.
            var s = (b.Uv - a.Uv) * picture.Size;
            var t = (c.Uv - a.Uv) * picture.Size;
            var area = s.X * t.Y - s.Y * t.X;
            if (MathF.Abs(area) < 0.01f)
                continue;
            var origin = ToScreen(a.Position);
            var p = ToScreen(b.Position) - origin;
            var q = ToScreen(c.Position) - origin;
            return MathF.Min((p * t.Y - q * s.Y).Length(), (q * s.X - p * t.X).Length()) / MathF.Abs(area);
        }

        return 0;
    }

    private Vector2 ToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, _worldToClip);
        // Dividing by W gives -1 to 1 across the screen, with y upwards. At a width of 800, 0.5
        // becomes 1.5 * 800 / 2 = 600.
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * new Vector2(Width, Height) / 2;
    }
}
