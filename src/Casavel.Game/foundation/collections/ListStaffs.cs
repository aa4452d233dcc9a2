namespace GlobalExtentions;

public static class ListStaffs
{
    public static int index<T>(this List<T> list, T obj) => list.IndexOf(obj);

    /// <summary>
    /// Runs the action on each element behind <paramref name="obj"/> (on all, if it is absent), then removes it.
    /// </summary>
    public static void RemoveAndDo<T>(this List<T> list, T obj, Action<T> doWithAbove)
    {
        var behind = list[(list.index(obj) + 1)..];
        behind.ForEach(doWithAbove);
        list.Remove(obj);
    }

    /// <inheritdoc cref="RemoveAndDo"/>
    public static void RemoveRangeAndDo<T>(this List<T> list, T obj, Action<T> doWithAbove) => list.RemoveAndDo(obj, doWithAbove);
}
