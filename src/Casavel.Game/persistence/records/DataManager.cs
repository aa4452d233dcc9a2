namespace DataManagement;

/// <summary>Gives a record type one cached instance and one file. Whoever changes the record calls <see cref="Save"/>.</summary>
[Serializable]
public abstract class DataManager<T> : DataBase where T : DataManager<T>, new()
{
    public static T Data => Cache.m_Data ??= GetData();

    public static bool IsTestBuild => false;

    public string ManagerDataPath => DataPath;

    /// <summary>
    /// Built from the class name with its namespace, so renaming either makes the game look for a
    /// different file.
    /// </summary>
    protected static string DataPath { get; } = $"pl_data_{typeof(T).FullName}.gd";

    private static RecordCache Cache => Runtime.Module<RecordCache>();

    /// <summary>
    /// Compares progress, whereas == below compares identity: two separate records with equal
    /// progress are neither smaller, greater nor equal.
    /// </summary>
    public static bool operator <(DataManager<T> a, DataManager<T>? b) => DeepComparstion(a, b) < 0;

    public static bool operator >(DataManager<T> a, DataManager<T>? b) => DeepComparstion(a, b) > 0;

    public static bool operator ==(DataManager<T>? a, DataManager<T>? b) => ReferenceEquals(a, b);

    public static bool operator !=(DataManager<T>? a, DataManager<T>? b) => !(a == b);

    /// <summary>Marks the record for upload and writes it. A failed write is logged.</summary>
    public static void Save() => MarkAndWrite();

    /// <summary>
    /// The record as its file holds it. A damaged file is set aside and replaced by a fresh record, which is cached.
    /// </summary>
    public static T GetData()
    {
        var record = new T();
        try
        {
            // File.Exists is false for a folder, so without this check the record would pass for
            // one that was never saved.
            if (Directory.Exists(BinarySerializer.GetFullPath(DataPath)))
                throw new IOException("A folder has its name.");
            if (Exists() && !TryFill(record))
                Recover(record);
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"{DataPath} cannot be read: {error.Message}");
            if (Cache.m_Data is null)
                Alerts.Raise($"{DataPath} cannot be read", "Nothing will be saved to it in this run.", error.Message);
            // Set only when nothing is cached, as the fresh record may then become the cached one.
            // A record cached earlier stays writable, and a flag already set is kept.
            Cache.IsUnread |= Cache.m_Data is null;
        }

        return record;
    }

    public static void Load()
    {
        // Emptied before reading, so that GetData treats a failed read as having no record and
        // sets IsUnread again.
        Cache.m_Data = null;
        Cache.IsUnread = false;
        Cache.m_Data = GetData();
    }

    public static void Clear() => SetData(new T());

    public static void Delete()
    {
        BinarySerializer.Delete(DataPath);
        // With the file gone there is nothing left to protect. The new record is only cached; a
        // file appears with the next save.
        Cache.IsUnread = false;
        Clear();
    }

    public static bool Exists() => BinarySerializer.FileExists(DataPath);

    public static void SetData(T data) => Cache.m_Data = data;

    public static bool SetDataAsBase(DataBase data)
    {
        if (data is T record)
            SetData(record);
        return data is T;
    }

    public static FieldDataRepository GetFieldsData() => GetFieldsData(Data);

    /// <summary>
    /// Does not raise SaveCount, so clearing the mark after an upload does not look like a new
    /// change.
    /// </summary>
    public override void SaveUnmarked() => Write();

    public override bool Equals(object? obj) => this == obj as T;

    public override int GetHashCode() => base.GetHashCode();

    private static bool TryFill(T record)
    {
        // Access errors pass through to GetData, because the file may be intact and must not be
        // set aside as damaged.
        try
        {
            SetFieldsData(record, BinarySerializer.LoadPreferences<FieldDataRepository>(DataPath));
            return true;
        }
        catch (Exception error) when (!SafeFile.IsAccessError(error))
        {
            return false;
        }
    }

    private static void Recover(T record)
    {
        Log.Error($"Something goes wrong!. Create new file for {DataPath}.");
        // The damaged file is moved before Save writes to its path. If the move fails, IsUnread
        // makes Write leave the file alone.
        var isMoved = SafeFile.SetAside(BinarySerializer.GetFullPath(DataPath));
        Cache.IsUnread = !isMoved;
        // Cached before saving, since Save works on Data, which would otherwise read the file
        // again.
        SetData(record);
        Save();
    }

    private static bool MarkAndWrite()
    {
        Data.MarkAsModified();
        // Counted even if the write then fails. With 3 at sending and 4 at the reply, FinishCommit
        // keeps the mark.
        Cache.SaveCount++;
        return Write();
    }

    private static bool Write()
    {
        // Must come before the IsUnread check: it may load the record for the first time, and that
        // can set the flag.
        var fields = GetFieldsData();
        try
        {
            if (Cache.IsUnread)
                throw new IOException("It could not be read, and is left as it is.");

            BinarySerializer.SavePreferences(DataPath, fields);
            return true;
        }
        catch (Exception error) when (SafeFile.IsAccessError(error))
        {
            Log.Error($"{DataPath} was not saved: {error.Message}");
            return false;
        }
    }

    /// <summary>Lets <see cref="DataBase"/> reach the static operations of this record type.</summary>
    internal sealed class Store : IRecordStore
    {
        public DataBase Cached => Data;

        public int SaveCount => Cache.SaveCount;

        public DataBase Read() => GetData();

        public bool Install(DataBase record) => SetDataAsBase(record);

        public bool Save() => MarkAndWrite();
    }

    private sealed class RecordCache : Module
    {
        public T? m_Data;
        public int SaveCount;

        /// <summary>The cached record is a stand-in for a file that could not be read, and must not replace it.</summary>
        public bool IsUnread;
    }
}
