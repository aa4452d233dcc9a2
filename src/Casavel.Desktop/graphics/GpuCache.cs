namespace Casavel.Desktop;

/// <summary>Copies on the graphics card, made on first use and freed when they have not been drawn for a while.</summary>
internal abstract class GpuCache<TSource, TCopy> where TSource : class
{
    private const int FramesToKeep = 600;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUse)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public void EndFrame()
    {
        if (++_frame % 60 != 0)
            return;
        foreach (var (source, entry) in _entries)
        {
            if (_frame - entry.LastUse < FramesToKeep && !IsUnloaded(source))
                continue;
            Free(entry.Copy);
            _entries.Remove(source);
        }
    }

    protected TCopy CopyOf(TSource source)
    {
        var copy = _entries.TryGetValue(source, out var entry) ? entry.Copy : Make(source);
        _entries[source] = (copy, _frame);
        return copy;
    }

    protected abstract TCopy Make(TSource source);

    protected abstract void Free(TCopy copy);

    /// <summary>Such a source's copy is freed without the wait.</summary>
    protected virtual bool IsUnloaded(TSource source) => false;
}
