namespace VxPlugins.DataManagement;

/// <summary>Hands out one saved record as a typed value.</summary>
public interface IDataHandler<T>
{
    /// <summary>Raised by every save with the value, before it is stored.</summary>
    Action<T>? OnDataChanged { get; set; }

    /// <summary>The stored value, or a default one. Callers may change it in place and then call <see cref="Save()"/>.</summary>
    T Data { get; }

    T CreateDefault();

    void Save();

    void Save(T data);

    /// <summary>Removes the stored value; false when there was none.</summary>
    bool Clear();

    bool HasData { get; }
}
