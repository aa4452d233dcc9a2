/*
 * Supplies the outlines of the flat colliders, which ray queries walk edge by edge and FlatSolid
 * turns into fixtures. The box and the circle build theirs on first use and drop it when a setting
 * is assigned. Until then they return the same list, which matters because FlatSolid compares
 * references to decide whether to rebuild.
 */
namespace Casavel.Engine;

public sealed class PolygonCollider2D : Collider2D
{
    private IReadOnlyList<Vector2[]>? _paths;

    /// <summary>Closed paths, concave or not. Left unset, they follow the sprite that the entity shows.</summary>
    public IReadOnlyList<Vector2[]> Paths
    {
        get => _paths ?? Get<SpriteRenderer>()?.Sprite?.Outline ?? [];
        set => _paths = value;
    }

    internal override IReadOnlyList<Vector2[]> Outline => Paths;

    /// <summary>
    /// DistanceAlong asks this for a ray without direction. The sprite's box can rule a point out
    /// only while the outline comes from the sprite, so paths that were set always go on to the
    /// full test.
    /// </summary>
    private protected override bool MayContain(Vector2 worldPoint) =>
        _paths != null || Get<SpriteRenderer>()?.Sprite is not { } sprite
        || sprite.Bounds.Transformed(Transform.ToWorld) is var box && Rect.Between(box.Min.XY(), box.Max.XY()).Contains(worldPoint);
}

public sealed class BoxCollider2D : Collider2D
{
    private Vector2[][]? _outline;

    [Content]
    public Vector2 Center { get; set => (field, _outline) = (value, null); }

    [Content]
    public Vector2 Size { get; set => (field, _outline) = (value, null); } = Vector2.One;

    internal override IReadOnlyList<Vector2[]> Outline =>
        _outline ??= [[Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)]];

    private Vector2 Corner(int x, int y) => Center + Size * new Vector2(x, y) / 2;
}

public sealed class CircleCollider2D : Collider2D
{
    private const int Sides = 32;

    private Vector2[][]? _outline;

    [Content]
    public Vector2 Center { get; set => (field, _outline) = (value, null); }

    [Content]
    public float Radius { get; set => (field, _outline) = (value, null); } = 0.5f;

    internal override IReadOnlyList<Vector2[]> Outline => _outline ??= [[.. Enumerable.Range(0, Sides).Select(Corner)]];

    /// <summary>
    /// Index 8 of 32 is a quarter turn, giving Center + (0, Radius). The corners lie on the circle,
    /// so the edges between them run slightly inside it.
    /// </summary>
    private Vector2 Corner(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / Sides);
        return Center + new Vector2(cos, sin) * Radius;
    }
}
