using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Casavel.Persistence;

/// <summary>Builds the objects of an untrusted MS-NRBF stream: only types that the binder knows, and only so many.</summary>
internal sealed class NrbfReader
{
    private const int MaxDepth = 16;
    private const int MaxValues = 50_000;

    private readonly BinarySerializer.BinderFixer _binder;
    private readonly Dictionary<string, Type> _types = [];
    private readonly Dictionary<Type, ClassLayout> _layouts = [];
    private int _values;

    private NrbfReader(BinarySerializer.BinderFixer binder) => _binder = binder;

    /// <exception cref="SerializationException">
    /// The stream is damaged, too large, names a type that is not known, or has bytes after its end.
    /// </exception>
    public static object? Read(byte[] bytes, BinarySerializer.BinderFixer binder)
    {
        try
        {
            var stream = new MemoryStream(bytes);
            var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
            if (stream.Position != bytes.Length)
                throw new SerializationException("The stream goes on after its end.");

            var reader = new NrbfReader(binder);
            reader.RefuseForeignTypes(records.Values);
            return reader.Build(root, 0);
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // Damage shows as anything from a stream that ends early to a value that does not fit its field.
            throw new SerializationException(error.Message, error);
        }
    }

    private void RefuseForeignTypes(IEnumerable<SerializationRecord> records)
    {
        // A dictionary names its comparer, which is never built.
        foreach (var record in records.OfType<ClassRecord>().Where(record => record.MemberNames.Any()))
            TypeOf(record);
    }

    private Type TypeOf(SerializationRecord record) => Resolve(record.TypeName.FullName, LibraryOf(record));

    /// <summary>A class of the system library names none.</summary>
    private static string LibraryOf(SerializationRecord record) => record.TypeName.AssemblyName?.FullName ?? "mscorlib";

    private Type Resolve(string name, string library)
    {
        if (_types.TryGetValue(name, out var type))
            return type;

        return _types[name] = _binder.BindToType(library, name)
            ?? throw new SerializationException("The stream names a type that no saved record holds.");
    }

    private object? Build(object? stored, int depth)
    {
        if (depth > MaxDepth || ++_values > MaxValues)
            throw new SerializationException("The stream holds more than any saved record does.");

        return stored switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            ArrayRecord array => BuildArray(array, depth + 1),
            ClassRecord record => BuildClass(record, depth + 1),
            _ => stored,
        };
    }

    private Array BuildArray(ArrayRecord record, int depth)
    {
        // A run of nulls takes five bytes whatever its length, so the length is checked before anything is allocated.
        var type = TypeOf(record);
        if (record.Lengths is not [<= MaxValues and var length])
            throw new SerializationException("The stream holds an array that is too long.");

        // Asking by type would fail for a class that has been renamed since it was stored.
        var stored = record is SZArrayRecord<SerializationRecord> records ? records.GetArray() : record.GetArray(type);
        var array = Array.CreateInstanceFromArrayType(type, length);
        for (var index = 0; index < length; index++)
            array.SetValue(Build(stored.GetValue(index), depth), index);
        return array;
    }

    private object BuildClass(ClassRecord record, int depth)
    {
        var type = TypeOf(record);
        if (!_layouts.TryGetValue(type, out var layout))
            _layouts[type] = layout = ClassLayout.Of(type);

        object?[] values = [.. layout.Members.Select(member => member.Type != typeof(void) && record.HasMember(member.Name)
            ? Build(record.GetRawValue(member.Name), depth)
            : Type.Missing)];

        return layout.PutTogether(values) switch
        {
            // A type object is stored by its name alone, in the library of the record that holds it.
            StoredType named => Resolve(named.Name, LibraryOf(record)),
            FieldDataRepository set when !DataBase.RecordTypes.Contains(set.ObjectType) =>
                throw new SerializationException("A field set in the stream is not that of a saved record."),
            var built => built,
        };
    }
}
