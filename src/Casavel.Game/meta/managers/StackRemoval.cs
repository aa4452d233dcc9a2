namespace Meta.Management;

public static class StackRemoval
{
    /// <summary>Takes out the occurrence nearest the top, if there is one, and keeps the rest in their order.</summary>
    public static void RemoveUppermost<T>(this Stack<T> stack, T item)
    {
        var topFirst = stack.ToList();
        topFirst.Remove(item);
        stack.Clear();
        for (var i = topFirst.Count - 1; i >= 0; i--)
            stack.Push(topFirst[i]);
    }
}
