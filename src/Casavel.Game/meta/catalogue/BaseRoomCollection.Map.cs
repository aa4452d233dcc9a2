/*
 * Forwards map access to Containers, and so sees loaded rooms only, whereas Count covers the whole
 * collection. An index below Count can therefore still have no entry, and Keys.Count can be
 * smaller than Count. Changes made here go straight into that dictionary and raise no event
 * themselves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management.Furniture;

// A collection can be used as the map of its loaded containers.
public abstract partial class BaseRoomCollection
{
    public ICollection<int> Keys => Containers.Keys;

    public ICollection<BaseRoomContainer> Values => Containers.Values;

    public bool IsReadOnly => Pairs.IsReadOnly;

    /// <summary>
    /// The interface view exposes the pair members that Dictionary implements explicitly.
    /// </summary>
    private ICollection<KeyValuePair<int, BaseRoomContainer>> Pairs => Containers;

    public BaseRoomContainer this[int key]
    {
        // Throws for a room that is not loaded, so use TryGetValue where that can happen.
        get => Containers[key];
        set => Containers[key] = value;
    }

    public bool TryGetValue(int key, [NotNullWhen(true)] out BaseRoomContainer? value) => Containers.TryGetValue(key, out value);

    public bool ContainsKey(int key) => Containers.ContainsKey(key);

    public bool Contains(KeyValuePair<int, BaseRoomContainer> item) => Pairs.Contains(item);

    public void Add(int key, BaseRoomContainer value) => Containers.Add(key, value);

    public void Add(KeyValuePair<int, BaseRoomContainer> item) => Pairs.Add(item);

    public bool Remove(int key) => Containers.Remove(key);

    public bool Remove(KeyValuePair<int, BaseRoomContainer> item) => Pairs.Remove(item);

    public void Clear() => Containers.Clear();

    /// <summary>
    /// Needs space for Values.Count pairs from arrayIndex on.
    /// </summary>
    public void CopyTo(KeyValuePair<int, BaseRoomContainer>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    /// <summary>In the order of their arrival.</summary>
    public IEnumerator<BaseRoomContainer> GetEnumerator() => Values.GetEnumerator();
}
