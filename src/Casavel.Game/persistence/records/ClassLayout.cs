/*
 * Describes for a type which members are stored and how to convert between an instance and their
 * values. Both functions use the order of Members, so the three must be changed together.
 * NrbfReader fetches values by member name and passes them to PutTogether, with Type.Missing for
 * those absent or void. KnownTypes follows the member types to decide what a stream may name, so a
 * new member widens that set as well.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Casavel.Persistence;

/// <summary>
/// The members under which a class appears in a stream, and how an instance is taken apart and put together again.
/// Lists, dictionaries and enumerations have the layouts that other MS-NRBF readers expect.
/// A member of type <c>void</c> is written for their sake and never read.
/// </summary>
internal sealed record ClassLayout(
    (string Name, Type Type)[] Members,
    Func<object, object?[]> TakeApart,
    Func<object?[], object> PutTogether)
{
    /// <exception cref="SerializationException">The type is not one that may be stored.</exception>
    public static ClassLayout Of(Type type)
    {
        // Lists and dictionaries are tested first because they carry the serialisable mark
        // themselves and would otherwise be stored by their private fields.
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>))
            return OfList(type);
        if (generic == typeof(Dictionary<,>))
            return OfDictionary(type);
        if (type.IsEnum)
            return OfEnum(type);
        if (generic == typeof(KeyValuePair<,>) || type.IsDefined(typeof(SerializableAttribute), inherit: false))
            return OfFields(type);

        throw new SerializationException($"Type [{type}] is not marked as serialisable.");
    }

    private static ClassLayout OfFields(Type type)
    {
        // Captured once, so names, reading and writing share one order.
        var fields = StoredFields.Serialised(type).ToArray();
        return new ClassLayout(
            [.. fields.Select(field => (field.Name, field.FieldType))],
            instance => [.. fields.Select(field => field.GetValue(instance))],
            values =>
            {
                // A public parameterless constructor is run where there is one, so fields that the
                // stream lacks keep their initial values. Without one, they start as zero or null.
                var instance = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
                // Type.Missing marks a member that is absent from the stream, unlike null, which
                // is a stored value and is assigned.
                foreach (var (field, value) in fields.Zip(values).Where(member => member.Second != Type.Missing))
                    field.SetValue(instance, value);
                return instance;
            });
    }

    private static ClassLayout OfEnum(Type type) => new(
        [("value__", type.GetEnumUnderlyingType())],
        value => [Convert.ChangeType(value, type.GetEnumUnderlyingType())],
        values => Enum.ToObject(type, values[0]!));

    private static ClassLayout OfList(Type type)
    {
        var item = type.GenericTypeArguments[0];
        // The array is cut to the number of items, so spare capacity is not stored, and the
        // version is written as 0.
        return new ClassLayout(
            [("_items", item.MakeArrayType()), ("_size", typeof(int)), ("_version", typeof(int))],
            list => [ToArray((ICollection)list, item), ((ICollection)list).Count, 0],
            values =>
            {
                var list = (IList)Activator.CreateInstance(type)!;
                // Arrays from other writers may have spare places at the end: with four places and
                // a _size of 3, the fourth is dropped.
                foreach (var value in ((Array)values[0]!).Cast<object?>().Take((int)values[1]!))
                    list.Add(value);
                return list;
            });
    }

    private static ClassLayout OfDictionary(Type type)
    {
        var pair = typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments);
        var pairArray = pair.MakeArrayType();
        // The comparer is written but not read, so a rebuilt dictionary uses the default one.
        // Pairs that are null or missing give an empty dictionary; a duplicate key makes the
        // constructor throw.
        return new ClassLayout(
            [("Version", typeof(int)), ("Comparer", typeof(void)), ("HashSize", typeof(int)), ("KeyValuePairs", pairArray)],
            map => [0, DefaultComparer(type), ((ICollection)map).Count, ToArray((ICollection)map, pair)],
            values => values[3] is Array pairs ? Activator.CreateInstance(type, [pairs])! : Activator.CreateInstance(type)!);
    }

    private static object? DefaultComparer(Type dictionary) =>
        typeof(EqualityComparer<>).MakeGenericType(dictionary.GenericTypeArguments[0]).GetProperty("Default")!.GetValue(null);

    private static Array ToArray(ICollection items, Type item)
    {
        // The array gets the exact item type, because its type is part of what is stored.
        var array = Array.CreateInstance(item, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
