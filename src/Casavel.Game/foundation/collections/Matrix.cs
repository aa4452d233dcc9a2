/// <summary>Conversions between [row, column] grids and their flat, row-by-row form.</summary>
public static class Matrix
{
    /// <param name="x">The column.</param>
    /// <param name="y">The row.</param>
    public delegate TResult MatrixSelector<in T, out TResult>(int x, int y, T source);

    /// <summary>
    /// For width 3, row 1 and column 2 come from index 1 * 3 + 2 = 5. An array shorter than height
    /// * width throws; surplus elements are ignored.
    /// </summary>
    public static T[,] ToMatrix<T>(this T[] array, int height, int width) => Fill(height, width, (y, x) => array[y * width + x]);

    /// <summary>
    /// A 2 by 3 grid becomes 3 by 2, and its cell [2, 0] comes from [0, 2].
    /// </summary>
    public static T[,] TransposeMatrix<T>(this T[,] m) => Fill(m.GetLength(1), m.GetLength(0), (y, x) => m[x, y]);

    public static T[] ToArray<T>(this T[,] m) => m.ToArray((_, _, cell) => cell);

    public static TResult[] ToArray<T, TResult>(this T[,] m, MatrixSelector<T, TResult> selector)
    {
        var width = m.GetLength(1);
        var flat = new TResult[m.Length];
        for (var i = 0; i < flat.Length; i++)
        {
            // Undoes the flat index: for width 3, i = 5 gives row 1, column 2. A grid of width 0
            // has no cells, so the loop does not run and nothing is divided by zero.
            var (y, x) = Math.DivRem(i, width);
            flat[i] = selector(x, y, m[y, x]);
        }

        return flat;
    }

    public static List<T> ToList<T>(this T[,] m) => [.. m.ToArray()];

    public static List<TResult> ToList<T, TResult>(this T[,] m, MatrixSelector<T, TResult> selector) => [.. m.ToArray(selector)];

    /// <summary>
    /// The callback takes the row first, whereas MatrixSelector takes the column first.
    /// </summary>
    private static T[,] Fill<T>(int height, int width, Func<int, int, T> cellAt)
    {
        var grid = new T[height, width];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                grid[y, x] = cellAt(y, x);
        }

        return grid;
    }
}
