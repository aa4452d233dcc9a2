namespace Casavel.Engine;

/// <summary>
/// An open bundle. Its assets are asked for by file name or by full path, in any case, with or without the extension, and may
/// refer to each other and to the built-in content. A mistake in one is logged, and the asset counts as missing.
/// </summary>
public sealed class Bundle : EngineObject
{
    private readonly ContentLibrary _library;
    private readonly ILookup<string, string> _filesByName;

    private Bundle(BundleFile file)
    {
        Name = file.Name;
        _library = new ContentLibrary(file, Runtime.Current.Content);
        _filesByName = _library.Files
            .SelectMany(NamesOf, (path, name) => (Path: path, Name: name))
            .ToLookup(entry => entry.Name, entry => entry.Path, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The full name, which may have folders.</summary>
    public string Name { get; }

    /// <summary>The part of a full name after its last slash. The cache files bundles under it.</summary>
    public static string KeyOf(string name) => name[(name.LastIndexOf('/') + 1)..];

    public bool Contains(string name) => _filesByName.Contains(name) || FilesUnder(name).Any();

    /// <summary>The same instance every time; null when it is missing or of another type.</summary>
    public T? Load<T>(string name) where T : EngineObject => Load<T>(_filesByName[name]).FirstOrDefault();

    public T[] LoadAll<T>() where T : EngineObject => [.. Load<T>(_library.Files)];

    /// <summary>Those of a type among an asset and its parts: an atlas's sprites, or a folder's files.</summary>
    public T[] LoadWithParts<T>(string name) where T : EngineObject
    {
        if (!_filesByName.Contains(name))
            return [.. Load<T>(FilesUnder(name))];

        var whole = Load<Asset>(name);
        Asset?[] parts = [whole, .. (whole as SpriteAtlas)?.Sprites ?? []];
        return [.. parts.Select(part => ContentLibrary.As(part, typeof(T))).OfType<T>()];
    }

    /// <summary>Ends the handle. The assets that it has loaded are destroyed with it, or else stay usable.</summary>
    public void Unload(bool withAssets)
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Runtime.Module<Shelf>().Open.Remove(Name);
        if (withAssets)
            _library.ReleaseAll();
    }

    public override string ToString() => $"{Name} ({nameof(Bundle)})";

    /// <summary>While a bundle of that name is open, its handle is the answer.</summary>
    internal static Bundle Open(BundleFile file)
    {
        var open = Runtime.Module<Shelf>().Open;
        return open.GetValueOrDefault(file.Name) ?? (open[file.Name] = new Bundle(file));
    }

    internal override void Dismantle() => Unload(withAssets: true);

    private static IEnumerable<string> NamesOf(string path)
    {
        var bare = Path.ChangeExtension(path, null);

        // A picture also answers to the name that it would have as a bitmap.
        string[] paths = path.EndsWith(".svg") ? [path, bare, $"{bare}.png"] : [path, bare];
        return paths.Union(paths.Select(KeyOf));
    }

    private IEnumerable<string> FilesUnder(string folder) =>
        _library.Files.Where(file => file.StartsWith($"{folder}/", StringComparison.OrdinalIgnoreCase));

    private IEnumerable<T> Load<T>(IEnumerable<string> files) where T : EngineObject =>
        files.Select(file => ContentLibrary.As(TryLoad(file), typeof(T))).OfType<T>();

    private Asset? TryLoad(string file)
    {
        try
        {
            return IsDestroyed ? null : _library.LoadFile(file);
        }
        catch (Exception error)
        {
            // Not passed on as a mistake in the content, which a host takes to mean that the game itself is damaged.
            Log.Exception(error is ContentException ? new InvalidDataException($"In {this}, {error.Message}") : error);
            return null;
        }
    }

    private sealed class Shelf : Module
    {
        public Dictionary<string, Bundle> Open { get; } = [];

        protected internal override void ShutDown() => Open.Values.ToList().ForEach(bundle => bundle.Dismantle());
    }
}
