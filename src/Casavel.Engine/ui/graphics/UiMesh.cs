using System.Runtime.InteropServices;

namespace Casavel.Engine;

/// <summary>The textured quads of a graphic, in the space of its rectangle.</summary>
public sealed class UiMesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Texture?> _textures = [];
    private Vertex[] _tinted = [];

    /// <summary>The texture of the quads that are added next; null is plain white.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Four for each quad, in order round it. Effects change them in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public int QuadCount => _textures.Count;

    public void Clear()
    {
        _vertices.Clear();
        _textures.Clear();
    }

    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        _vertices.AddRange([a, b, c, d]);
        _textures.Add(Texture);
    }

    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(
        new Vertex(new Vector3(area.Left, area.Top, 0), new Vector2(uv.Left, uv.Top), color),
        new Vertex(area.Max.WithZ(0), uv.Max, color),
        new Vertex(new Vector3(area.Right, area.Bottom, 0), new Vector2(uv.Right, uv.Bottom), color),
        new Vertex(area.Min.WithZ(0), uv.Min, color));

    /// <summary>Puts a shifted copy of all quads behind them for each offset, in one colour that fades as they do.</summary>
    public void AddCopiesBehind(ReadOnlySpan<Vector2> offsets, Color color)
    {
        var quads = QuadCount;
        for (var i = 0; i < quads * offsets.Length; i++)
        {
            _textures.Add(_textures[i]);
            for (var corner = 0; corner < 4; corner++)
                _vertices.Add(_vertices[4 * i + corner]);
        }

        for (var copy = 0; copy < offsets.Length; copy++)
        {
            foreach (ref var vertex in Vertices.Slice(copy * quads * 4, quads * 4))
            {
                vertex.Position += offsets[copy].WithZ(0);
                vertex.Color = color.WithAlpha(color.A * vertex.Color.A);
            }
        }
    }

    internal void Draw(DrawList list, in Matrix4x4 toWorld, Material? material, Color tint)
    {
        var vertices = tint.WithAlpha(1) == Color.White ? Vertices : Tinted(tint.WithAlpha(1));
        var first = 0;
        for (var next = 1; next <= QuadCount; next++)
        {
            if (next < QuadCount && _textures[next] == _textures[first])
                continue;

            list.AddQuads(vertices[(4 * first)..(4 * next)], toWorld, _textures[first], material, tint.A);
            first = next;
        }
    }

    private Span<Vertex> Tinted(Color tint)
    {
        if (_tinted.Length < _vertices.Count)
            _tinted = new Vertex[_vertices.Count];

        var tinted = _tinted.AsSpan(0, _vertices.Count);
        Vertices.CopyTo(tinted);
        foreach (ref var vertex in tinted)
            vertex.Color *= tint;
        return tinted;
    }
}
