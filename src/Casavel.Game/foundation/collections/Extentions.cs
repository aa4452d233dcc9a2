/*
 * Forwards each array and sequence helper to the class aliased as Shared, so the behaviour is
 * changed there and not here. The forwarders are plain static methods, without "this", so they do
 * not compete with the extension methods of the same names.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Shared = Velora.Extentions.ArrayExtentions;

namespace GlobalExtentions.Arrays;

/// <summary>The operations of <see cref="Shared"/> under their other name, and one for dictionaries.</summary>
public static class Extentions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] ICollection? collection) => Shared.IsNullOrEmpty(collection);

    public static bool IsNullOrEmptyEnum<T>([NotNullWhen(false)] IEnumerable<T>? sequence) => Shared.IsNullOrEmptyEnum(sequence);

    public static bool ValidateIndex<T>(IEnumerable<T> sequence, int index) => Shared.ValidateIndex(sequence, index);

    public static bool TryGetElement<T>(IEnumerable<T>? sequence, int index, [MaybeNullWhen(false)] out T element) =>
        Shared.TryGetElement(sequence, index, out element);

    public static T[] GetColumn<T>(T[,] m, int columnNumber) => Shared.GetColumn(m, columnNumber);

    public static T[] GetRow<T>(T[,] m, int rowNumber) => Shared.GetRow(m, rowNumber);

    /// <summary>
    /// A missing key gives the default of the value type: for int that is 0, which looks the same
    /// as a stored 0. Use TryGetValue where the difference matters.
    /// </summary>
    public static TValue? ValueOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;
}
