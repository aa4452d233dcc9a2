using System.Diagnostics.CodeAnalysis;
using Casavel.Persistence;

namespace DataManagement;

/// <summary>A record that is kept in a binary file of its own and backed up on the profile service.</summary>
[Serializable]
public abstract class DataBase
{
    /// <summary>Saved since the last upload. Being a field, it survives restarts.</summary>
    protected bool m_HasAnyChanges;

    /// <summary>Every record type of the game, each with the store of its one cached record.</summary>
    private static readonly Dictionary<Type, IRecordStore> Stores = new()
    {
        [typeof(Repository)] = new DataManager<Repository>.Store(),
    };

    private protected interface IRecordStore
    {
        DataBase Cached { get; }

        /// <summary>Grows with every marking save, which tells whether an upload is still up to date.</summary>
        int SaveCount { get; }

        DataBase Read();

        bool Install(DataBase record);

        /// <summary>Marks the cached record and writes it; false when it could not be written.</summary>
        bool Save();
    }

    internal static IEnumerable<Type> RecordTypes => Stores.Keys;

    public abstract void SaveUnmarked();

    public void MarkAsModified() => m_HasAnyChanges = true;

    /// <summary>
    /// Uploads the records. Their marks stay unless the service took them and they were not saved again meanwhile.
    /// </summary>
    public static void CommitChanges()
    {
        var savesWhenSent = new Dictionary<IRecordStore, int>();
        UserProfile.SetUserData(success => FinishCommit(success, savesWhenSent));

        // Counted after the request is built, because building it can itself save a newly generated user name.
        foreach (var store in Stores.Values)
            savesWhenSent[store] = store.SaveCount;
    }

    public static bool HasUncommitedChanges() => GetAllSavedManagers().Any(record => record.m_HasAnyChanges);

    /// <summary>Every record, freshly read from its file.</summary>
    public static DataBase[] GetAllSavedManagers() => [.. Stores.Values.Select(store => store.Read())];

    public static bool GetData(Type type, [NotNullWhen(true)] out DataBase? record)
    {
        record = Stores.GetValueOrDefault(type)?.Read();
        if (record is null)
            Log.Error($"Assembly of DataManager<> doesn't contains type [{type}]!");
        return record is not null;
    }

    /// <exception cref="ArgumentException">The set is not that of a record, or a value does not fit its field.</exception>
    public static DataBase Create(FieldDataRepository? set)
    {
        if (set?.ObjectType is null || !Stores.ContainsKey(set.ObjectType))
            throw new ArgumentException($"[{set?.ObjectType}] is not a saved record.");

        var record = (DataBase)Activator.CreateInstance(set.ObjectType)!;
        SetFieldsData(record, set);
        return record;
    }

    /// <summary>Makes the record the cached one of its type. When it cannot be saved, the earlier one stays.</summary>
    public static bool SetData(DataBase record, bool save)
    {
        if (!GetData(record.GetType(), out _))
            return false;

        var store = Stores[record.GetType()];
        var earlier = store.Cached;
        if (store.Install(record) && (!save || store.Save()))
            return true;

        store.Install(earlier);
        return false;
    }

    public static bool SetData(FieldDataRepository set, bool save = true) => SetData(Create(set), save);

    public static FieldDataRepository GetFieldsData(object target) =>
        StoredFields.Capture(target, StoredFields.Serialised(target.GetType()));

    public static void SetFieldsData(object target, FieldDataRepository set) =>
        StoredFields.Restore(target, set, StoredFields.Serialised(target.GetType()));

    /// <summary>Positive when <paramref name="a"/> is ahead: the difference at the first place where the two differ.</summary>
    public static int DeepComparstion(DataBase? a, DataBase? b)
    {
        if (a is null && b is null)
            return 0;

        ArgumentNullException.ThrowIfNull(a);
        var candidate = a.ComparstionValues();
        if (b is null)
            return candidate[0];

        return candidate.Zip(b.ComparstionValues(), (ours, theirs) => ours - theirs)
            .FirstOrDefault(difference => difference != 0);
    }

    /// <summary>The measures of progress, the weightiest first.</summary>
    protected abstract int[] ComparstionValues();

    private static void FinishCommit(bool success, Dictionary<IRecordStore, int> savesWhenSent)
    {
        if (!success)
        {
            if (Globals.SendBuildLogs)
                Log.Error("Can't commit changes!");
            return;
        }

        foreach (var (store, saves) in savesWhenSent)
        {
            if (store.SaveCount != saves)
                continue;

            store.Cached.m_HasAnyChanges = false;
            store.Cached.SaveUnmarked();
        }

        Globals.BuildLog("All changes successfully commited!");
    }
}
