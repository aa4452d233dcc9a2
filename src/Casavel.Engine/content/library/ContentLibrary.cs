using System.Collections.Concurrent;
using System.Text;

namespace Casavel.Engine;

/// <summary>
/// The assets of one source, each loaded once. Paths ignore case, and an asset's path has no extension. What a library lacks,
/// it takes from its fallback, as a bundle does from the built-in content.
/// </summary>
public sealed class ContentLibrary(IContentSource source, ContentLibrary? fallback = null)
{
    private static readonly StringComparer Paths = StringComparer.OrdinalIgnoreCase;

    private readonly HashSet<string> _files = new(source.Files, Paths);
    private readonly Dictionary<string, Asset> _assets = new(Paths);
    private readonly ConcurrentDictionary<string, ContentNode> _nodes = new(Paths);
    private readonly ConcurrentDictionary<string, List<EntityPlan>> _scenePlans = new(Paths);

    /// <summary>Its own files, sorted.</summary>
    public IEnumerable<string> Files => _files.Order(StringComparer.Ordinal);

    public IEnumerable<Asset> Loaded => _assets.Values.Where(asset => asset.Exists());

    public bool HasFile(string file) => _files.Contains(file) || fallback?.HasFile(file) == true;

    /// <summary>Null when there is no such file.</summary>
    public byte[]? ReadBytes(string file) =>
        _files.TryGetValue(file, out var spelt) ? source.Read(spelt) : fallback?.ReadBytes(file);

    public T? Load<T>(string path) where T : EngineObject => (T?)Load(path, typeof(T));

    /// <summary>
    /// Null when it is missing or of another type. A template also answers for its root, and for a component of that.
    /// </summary>
    public EngineObject? Load(string path, Type type) =>
        Importers.ByExtension.Keys.Prepend(".yaml")
            .Select(extension => _files.TryGetValue(path + extension, out var file) ? As(LoadFile(file), type) : null)
            .FirstOrDefault(found => found != null)
        ?? fallback?.Load(path, type);

    /// <summary>All of a type in a folder and below it, sorted by name.</summary>
    public List<T> LoadAll<T>(string folder) where T : EngineObject =>
    [
        .. _files
            .Where(file => folder.Length == 0 || file.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase))
            .OrderBy(Path.GetFileNameWithoutExtension, StringComparer.Ordinal)
            .Select(file => As(LoadFile(file), typeof(T)))
            .OfType<T>(),
    ];

    /// <summary>The asset in one of its own files; null for a file of a kind that is not an asset.</summary>
    public Asset? LoadFile(string file)
    {
        if (_assets.TryGetValue(file, out var known) && known.Exists())
            return known;
        if (!file.EndsWith(".yaml"))
        {
            return Importers.ByExtension.TryGetValue(Path.GetExtension(file), out var import)
                ? Register(file, import(new ContentFile(file, source.Read(file))))
                : null;
        }

        try
        {
            var map = ReadNodes(file).AsMap();
            return map["type"] != null ? LoadDataAsset(file, map) : map["objects"] == null ? LoadTemplate(file) : null;
        }
        catch (ContentException)
        {
            _assets.Remove(file);
            throw;
        }
    }

    public ContentNode ReadNodes(string file)
    {
        if (!_files.TryGetValue(file, out var spelt))
            return fallback?.ReadNodes(file) ?? throw new ContentException(new Place(file, 1), "there is no such file");
        if (!_nodes.TryGetValue(file, out var nodes))
            _nodes[file] = nodes = ContentReader.Read(Encoding.UTF8.GetString(source.Read(spelt)), new Place(spelt, 1));
        return nodes;
    }

    /// <summary>Makes and wires the roots of a scene's file, without putting them in a scene.</summary>
    public List<Entity> BuildScene(string file)
    {
        var builder = new EntityBuilder();
        var roots = PlanScene(file).ConvertAll(plan => builder.Make(plan));
        builder.Wire(this);
        return roots;
    }

    /// <summary>Destroys every asset that it has loaded.</summary>
    public void ReleaseAll()
    {
        foreach (var asset in _assets.Values.ToList())
            asset.Dismantle();
        _assets.Clear();
    }

    /// <summary>Worked out once for each scene. Unlike the rest of the library, any thread may ask.</summary>
    internal List<EntityPlan> PlanScene(string file) => _scenePlans.GetOrAdd(file, _ =>
    {
        var scene = ReadNodes(file).AsMap();
        if (scene.Without("objects").Entries is [var (unknown, _), ..])
            throw unknown.Error($"a scene has only 'objects', not '{unknown.Text}'");
        return [.. (scene["objects"]?.AsList() ?? []).Select(new Planner(this).Plan)];
    });

    /// <summary>A data asset that is written out in the field that uses it.</summary>
    internal DataAsset MakeInline(MapNode map, Type kind)
    {
        var asset = Make(map, kind);
        asset.Library = this;
        return Fill(asset, map);
    }

    internal static EngineObject? As(Asset? asset, Type type) => asset switch
    {
        Template { Root: var root } when !type.IsAssignableTo(typeof(Asset)) =>
            type.IsInstanceOfType(root) ? root : root.Get(type),
        Sprite sprite when type == typeof(Texture) => sprite.Texture,
        _ => type.IsInstanceOfType(asset) ? asset : null,
    };

    private static DataAsset Make(MapNode map, Type kind)
    {
        var type = map["type"] is { } name ? Runtime.Current.Types.Resolve(name.AsText(), kind, name) : kind;
        return type.IsAssignableTo(typeof(DataAsset)) && !type.IsAbstract
            ? (DataAsset)ContentSchema.Create(type)
            : throw map.Error($"a {type.Name} cannot be written out here; give its path, or a 'type'");
    }

    // Both kinds are registered before they are wired, so that files can refer to each other.
    private DataAsset LoadDataAsset(string file, MapNode map) => Fill(Register(file, Make(map, typeof(DataAsset))), map);

    private Template LoadTemplate(string file)
    {
        var builder = new EntityBuilder();
        var plan = new Planner(this).Place(new ScalarNode(new Place(file, 1), file[..^".yaml".Length]), null);
        var template = Register(file, new Template(builder.Make(plan)));
        builder.Wire(this);
        return template;
    }

    private DataAsset Fill(DataAsset asset, MapNode map)
    {
        new Binder(this).Fill(asset, map.Without("type"));
        return DataAsset.Announced(asset);
    }

    private T Register<T>(string file, T asset) where T : Asset
    {
        asset.Name = Path.GetFileNameWithoutExtension(file);
        asset.File = file;
        asset.Library = this;
        _assets[file] = asset;
        return asset;
    }
}
