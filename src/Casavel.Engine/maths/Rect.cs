/*
 * Describes a rectangle by corner and size and computes its edges from them; Between and Intersect
 * work on corner points and give sizes of zero or more, though the constructors accept negative
 * ones.
 */
namespace Casavel.Engine;

/// <summary>An upright rectangle whose X and Y are its bottom left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The rectangle that has these two points as opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>
    /// Right and top edges are outside, so neighbours that share an edge do not both claim a point
    /// on it.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0..2 and 5..6 would give a width of 2 - 5 = -3; the floor makes it 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
