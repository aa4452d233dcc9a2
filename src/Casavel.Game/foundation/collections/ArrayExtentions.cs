/*
 * Extension methods that test collections and indices before a read, and copy single rows or
 * columns out of a two-dimensional array.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Velora.Extentions;

/// <summary>Guards to ask before reading an element, and the rows and columns of a [row, column] grid.</summary>
public static class ArrayExtentions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this ICollection? collection) => collection is not { Count: > 0 };

    /// <summary>
    /// A null sequence makes the left side null, which is not true, so it counts as empty.
    /// </summary>
    public static bool IsNullOrEmptyEnum<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence?.Any() != true;

    /// <summary>
    /// With three elements, 0 to 2 pass. Count may walk a lazy sequence, and TryGetElement then
    /// walks it again to fetch the element.
    /// </summary>
    public static bool ValidateIndex<T>(this IEnumerable<T> sequence, int index) => index >= 0 && index < sequence.Count();

    public static bool TryGetElement<T>(this IEnumerable<T>? sequence, int index, [MaybeNullWhen(false)] out T element)
    {
        element = default;
        if (sequence == null || !sequence.ValidateIndex(index))
            return false;

        element = sequence.ElementAt(index);
        return true;
    }

    /// <summary>
    /// Dimension 0 counts the rows, so a column of a 2 by 3 grid has two elements.
    /// </summary>
    public static T[] GetColumn<T>(this T[,] m, int columnNumber) =>
        [.. Enumerable.Range(0, m.GetLength(0)).Select(row => m[row, columnNumber])];

    public static T[] GetRow<T>(this T[,] m, int rowNumber) =>
        [.. Enumerable.Range(0, m.GetLength(1)).Select(column => m[rowNumber, column])];
}
