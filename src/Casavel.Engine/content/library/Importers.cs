namespace Casavel.Engine;

/// <summary>Which kinds of file, other than YAML, are assets, and what each becomes.</summary>
internal static class Importers
{
    public static readonly Dictionary<string, Func<ContentFile, Asset>> ByExtension = new()
    {
        [".csv"] = file => new TextAsset(file.Bytes),
        [".json"] = file => new TextAsset(file.Bytes),
        [".txt"] = file => new TextAsset(file.Bytes),
    };
}

internal readonly record struct ContentFile(string Path, byte[] Bytes);
