/*
 * Rebuilds a ribbon of triangles from the list of points at every draw, because its shape depends
 * on the camera. Draw finds each point's sideways direction and the size of a pixel there,
 * AddCrossSection turns them into four vertices, and Draw then joins neighbouring cross-sections
 * and hands the result to the draw list. Fewer than two points, or no camera, draws nothing.
 */
using System.Runtime.InteropServices;

namespace Casavel.Engine;

/// <summary>Draws a polyline as a smooth-edged ribbon that faces the camera.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>Each point gives four vertices across the ribbon: the two edges, each with a transparent fringe.</summary>
    private const int Across = 4;

    /// <summary>
    /// Kept between draws to reuse their storage; Draw clears both before filling them.
    /// </summary>
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public List<Vector3> Positions = [];
    public bool UsesWorldSpace = true;
    public float StartWidth = 0.05f;
    public float EndWidth = 0.05f;

    /// <summary>Multiplies both widths.</summary>
    public float WidthScale = 1;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Stretched along the line, if given.</summary>
    public Sprite? Sprite;

    /// <summary>Points that a greater count adds start at the origin.</summary>
    public int PositionCount
    {
        get => Positions.Count;
        set
        {
            // SetCount does not clear the slots it exposes: going from 5 points to 2 and then to 4
            // could bring back old ones. When shrinking, the slice is empty.
            var kept = Math.Min(value, Positions.Count);
            CollectionsMarshal.SetCount(Positions, value);
            CollectionsMarshal.AsSpan(Positions)[kept..].Clear();
        }
    }

    public void SetPosition(int index, Vector3 position) => Positions[index] = position;

    protected override void Draw(DrawList list)
    {
        if (Positions.Count < 2 || list.Camera is not { } camera)
            return;
        var toWorld = UsesWorldSpace ? Matrix4x4.Identity : Transform.ToWorld;
        var forward = camera.Transform.Forward;
        var last = Positions.Count - 1;
        _vertices.Clear();
        _indices.Clear();
        for (var i = 0; i <= last; i++)
        {
            var point = Vector3.Transform(Positions[i], toWorld);
            // A middle point takes the direction from its previous to its next neighbour, which
            // turns the ribbon evenly at a bend; the clamped indices leave each end with its one
            // segment.
            var direction = Vector3.TransformNormal(Positions[Math.Min(i + 1, last)] - Positions[Math.Max(i - 1, 0)], toWorld);
            // Zero where the line runs along the view or the neighbours coincide; normalising that
            // would give NaN, so the cross-section collapses to a point instead.
            var side = Vector3.Cross(forward, direction);
            // The world height of one pixel at this point's depth, which keeps the fringe a pixel
            // wide near or far.
            var pixel = 2 * camera.ExtentsAt(camera.WorldToViewport(point).Z).Y / list.Height;
            AddCrossSection(point, side == Vector3.Zero ? side : Vector3.Normalize(side), (float)i / last, pixel);
        }

        // Three quads join each pair of points. The fourth vertex is skipped, as it would be
        // joined to the next cross-section's first.
        for (var i = 0; i < last * Across; i++)
        {
            if (i % Across != Across - 1)
                _indices.AddRange<int>([i, i + 1, i + Across, i + 1, i + Across + 1, i + Across]);
        }

        var vertices = CollectionsMarshal.AsSpan(_vertices);
        list.AddTriangles(vertices, CollectionsMarshal.AsSpan(_indices), Matrix4x4.Identity, Sprite?.Texture, Material);
    }

    private void AddCrossSection(Vector3 point, Vector3 side, float along, float pixel)
    {
        var color = Color.Lerp(StartColor, EndColor, along);
        var fringe = color with { A = 0 };
        // Half the solid width, less half a pixel, so that the middle of the fringe falls on the
        // true edge: width 0.05 and pixel 0.01 give 0.02 inside and 0.03 outside, around 0.025. A
        // line thinner than a pixel keeps only its two fringes.
        var inner = MathF.Max(float.Lerp(StartWidth, EndWidth, along) * WidthScale - pixel, 0) / 2;
        _vertices.Add(new Vertex(point - side * (inner + pixel), new Vector2(along, 0), fringe));
        _vertices.Add(new Vertex(point - side * inner, new Vector2(along, 0), color));
        _vertices.Add(new Vertex(point + side * inner, new Vector2(along, 1), color));
        _vertices.Add(new Vertex(point + side * (inner + pixel), new Vector2(along, 1), fringe));
    }
}
