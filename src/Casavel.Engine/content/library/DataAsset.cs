namespace Casavel.Engine;

/// <summary>
/// An asset whose fields come from a YAML file that names its <c>type</c>. Each file is one instance for the process.
/// </summary>
public abstract class DataAsset : Asset
{
    public static T Create<T>() where T : DataAsset => Announced((T)ContentSchema.Create(typeof(T)));

    /// <summary>A separate asset with the same content.</summary>
    public static T Copy<T>(T source) where T : DataAsset
    {
        var copy = new Cloner().CopyObject(source);
        copy.Name = source.Name;
        return Announced(copy);
    }

    /// <summary>Once, when its fields have been filled.</summary>
    protected virtual void WhenLoaded()
    {
    }

    internal static T Announced<T>(T asset) where T : DataAsset
    {
        Guard.Run(asset.WhenLoaded);
        return asset;
    }
}
