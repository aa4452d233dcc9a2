/*
 * Turns one object graph into a byte array. Write makes a fresh writer for each call, and
 * WriteStream puts out the header, the library record, the objects and the end mark, in that
 * order. Objects wait in a queue: WriteObject writes one, WriteValue writes its contents, and IdOf
 * numbers and queues each object met for the first time. Strings and structs are nested where they
 * occur, while other objects leave only a reference there and follow later as records of their
 * own. The id table, the queue and the last id are shared by all these steps.
 */
using System.Runtime.Serialization;
using System.Text;
using RecordType = System.Formats.Nrbf.SerializationRecordType;

namespace Casavel.Persistence;

/// <summary>Writes an object graph in the MS-NRBF format.</summary>
internal sealed class NrbfWriter
{
    private const string GameLibrary = "Casavel.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int RootId = 1;
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so counting starts here and the next
    /// object gets 3.
    /// </summary>
    private const int GameLibraryId = 2;

    private readonly BinaryWriter _out;
    /// <summary>
    /// Compares by reference: equal but distinct objects stay apart, while a shared or circular one
    /// is written once and then referred to.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Value, int Id)> _unwritten = new();
    private int _lastId = GameLibraryId;

    private NrbfWriter(BinaryWriter output) => _out = output;

    /// <summary>The format's kinds of member.</summary>
    private enum Slot : byte
    {
        /// <summary>
        /// The values 0 to 4 go into the stream as bytes, so the order of these names is part of
        /// the format.
        /// </summary>
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
    }

    /// <summary>The format's number for each plain value type, and how such a value is written.</summary>
    public static IReadOnlyDictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives { get; } =
        new Dictionary<Type, (byte, Action<BinaryWriter, object>)>
        {
            // Each cast unboxes, so the value must be of the key's own type. Decimal is stored as
            // culture-free text, TimeSpan as its ticks, and DateTime as ticks with its Kind in the
            // top two bits, so Utc (1) sets bit 62.
            [typeof(bool)] = (1, (output, value) => output.Write((bool)value)),
            [typeof(byte)] = (2, (output, value) => output.Write((byte)value)),
            [typeof(char)] = (3, (output, value) => output.Write((char)value)),
            [typeof(decimal)] = (5, (output, value) => output.Write(FormattableString.Invariant($"{value}"))),
            [typeof(double)] = (6, (output, value) => output.Write((double)value)),
            [typeof(short)] = (7, (output, value) => output.Write((short)value)),
            [typeof(int)] = (8, (output, value) => output.Write((int)value)),
            [typeof(long)] = (9, (output, value) => output.Write((long)value)),
            [typeof(sbyte)] = (10, (output, value) => output.Write((sbyte)value)),
            [typeof(float)] = (11, (output, value) => output.Write((float)value)),
            [typeof(TimeSpan)] = (12, (output, value) => output.Write(((TimeSpan)value).Ticks)),
            [typeof(DateTime)] =
                (13, (output, value) => output.Write(((DateTime)value).Ticks | (long)((DateTime)value).Kind << 62)),
            [typeof(ushort)] = (14, (output, value) => output.Write((ushort)value)),
            [typeof(uint)] = (15, (output, value) => output.Write((uint)value)),
            [typeof(ulong)] = (16, (output, value) => output.Write((ulong)value)),
        };

    /// <exception cref="SerializationException">The graph holds something that cannot be stored.</exception>
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        new NrbfWriter(new BinaryWriter(stream, Encoding.UTF8)).WriteStream(root);
        return stream.ToArray();
    }

    private static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>
    /// Goes by the declared type, not the value, and gives only the first three kinds: int is
    /// Primitive, while an enum or a class is Object because the table lacks it.
    /// </summary>
    private static Slot SlotOf(Type declared) =>
        Primitives.ContainsKey(declared) ? Slot.Primitive : declared == typeof(string) ? Slot.String : Slot.Object;

    private void WriteStream(object root)
    {
        Begin(RecordType.SerializedStreamHeader, RootId);
        _out.Write(-1); // no header object
        _out.Write(1); // format version 1.0
        _out.Write(0);
        Begin(RecordType.BinaryLibrary, GameLibraryId);
        _out.Write(GameLibrary);

        // The root is registered before anything is written, so a reference back to it resolves to
        // id 1 instead of queuing it again.
        _ids[root] = RootId;
        _unwritten.Enqueue((root, RootId));
        // Writing an object may queue more. The loop still ends on circular graphs, since IdOf
        // queues an object only once.
        while (_unwritten.TryDequeue(out var next))
            WriteObject(next.Value, next.Id);

        _out.Write((byte)RecordType.MessageEnd);
    }

    private void Begin(RecordType record, int id)
    {
        _out.Write((byte)record);
        _out.Write(id);
    }

    private void WriteObject(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(RecordType.BinaryObjectString, id);
                _out.Write(text);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            // A type object is swapped for a StoredType under the same id, so references already
            // written to it still resolve.
            case Type type:
                WriteClass(new StoredType { Name = type.FullName! }, id);
                break;
            default:
                WriteClass(value, id);
                break;
        }
    }

    /// <summary>
    /// The order is fixed by the format: name, member count, all names, all kinds, extra type data,
    /// library id, then values. For an int A and a string B, the kinds are 0 and 1, followed by the
    /// single code 8 for A.
    /// </summary>
    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var layout = ClassLayout.Of(type);
        Begin(IsSystem(type) ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes, id);
        _out.Write(type.FullName!);
        _out.Write(layout.Members.Length);
        foreach (var member in layout.Members)
            _out.Write(member.Name);
        foreach (var member in layout.Members)
            _out.Write((byte)SlotOf(member.Type));
        // Only primitive members carry extra type data here; String and Object have none.
        foreach (var member in layout.Members.Where(member => SlotOf(member.Type) == Slot.Primitive))
            _out.Write(Primitives[member.Type].Code);
        // The record for system classes has no library field, so writing an id there would shift
        // all that follows.
        if (!IsSystem(type))
            _out.Write(GameLibraryId);

        // Values are paired with members by position, so TakeApart must yield them in the order of
        // Members.
        foreach (var (member, content) in layout.Members.Zip(layout.TakeApart(value)))
            WriteValue(content, member.Type);
    }

    private void WriteArray(Array array, int id)
    {
        var item = array.GetType().GetElementType()!;
        // Only one-dimensional arrays whose items are not arrays themselves are accepted.
        if (array.Rank != 1 || item.IsArray)
            throw new SerializationException($"An array of type [{array.GetType()}] cannot be stored.");

        if (SlotOf(item) == Slot.Primitive)
        {
            Begin(RecordType.ArraySinglePrimitive, id);
            _out.Write(array.Length);
            _out.Write(Primitives[item].Code);
        }
        else if (item == typeof(string) || item == typeof(object))
        {
            Begin(item == typeof(string) ? RecordType.ArraySingleString : RecordType.ArraySingleObject, id);
            _out.Write(array.Length);
        }
        else
        {
            // Other item types need the general array record, which names the item type and,
            // unless it is a system type, its library.
            Begin(RecordType.BinaryArray, id);
            _out.Write((byte)0); // a plain array
            _out.Write(array.Rank);
            _out.Write(array.Length);
            _out.Write((byte)(IsSystem(item) ? Slot.SystemClass : Slot.Class));
            _out.Write(item.FullName!);
            if (!IsSystem(item))
                _out.Write(GameLibraryId);
        }

        foreach (var value in array)
            WriteValue(value, item);
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            _out.Write((byte)RecordType.ObjectNull);
        }
        else if (Primitives.TryGetValue(value.GetType(), out var primitive))
        {
            // A value in a slot declared primitive goes out bare, as its type is already known.
            // Elsewhere its code comes first: the int 5 takes four bytes in an int field, but six
            // in an object field.
            if (SlotOf(declared) != Slot.Primitive)
                _out.Write([(byte)RecordType.MemberPrimitiveTyped, primitive.Code]);
            primitive.Write(_out, value);
        }
        else if (value is string or ValueType)
        {
            // Takes a new id without entering it in the table, so a string met twice is written
            // twice.
            WriteObject(value, ++_lastId);
        }
        else
        {
            Begin(RecordType.MemberReference, IdOf(value));
        }
    }

    private int IdOf(object value)
    {
        // The id counter moves only when the object is new. The first object after the root gets
        // 3, and meeting it again returns 3 and queues nothing.
        if (_ids.TryAdd(value, _lastId + 1))
            _unwritten.Enqueue((value, ++_lastId));
        return _ids[value];
    }
}
