using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Casavel.Engine;

/// <summary>
/// Maps records to JSON by their run-time type, and back. A subclass says which members a record has. Arrays, lists and
/// dictionaries are the only collections: any other class is a record, also when it is enumerable.
/// </summary>
public abstract class JsonMapper
{
    private const int MaxDepth = 32;

    private static readonly JsonSerializerOptions Scalars = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
    };

    private readonly ConcurrentDictionary<Type, Member[]> _members = new();

    public JsonNode? ToJson(object? value) => ToJson(value, typeof(object), 0);

    /// <summary>Unknown members are ignored; missing ones keep what the parameterless constructor gave them.</summary>
    /// <param name="misfit">
    /// When given, it hears of each value that does not fit: the member that holds it keeps its default, a map leaves the
    /// entry out, and the rest is read. A whole that does not fit reads as null. Without it, the first misfit is thrown.
    /// </param>
    /// <exception cref="JsonException">The JSON does not fit the type, and no <paramref name="misfit"/> was given.</exception>
    /// <remarks>
    /// Only a value that does not convert to its member is a misfit. Whatever else a record throws while it is built, from its
    /// constructor or a setter, is a fault of the code and reaches the caller, however a misfit is handled.
    /// </remarks>
    public object? FromJson(JsonNode? node, Type type, Action<JsonException>? misfit = null)
    {
        TryRead(node, type, misfit, out var value);
        return value;
    }

    protected abstract IEnumerable<Member> MembersOf(Type record);

    /// <summary>What is written for a missing reference of a declared type.</summary>
    protected virtual JsonNode? Absent(Type declared) => null;

    /// <summary>Every instance field that can hold data, inherited private ones too, base class first.</summary>
    protected static IEnumerable<FieldInfo> DataFields(Type? type)
    {
        if (type is null)
            return [];

        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .OrderBy(field => field.MetadataToken);
        return DataFields(type.BaseType).Concat(own);
    }

    private object? Read(JsonNode? node, Type type, Action<JsonException>? misfit)
    {
        if (node is null)
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        return node switch
        {
            JsonValue value when type == typeof(string) => value.ToString(),
            JsonValue value when IsScalar(type) => value.Deserialize(type, Scalars),
            JsonArray items when type.IsAssignableTo(typeof(IList)) => ReadList(items, type),
            JsonObject entries when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(entries, type, misfit),
            JsonObject members when !IsScalar(type) && !type.IsAssignableTo(typeof(IList)) => ReadRecord(members, type, misfit),
            _ => throw new JsonException($"{node.GetPath()} cannot be read as {type.Name}."),
        };
    }

    private bool TryRead(JsonNode? node, Type type, Action<JsonException>? misfit, out object? value) =>
        Attempt(() => Read(node, type, misfit), misfit, out value);

    /// <summary>False, with the misfit told, when the value does not fit; without a listener the error is thrown.</summary>
    private static bool Attempt(Func<object?> read, Action<JsonException>? misfit, out object? value)
    {
        value = null;
        if (misfit is null)
        {
            value = read();
            return true;
        }

        try
        {
            value = read();
            return true;
        }
        catch (JsonException error)
        {
            misfit(error);
            return false;
        }
    }

    private static bool IsScalar(Type type) =>
        Type.GetTypeCode(type) != TypeCode.Object || type == typeof(TimeSpan) || type == typeof(Guid);

    private Member[] Members(Type record) =>
        _members.GetOrAdd(record, static (type, mapper) => [.. mapper.MembersOf(type)], this);

    private JsonNode? ToJson(object? value, Type declared, int depth)
    {
        if (value is null)
            return Absent(declared);
        if (depth > MaxDepth)
            throw new JsonException($"A {value.GetType().Name} contains itself.");
        if (IsScalar(value.GetType()))
            return JsonSerializer.SerializeToNode(value, value.GetType(), Scalars);

        if (value is IList list)
            return new JsonArray([.. list.Cast<object?>().Select(item => ToJson(item, ItemType(list.GetType()), depth + 1))]);

        var result = new JsonObject();
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                result[Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!] =
                    ToJson(entry.Value, typeof(object), depth + 1);
        }
        else
        {
            foreach (var member in Members(value.GetType()))
                result[member.Name] = ToJson(member.Get(value), member.Type, depth + 1);
        }

        return result;
    }

    private static Type ItemType(Type list) => list.GetElementType() ?? Arguments(list, typeof(IList<>))[0];

    private static Type[] Arguments(Type type, Type contract) => type.GetInterface(contract.Name)!.GenericTypeArguments;

    /// <summary>A list is one value: an item that does not fit spoils all of it, so that no item is read in another's place.</summary>
    private object ReadList(JsonArray items, Type type)
    {
        var itemType = ItemType(type);
        var array = Array.CreateInstance(itemType, items.Count);
        for (var index = 0; index < items.Count; index++)
            array.SetValue(Read(items[index], itemType, null), index);

        if (type.IsArray)
            return array;

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in array)
            list.Add(item);
        return list;
    }

    private object ReadMap(JsonObject entries, Type type, Action<JsonException>? misfit)
    {
        var arguments = Arguments(type, typeof(IDictionary<,>));
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in entries)
        {
            if (Attempt(() => ReadKey(key, arguments[0]), misfit, out var read)
                && TryRead(value, arguments[1], misfit, out var entry))
                map[read!] = entry;
        }

        return map;
    }

    private object ReadKey(string key, Type type)
    {
        if (!type.IsEnum)
            return Read(JsonValue.Create(key), type, null)!;

        return Enum.TryParse(type, key, out var value) ? value : throw new JsonException($"{type.Name} has no value {key}.");
    }

    private object ReadRecord(JsonObject stored, Type type, Action<JsonException>? misfit)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var record = type.GetConstructor(any, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in Members(type))
        {
            if (member.Set is null || !stored.TryGetPropertyValue(member.Name, out var value))
                continue;

            var node = value ?? Absent(member.Type);
            Attempt(() =>
            {
                member.Set(record, Read(node, member.Type, misfit));
                return null;
            }, misfit, out _);
        }

        return record;
    }

    /// <summary>One member of a record; one without <paramref name="Set"/> is only written.</summary>
    protected sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
    {
        public static Member Of(FieldInfo field) => new(field.Name, field.FieldType, field.GetValue, field.SetValue);

        public static Member Of(PropertyInfo property) =>
            new(property.Name, property.PropertyType, property.GetValue, property.CanWrite ? property.SetValue : null);
    }
}
