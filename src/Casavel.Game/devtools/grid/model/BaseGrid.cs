/*
 * Stores a rectangle of fixed size in one flat array, row after row. Every read of an element ends
 * in the x, y indexer, which asks Validate first, so a caller may pass a neighbour's position
 * without testing for the edge. Only the grid's own class and its subclasses can write.
 */
namespace VxM3.Logics;

/// <summary>A rectangle of elements. Outside it, every read gives the default.</summary>
public interface IGrid<T>
{
    int Width { get; }
    int Height { get; }

    T? this[int x, int y] { get; }
    T? this[Point point] { get; }

    /// <summary>The width for 0, the height for 1, and otherwise -1.</summary>
    int GetLenght(int dem);

    bool Validate(int x, int y);
    bool Validate(Point point);
    T? ElementAtOrDefault(int x, int y);
    T? ElementAtOrDefault(Point point);
    bool TryGetElement(int x, int y, out T? element);
    bool TryGetElement(Point point, out T? element);
}

public abstract class BaseGrid<T>(int width, int height) : IGrid<T>
{
    private readonly int m_Width = width;
    private readonly int m_Height = height;
    private readonly T?[] m_Elements = new T?[width * height];

    public int Width => m_Width;

    public int Height => m_Height;

    public T? this[int x, int y]
    {
        // In a grid 5 wide, (2, 3) is element 17. The check has to cover x by itself, since (5, 0)
        // would otherwise read element 5, which belongs to (0, 1).
        get => Validate(x, y) ? m_Elements[y * m_Width + x] : default;
        protected set
        {
            // A write outside the rectangle is dropped without an error.
            if (Validate(x, y))
                m_Elements[y * m_Width + x] = value;
        }
    }

    public T? this[Point point] => this[point.X, point.Y];

    public int GetLenght(int dem) => dem switch
    {
        0 => Width,
        1 => Height,
        _ => -1,
    };

    public bool Validate(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public bool Validate(Point point) => Validate(point.X, point.Y);

    public T? ElementAtOrDefault(int x, int y) => this[x, y];

    public T? ElementAtOrDefault(Point point) => this[point];

    public bool TryGetElement(int x, int y, out T? element)
    {
        element = this[x, y];
        // True says only that the position is inside; the element may still be null where nothing
        // was set.
        return Validate(x, y);
    }

    public bool TryGetElement(Point point, out T? element) => TryGetElement(point.X, point.Y, out element);
}
