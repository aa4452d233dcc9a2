using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Casavel.Engine;

/// <summary>
/// The members of a type that content fills: its public fields of types that content can give, and those marked.
/// </summary>
public sealed class ContentSchema
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ContentSchema> Known = new();
    private static readonly ConcurrentDictionary<Type, bool> Records = new();

    private readonly ContentMember[] _neverNull;

    private ContentSchema(Type type)
    {
        var inherited = type.BaseType is { } parent ? Of(parent).Members : [];
        Members = [.. inherited, .. type.GetMembers(Declared).Where(IsFilled).Select(member => new ContentMember(member))];
        _neverNull =
        [
            .. Members.Where(member => IsCollection(member.Type) || member.Type.IsAssignableTo(typeof(SignalBase))
                                       || IsRecord(member.Type) && !member.Type.IsAbstract && !member.IsDeclaredNullable),
        ];
        Reader = ReaderOf(type);
    }

    public IReadOnlyList<ContentMember> Members { get; }

    /// <summary>A type's own <c>static FromContent(ContentNode)</c>, which takes the place of filling by name.</summary>
    internal MethodInfo? Reader { get; }

    public static ContentSchema Of(Type type) => Known.GetOrAdd(type, static type => new ContentSchema(type));

    public ContentMember? Find(string name) => Members.LastOrDefault(member => member.Name == name);

    internal static bool IsRecord(Type type) => Records.GetOrAdd(type, static type =>
        !type.IsAssignableTo(typeof(EngineObject)) && type.IsDefined(typeof(ContentAttribute), inherit: true));

    internal static bool IsCollection(Type type) =>
        type.IsArray || !type.IsAbstract && (type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary)));

    /// <summary>The element type of a list or array, or the key and value types of a map.</summary>
    internal static Type[] ItemTypes(Type collection) => collection.GetInterfaces()
        .Where(face => face.IsGenericType)
        .OrderByDescending(face => face.GetGenericTypeDefinition() == typeof(IDictionary<,>))
        .FirstOrDefault(face =>
            face.GetGenericTypeDefinition() is var open && (open == typeof(IDictionary<,>) || open == typeof(IList<>)))
        ?.GenericTypeArguments ?? [typeof(object)];

    internal static object Create(Type type)
    {
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);

        var made = Activator.CreateInstance(type, nonPublic: true)!;
        if (IsRecord(type) || made is EngineObject)
            Of(type).FillAbsent(made);
        return made;
    }

    /// <summary>
    /// A list or map with nothing in it, to be filled with what was written or copied: what its constructor puts in is a
    /// default for one made in code.
    /// </summary>
    internal static object CreateEmpty(Type type)
    {
        var made = Create(type);
        switch (made)
        {
            case IDictionary map:
                map.Clear();
                break;
            case IList { IsFixedSize: false } list:
                list.Clear();
                break;
        }

        return made;
    }

    /// <summary>Gives an empty value to each list, map, event and record that the constructor left null.</summary>
    internal void FillAbsent(object owner)
    {
        foreach (var member in _neverNull)
        {
            if (member.Get(owner) == null)
                member.Set(owner, Create(member.Type));
        }
    }

    private static bool IsFilled(MemberInfo member) => member switch
    {
        FieldInfo or PropertyInfo when member.IsDefined(typeof(ContentAttribute)) => true,
        FieldInfo { IsPublic: true, IsInitOnly: false } field => CanBeGiven(field.FieldType),
        _ => false,
    };

    private static MethodInfo? ReaderOf(Type type) =>
        type.GetMethod("FromContent", BindingFlags.Public | BindingFlags.Static, [typeof(ContentNode)]);

    private static bool CanBeGiven(Type type) =>
        type.IsValueType || type == typeof(string) || IsRecord(type) || ReaderOf(type) != null
        || type.IsAssignableTo(typeof(EngineObject)) || type.IsAssignableTo(typeof(SignalBase))
        || IsCollection(type) && ItemTypes(type).All(CanBeGiven);
}
