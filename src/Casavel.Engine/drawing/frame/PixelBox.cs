namespace Casavel.Engine;

/// <summary>A rectangle of whole screen pixels; right and top are exclusive.</summary>
public readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>The smallest box that holds the pixels on both sides of a point.</summary>
    public static PixelBox Around(Vector2 point)
    {
        var x = (int)MathF.Round(Math.Clamp(point.X, -1e6f, 1e6f));
        var y = (int)MathF.Round(Math.Clamp(point.Y, -1e6f, 1e6f));
        return new PixelBox(x - 1, y - 1, x + 1, y + 1);
    }

    public PixelBox Grow(int margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public PixelBox Intersect(PixelBox other) => new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelBox Union(PixelBox other) => IsEmpty ? other : new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
