/*
 * Gives the selector the dictionary interface by forwarding to m_Panels, the same dictionary that
 * RoomSelectorBase fills and reads. A change made here therefore decides which rooms count as
 * having a card. It touches the map alone: removing an entry neither destroys the card nor takes
 * it out of the scrolled content.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management.Furniture;

// A selector is the map of its cards, by room index.
public abstract partial class RoomSelectorBase : IDictionary<int, BaseRoomPreviewPanel>
{
    public ICollection<int> Keys => m_Panels.Keys;

    public ICollection<BaseRoomPreviewPanel> Values => m_Panels.Values;

    public int Count => m_Panels.Count;

    public bool IsReadOnly => Pairs.IsReadOnly;

    /// <summary>
    /// Dictionary implements its pair members explicitly, so they can be reached only through this
    /// interface. Removing by pair needs both the key and the card to match.
    /// </summary>
    private ICollection<KeyValuePair<int, BaseRoomPreviewPanel>> Pairs => m_Panels;

    public BaseRoomPreviewPanel this[int key]
    {
        get => m_Panels[key];
        // Replaces a card that is already there, where Add would throw.
        set => m_Panels[key] = value;
    }

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out BaseRoomPreviewPanel value) =>
        m_Panels.TryGetValue(key, out value);

    public bool ContainsKey(int key) => m_Panels.ContainsKey(key);

    public bool Contains(KeyValuePair<int, BaseRoomPreviewPanel> item) => Pairs.Contains(item);

    public void Add(int key, BaseRoomPreviewPanel value) => m_Panels.Add(key, value);

    public void Add(KeyValuePair<int, BaseRoomPreviewPanel> item) => Pairs.Add(item);

    public bool Remove(int key) => m_Panels.Remove(key);

    public bool Remove(KeyValuePair<int, BaseRoomPreviewPanel> item) => Pairs.Remove(item);

    public void Clear() => m_Panels.Clear();

    public void CopyTo(KeyValuePair<int, BaseRoomPreviewPanel>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<int, BaseRoomPreviewPanel>> GetEnumerator() => m_Panels.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
