/*
 * Gives the board whole-number coordinates and the steps between neighbours. LogicTable adds the
 * step from FromDirection to a cell to find the one beside it. The value is mutable: Set and
 * Inverse change the variable they are called on, while Plus, Transpose and the arithmetic
 * operators leave it alone and return a new point.
 */
namespace VxM3.Logics;

public enum Direction
{
    Up,
    Right,
    Down,
    Left,
}

/// <summary>A cell's coordinates. One point is greater than another only when both of its coordinates are.</summary>
public record struct Point
{
    /// <summary>
    /// Set or Inverse called on one of these readonly fields works on a copy, so the constants keep
    /// their values.
    /// </summary>
    public static readonly Point Zero = new(0, 0);
    public static readonly Point One = new(1, 1);
    public static readonly Point Up = new(0, 1);
    public static readonly Point Right = new(1, 0);
    public static readonly Point Down = new(0, -1);
    public static readonly Point Left = new(-1, 0);

    private int m_X;
    private int m_Y;

    public Point(int x, int y) => Set(x, y);

    /// <summary>Rounds towards zero.</summary>
    public Point(Vector2 vector) => Set((int)vector.X, (int)vector.Y);

    public readonly int X => m_X;

    public readonly int Y => m_Y;

    public static Point operator +(Point a, Point b) => a.Plus(b.X, b.Y);

    public static Point operator -(Point a, Point b) => a.Plus(-b.X, -b.Y);

    public static Point operator *(Point point, int factor) => new(point.X * factor, point.Y * factor);

    public static bool operator >(Point a, Point b) => a.X > b.X && a.Y > b.Y;

    public static bool operator <(Point a, Point b) => b > a;

    /// <summary>
    /// This is not the opposite of the less-than operator. For (2, 1) and (1, 1) all four order
    /// comparisons are false, since y is equal but the points are not.
    /// </summary>
    public static bool operator >=(Point a, Point b) => a > b || a == b;

    public static bool operator <=(Point a, Point b) => b >= a;

    /// <summary>
    /// An undefined value gives Zero, so the step leads back to the same cell.
    /// </summary>
    public static Point FromDirection(Direction direction) => direction switch
    {
        Direction.Up => Up,
        Direction.Right => Right,
        Direction.Down => Down,
        Direction.Left => Left,
        _ => Zero,
    };

    public static float Distance(Point p0, Point p1) => Vector2.Distance(p0.ToVector2(), p1.ToVector2());

    /// <summary>Reads what <see cref="Serrialize"/> writes.</summary>
    public static Point Parse(string data) => data.Split(',') is [var x, var y, ..]
        ? new Point(int.Parse(x), int.Parse(y))
        : throw new FormatException($"[{data}] is not two numbers.");

    public void Set(int x, int y) => (m_X, m_Y) = (x, y);

    public void Set(Point point) => this = point;

    /// <summary>Changes this point too.</summary>
    public Point Inverse() => this *= -1;

    public readonly Point Plus(int x, int y) => new(X + x, Y + y);

    public readonly Point Transpose() => new(Y, X);

    public readonly float Magnitude() => Distance(this, Zero);

    public readonly Vector2 ToVector2() => new(X, Y);

    /// <summary>
    /// Parse reads this form but not that of ToString, whose brackets make int.Parse throw. It
    /// ignores anything after a second comma, so "3,4,5" gives (3, 4).
    /// </summary>
    public readonly string Serrialize() => $"{X},{Y}";

    public override readonly string ToString() => $"[{X},{Y}]";
}
