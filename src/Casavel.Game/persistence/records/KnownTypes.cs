using System.Reflection.Metadata;

namespace Casavel.Persistence;

/// <summary>
/// The only types that a stream may name: plain values and whatever the fields of the given roots can hold.
/// A stream may come from a server, so a name is never handed to the runtime to resolve.
/// </summary>
internal sealed class KnownTypes
{
    private readonly Dictionary<string, Type> _byName = [];

    private KnownTypes(IEnumerable<Type> roots)
    {
        foreach (var root in roots)
            Add(root);
    }

    public static KnownTypes OfRecords { get; } =
        new([.. NrbfWriter.Primitives.Keys, typeof(StoredType), typeof(DataManagersCollection), .. DataBase.RecordTypes]);

    public KnownTypes With(Type root) => _byName.ContainsValue(root) ? this : new KnownTypes([.. _byName.Values, root]);

    /// <param name="rename">Gives the present name of a class, also of one inside an array or a list type.</param>
    public Type? Find(string fullName, Func<string, string>? rename = null) =>
        TypeName.TryParse(fullName, out var name) ? _byName.GetValueOrDefault(Plain(name, rename)) : null;

    /// <summary>A name without libraries, whose versions change from one runtime to the next.</summary>
    private static string Plain(TypeName name, Func<string, string>? rename)
    {
        if (name.IsSZArray)
            return Plain(name.GetElementType(), rename) + "[]";
        if (!name.IsConstructedGenericType)
            return rename?.Invoke(name.FullName) ?? name.FullName;

        var arguments = name.GetGenericArguments().Select(argument => Plain(argument, rename));
        return $"{name.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    private void Add(Type type)
    {
        if (type == typeof(void) || !_byName.TryAdd(Plain(TypeName.Parse(type.FullName), null), type))
            return;

        if (type.IsArray)
        {
            Add(type.GetElementType()!);
        }
        else if (type != typeof(string) && type != typeof(object) && !type.IsAbstract && !NrbfWriter.Primitives.ContainsKey(type))
        {
            foreach (var member in ClassLayout.Of(type).Members)
                Add(member.Type);
        }
    }
}
