using System.Diagnostics.CodeAnalysis;

namespace VxPlugins.DataManagement;

/// <summary>A data asset that is one saved slot.</summary>
public abstract class GenericDataHandler<T> : DataAsset, IDataHandler<T> where T : class
{
    protected T? _data;

    public Action<T>? OnDataChanged { get; set; }

    public virtual bool HasData => _data is not null;

    public abstract T Data { get; }

    /// <summary>The class to build and read; a handler of an interface type names it here.</summary>
    public virtual Type DataType => typeof(T);

    public virtual T CreateDefault() => (T)Activator.CreateInstance(DataType)!;

    public abstract bool Load([NotNullWhen(true)] out T? data);

    public void Save() => Save(_data ?? Data);

    public abstract void Save(T data);

    public abstract bool Clear();
}
