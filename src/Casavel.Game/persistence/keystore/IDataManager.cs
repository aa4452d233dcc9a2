using System.Diagnostics.CodeAnalysis;

namespace VxPlugins.DataManagement;

/// <summary>A store of records by key. Every change is on disk when the call returns.</summary>
public interface IDataManager
{
    /// <summary>Raised after the whole store has been replaced.</summary>
    Action OnDataChanged { get; set; }

    bool HasKey(string key);

    /// <summary>False when the key is absent. A record that does not fit the type is an error for the caller.</summary>
    bool TryGetData<T>(string dataKey, [MaybeNull] out T data);

    bool TrySaveData<T>(string key, T data);

    bool TryGetData(string key, Type type, out object? data);

    bool TrySaveData(string key, object? data);

    bool TryRemoveData(string key);
}
