/*
 * Holds at most one field set per record type and acts as a dictionary by forwarding to Sets.
 * DeepComparsion and Install go further: through DataBase they turn the sets into records, to
 * weigh them against given ones or to make them the saved ones.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Entry = System.Collections.Generic.KeyValuePair<System.Type, FieldDataRepository>;

namespace DataManagement;

/// <summary>Field sets by record type: what the profile service keeps for a player.</summary>
[Serializable]
public sealed class DataManagersCollection : IDictionary<Type, FieldDataRepository>
{
    private Dictionary<Type, FieldDataRepository>? m_Data = [];

    public DataManagersCollection()
    {
    }

    /// <summary>
    /// Each set must name its type, and two sets of one type make Add throw.
    /// </summary>
    public DataManagersCollection(params FieldDataRepository[] sets)
    {
        foreach (var set in sets)
            Add(set.ObjectType!, set);
    }

    public ICollection<Type> Keys => Sets.Keys;

    public ICollection<FieldDataRepository> Values => Sets.Values;

    public int Count => Sets.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// NrbfReader assigns the field directly and may put a stored null there, so members go through
    /// this property, which then creates an empty dictionary.
    /// </summary>
    private IDictionary<Type, FieldDataRepository> Sets => m_Data ??= [];

    public FieldDataRepository this[Type key]
    {
        get => Sets[key];
        set => Sets[key] = value;
    }

    /// <summary>Positive when this collection is ahead of the given records; -1 when nothing tells them apart.</summary>
    public int DeepComparsion(params DataBase[] external_datas)
    {
        // The order of the arguments matters, as the first difference other than 0 decides. A
        // record without a set here counts as 0 and is passed over. A tie gives -1, the same sign
        // as being behind, so it favours the given records.
        foreach (var record in external_datas)
        {
            var difference =
                TryGetValue(record.GetType(), out var set) ? DataBase.DeepComparstion(DataBase.Create(set), record) : 0;
            if (difference != 0)
                return difference;
        }

        return -1;
    }

    /// <summary>Makes every set the saved record of its type, logging each; true when all went in.</summary>
    public bool Install()
    {
        // A set that cannot be saved does not stop the loop, and those already installed stay. A
        // set that DataBase.Create rejects throws and does end it.
        var areAllIn = true;
        foreach (var set in Values)
        {
            var isIn = DataBase.SetData(set, save: true);
            Log.Info($"DataManager typeof [{set.ObjectType}] {(isIn ? "successfully updated" : "failed to update")}!");
            areAllIn &= isIn;
        }

        return areAllIn;
    }

    /// <summary>
    /// Throws when the type is already present, whereas the indexer replaces its set.
    /// </summary>
    public void Add(Type key, FieldDataRepository value) => Sets.Add(key, value);

    public void Add(Entry item) => Sets.Add(item);

    public bool ContainsKey(Type key) => Sets.ContainsKey(key);

    public bool Contains(Entry item) => Sets.Contains(item);

    public bool Remove(Type key) => Sets.Remove(key);

    public bool Remove(Entry item) => Sets.Remove(item);

    public bool TryGetValue(Type key, [MaybeNullWhen(false)] out FieldDataRepository value) => Sets.TryGetValue(key, out value);

    public void Clear() => Sets.Clear();

    public void CopyTo(Entry[] array, int arrayIndex) => Sets.CopyTo(array, arrayIndex);

    public IEnumerator<Entry> GetEnumerator() => Sets.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
