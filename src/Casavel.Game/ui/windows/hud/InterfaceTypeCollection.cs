namespace Interfaces;

/// <summary>
/// The HUD elements that a state wants shown, by the names of their types. Content gives it as a list of names.
/// </summary>
[Content]
public class InterfaceTypeCollection
{
    [Content] private List<string> m_Interfaces = [];

    private Type[]? m_InterfaceTypes;
    private string?[] m_Namespaces = [];

    /// <summary>The namespace that a picker offers names from.</summary>
    public string m_Namespace { get; set; } = "";

    public bool HasNamespace => m_Namespace.Length > 0;

    /// <summary>One entry for each type of element.</summary>
    public string?[] Namespaces =>
        m_Namespaces.Length > 0 ? m_Namespaces : m_Namespaces = [.. ElementTypes.Select(type => type.Namespace)];

    private static IEnumerable<Type> ElementTypes =>
        Runtime.Current.Types.All.Where(type => type.IsSubclassOf(typeof(InterfaceElement)));

    /// <summary>A name that names no type gives null in its place.</summary>
    public Type?[] GetInterfaces() => [.. m_Interfaces.Select(Resolve)];

    public Type[] GetInterfaceTypes() => m_InterfaceTypes ??= [.. ElementTypes.Where(type => type.Namespace == m_Namespace)];

    public string FormatType(string name) =>
        name.Replace($"{m_Namespace}.", "").Replace("InterfacePart", "").Replace("View", "").Replace("Panel", "");

    private static Type? Resolve(string name)
    {
        var namesakes = Runtime.Current.Types.Find(name[(name.LastIndexOf('.') + 1)..], typeof(InterfaceElement));
        return namesakes.Find(type => type.FullName == name) ?? namesakes.FirstOrDefault();
    }
}
