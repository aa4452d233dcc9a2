/*
 * Binds a typed record to one key of the store and caches it in _data. Data makes and stores a
 * default when the key is absent, loads the record at the first read otherwise, and then hands out
 * the cached instance. Loading, saving and making a default all subscribe the handler to the
 * store, once, so that a replaced store refreshes the cache.
 */
using System.Diagnostics.CodeAnalysis;

namespace VxPlugins.DataManagement;

/// <summary>A saved slot that owns one key of the key store.</summary>
public abstract class VxDataHandler<T> : GenericDataHandler<T> where T : class
{
    [Content] private string m_Key = "";

    private bool _followsStore;

    public override bool HasData => Store.HasKey(dataKey);

    public override T Data
    {
        get
        {
            // The store is asked at every read, so a key that has been removed yields a new
            // default even if a value is still cached.
            if (!HasData)
            {
                _data = CreateDefault();
                Store.TrySaveData(dataKey, _data);
                FollowStore();
            }
            else if (_data is null)
            {
                Load(out _data);
            }

            // Load leaves null when the record cannot be read. The default made here is cached but
            // not stored until somebody saves it.
            return _data ??= CreateDefault();
        }
    }

    protected virtual string dataKey => m_Key;

    private static IDataManager Store => JsonDataManger.Instance;

    public override bool Load([NotNullWhen(true)] out T? data)
    {
        Store.TryGetData(dataKey, DataType, out var value);
        FollowStore();

        data = value as T;
        if (data is null)
            return false;

        _data = data;
        return true;
    }

    public override void Save(T data)
    {
        OnDataChanged?.Invoke(data);
        _data = data;
        Store.TrySaveData(dataKey, data);
        FollowStore();
    }

    public override bool Clear()
    {
        if (!Store.TryRemoveData(dataKey))
            return false;

        Load(out _data);
        return true;
    }

    /// <summary>
    /// Whoever holds a value must drop it when the store is replaced, or its next save would undo the replacement.
    /// </summary>
    private void FollowStore()
    {
        if (_followsStore)
            return;

        _followsStore = true;
        Store.OnDataChanged += Reload;
    }

    private void Reload() => Load(out _data);
}
