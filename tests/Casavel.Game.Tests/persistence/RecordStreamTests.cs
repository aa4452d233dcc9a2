/*
 * Checks the binary form of saved records: that it round-trips, that a renamed namespace is still
 * understood, and that hostile or damaged streams are turned away. FullBlob builds a well-filled
 * record and is the sound input for most tests, while Blob encodes any set of fields. The
 * platform's own BinaryFormatter serves as a second reader, with TypeNameBinder and NamedType
 * helping it over the stored type names. Refusals are recognized by a false result and by the
 * reason in the world's log.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using DataManagement;
using Plugins;

#pragma warning disable SYSLIB0011, SYSLIB0050 // The retired formatter is here as a reader that owes nothing to ours.

namespace Casavel.Game.Tests;

public sealed class RecordStreamTests : IDisposable
{
    /// <summary>
    /// The kind is given because it must survive as well; comparing two DateTime values ignores it,
    /// so the test asserts it separately.
    /// </summary>
    private static readonly DateTime Registered = new(2025, 6, 7, 8, 9, 10, DateTimeKind.Local);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Our_reader_and_an_independent_one_both_get_the_whole_record_back()
    {
        var blob = FullBlob();
        var formatter = new BinaryFormatter { Binder = new TypeNameBinder() };
        var theirs = (DataManagersCollection)formatter.Deserialize(new MemoryStream(Convert.FromBase64String(blob)));
        Assert.True(BinarySerializer.DeserializeFromString(blob, out DataManagersCollection ours));

        // Encoding the rebuilt record again must give the same text, which also covers the members
        // that have no assertion of their own.
        Assert.All([ours, theirs], collection =>
        {
            var record = (Repository)DataBase.Create(collection[typeof(Repository)]);
            Assert.Equal((41, "Zoë 家", Registered), (record.GameLevel, record.UserName, record.RegistrationDate));
            Assert.Equal(DateTimeKind.Local, record.RegistrationDate.Kind);
            Assert.True(record.AnaliticsConteiner.GetCurrentTrying.IsBoosterUsed(2));
            Assert.Equal(blob, Blob(DataBase.GetFieldsData(record)));
        });
    }

    [Fact]
    public void A_parameter_stored_under_its_old_namespace_is_read()
    {
        // Latin-1 maps each byte to one character and back, so the binary parts pass through
        // unchanged. Both names have the same length, which keeps the length prefixes in the
        // stream right.
        var stream = Encoding.Latin1.GetString(Convert.FromBase64String(FullBlob())).Replace("Plugins.Vx", "Plagins.Vx");

        Assert.True(BinarySerializer.DeserializeFromString(
            Convert.ToBase64String(Encoding.Latin1.GetBytes(stream)), out DataManagersCollection read));
        // Equal to a fresh blob, so the old name is gone once the record has been read and written
        // again.
        Assert.Equal(FullBlob(), Blob(read[typeof(Repository)]));
        Assert.Contains(
            _world.Logged, line => line.Contains("from [Plagins.VxAnalyticsParameter] to [Plugins.VxAnalyticsParameter]"));
    }

    [Theory]
    [InlineData("foreign value", "names a type that no saved record holds")]
    [InlineData("foreign record type", "names a type that no saved record holds")]
    [InlineData("known type that is no record", "A field set in the stream is not that of a saved record")]
    [InlineData("cycle", "holds more than any saved record does")]
    [InlineData("huge array", "holds an array that is too long")]
    public void A_hostile_stream_is_refused_and_constructs_nothing_foreign(string attack, string reason)
    {
        // Starts as an acceptable set with one field, and an attack then changes either its type
        // or its value. "cycle" makes the set its own field value; "known type that is no record"
        // leaves the value null and claims to be an int.
        var set = new FieldDataRepository([new FieldData("m_UserName", typeof(string), null)], typeof(Repository));
        set.ObjectType =
            attack == "foreign record type" ? typeof(Foreign) : attack.StartsWith("known") ? typeof(int) : set.ObjectType;
        set.Fields![0].Value = attack switch
        {
            "foreign value" => new Foreign(),
            "cycle" => set,
            "huge array" => new string[1_000_000],
            _ => null,
        };
        var blob = Blob(set);
        // Must be read after the switch above, which makes a Foreign itself in one case. A higher
        // number later can then come from the reader alone.
        var madeBefore = Foreign.Made;

        Assert.False(BinarySerializer.DeserializeFromString(blob, out DataManagersCollection _));
        Assert.Equal(madeBefore, Foreign.Made);
        Assert.Contains(_world.Logged, line => line.StartsWith("BinaryDeserialize failed: ") && line.Contains(reason));
        if (attack.StartsWith("foreign"))
        {
            // The names of the class and of its library, as the stream gives them.
            const string Library = "Casavel.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
            var refused = $"Type for typeName [{typeof(Foreign).FullName}] and assamblyName [{Library}] wasn't found!";
            Assert.Contains(refused, _world.Logged);
        }
    }

    [Fact]
    public void No_changed_byte_makes_the_reader_throw()
    {
        var sound = Convert.FromBase64String(FullBlob());
        // The fixed seed makes a failing round repeatable. A round may happen to write the byte
        // that was there, or one that does no harm, so the result of GetUserData is ignored and an
        // exception alone counts as failure.
        var random = new Random(1);
        for (var round = 0; round < 1500; round++)
        {
            var bytes = sound.ToArray();
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            var profile = new UserProfile.Json.UserData { data = Convert.ToBase64String(bytes) };
            Assert.Null(Record.Exception(() => profile.GetUserData(out _)));
        }
    }

    private static string Blob(FieldDataRepository set) => BinarySerializer.SerializeToString(new DataManagersCollection(set));

    /// <summary>A record with something in every kind of member.</summary>
    private static string FullBlob()
    {
        const Repository.AnaliticsLocalConteiner.LevelType kind = Repository.AnaliticsLocalConteiner.LevelType.CatsLevel;
        var attempt = new LevelAnalyticsData(kind);
        // Booster 2 is the one that the round-trip test asks for after reading.
        attempt.SetBoosterUsed(2);

        var record = new Repository { GameLevel = 41, LevelCohortCount = 2 };
        record.SetUserName("Zoë 家");
        record.AddReaLetter("welcome");
        record.AddDefferedAnalyticsEvent(new("no_hp", [new VxAnalyticsParameter("n_level", "3")]));
        record.AnaliticsConteiner.AllLevelTry.Add(new() { LevelType = kind, CoinReward = 450 });
        Set(record, "m_RegistrationDate", Registered);
        Set(record.AnaliticsConteiner, "m_LevelAttempts", new List<LevelAnalyticsData> { attempt });
        return Blob(DataBase.GetFieldsData(record));

        // Writes one field by its stored name, for members set here without a setter. The set
        // holds a single field and leaves the rest of the target as it was.
        static void Set(object target, string field, object value) =>
            DataBase.SetFieldsData(
                target, new FieldDataRepository([new FieldData(field, value.GetType(), value)], target.GetType()));
    }

    [Serializable]
    private sealed class Foreign
    {
        /// <summary>
        /// The initializer runs whenever an instance is constructed, so Made counts constructions.
        /// </summary>
        public int Number = ++Made;

        public static int Made { get; private set; }
    }

    /// <summary>The formatter has no form for type objects, so it is shown ours.</summary>
    private sealed class TypeNameBinder : SerializationBinder
    {
        /// <summary>
        /// Returning null leaves the formatter to resolve the name by itself.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName.EndsWith(".StoredType") ? typeof(NamedType) : null;
    }

    /// <summary>
    /// Stands in for a stored type while the formatter reads; because of IObjectReference, the
    /// formatter then puts the result of GetRealObject in its place. The formatter fills fields by
    /// name, so Name has to match the member in the stream.
    /// </summary>
    [Serializable]
    private sealed class NamedType : IObjectReference
    {
        public string Name = "";

        /// <summary>
        /// Game types are found in the game's assembly and the others, such as those of the
        /// runtime, by the second lookup, which throws if it finds nothing.
        /// </summary>
        public object GetRealObject(StreamingContext context) =>
            typeof(Repository).Assembly.GetType(Name) ?? Type.GetType(Name, true)!;
    }
}
