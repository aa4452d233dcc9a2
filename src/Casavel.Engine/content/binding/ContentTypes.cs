using System.Collections.Concurrent;
using System.Reflection;

namespace Casavel.Engine;

/// <summary>The components, data assets and records that content may name. Nothing else can be made from a file.</summary>
public sealed class ContentTypes
{
    private readonly ILookup<string, Type> _byName;
    private readonly ConcurrentDictionary<(string Name, Type Kind), Type> _resolved = [];

    internal ContentTypes(IEnumerable<Assembly> assemblies)
    {
        var sources = assemblies.Append(typeof(ContentTypes).Assembly).Distinct();
        All = [.. sources.SelectMany(assembly => assembly.GetTypes()).Where(CanBeNamed)];
        _byName = All.ToLookup(type => type.Name);
    }

    public IReadOnlyList<Type> All { get; }

    /// <summary>The types of a kind whose full name ends in the given name.</summary>
    public List<Type> Find(string name, Type kind) =>
    [
        .. _byName[name[(name.LastIndexOfAny(['.', '+']) + 1)..]]
            .Where(type => type.IsAssignableTo(kind))
            .Where(type => $".{type.FullName}".Replace('+', '.').EndsWith($".{name.Replace('+', '.')}")),
    ];

    /// <summary>Of two types with one name, a game's own hides the engine's, and an outer namespace's an inner one's.</summary>
    internal Type Resolve(string name, Type kind, ContentNode where)
    {
        if (_resolved.TryGetValue((name, kind), out var known))
            return known;

        var found = Find(name, kind);
        if (found.Count > 1)
            found.RemoveAll(type => type.Assembly == typeof(ContentTypes).Assembly);
        if (found.Find(outer => found.TrueForAll(type => type == outer || Encloses(outer, type))) is { } outermost)
            return _resolved[(name, kind)] = outermost;
        return found switch
        {
            [] => throw where.Error($"there is no {kind.Name} type '{name}'"),
            _ => throw where.Error($"'{name}' could be {string.Join(" or ", found.Select(type => type.FullName))}"),
        };
    }

    private static bool CanBeNamed(Type type) => type is { IsAbstract: false, ContainsGenericParameters: false }
        && (type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(DataAsset)) || ContentSchema.IsRecord(type));

    private static bool Encloses(Type outer, Type inner) =>
        inner.Namespace != null && (outer.Namespace == null || inner.Namespace.StartsWith($"{outer.Namespace}."));
}
