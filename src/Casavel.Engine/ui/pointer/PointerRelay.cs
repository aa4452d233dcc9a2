namespace Casavel.Engine;

/// <summary>
/// Passes its entity's pointer events on to signals. Kinds that it has no entry for bubble on as if it were not there.
/// </summary>
public sealed class PointerRelay : Component
{
    public List<Entry> Entries = [];

    public void Add(PointerEventKind kind, Action<PointerEvent> listener)
    {
        var entry = new Entry { Kind = kind };
        entry.Raised.Add(listener);
        Entries.Add(entry);
    }

    /// <summary>Drops every entry, the wired ones too.</summary>
    public void Clear() => Entries = [];

    internal bool Hears(PointerEventKind kind)
    {
        foreach (var entry in Entries)
        {
            if (entry.Kind == kind || IsOfDrag(kind) && IsOfDrag(entry.Kind))
                return true;
        }

        return false;
    }

    internal void Raise(PointerEventKind kind, PointerEvent pointer)
    {
        var entries = Entries;
        for (int i = 0, count = entries.Count; i < Math.Min(count, entries.Count); i++)
        {
            if (entries[i].Kind == kind)
                entries[i].Raised.Invoke(pointer);
        }
    }

    private static bool IsOfDrag(PointerEventKind kind) => kind is >= PointerEventKind.DragBegin and <= PointerEventKind.DragEnd;

    [Content]
    public sealed class Entry
    {
        public PointerEventKind Kind = PointerEventKind.Click;
        public Signal<PointerEvent> Raised = new();
    }
}
