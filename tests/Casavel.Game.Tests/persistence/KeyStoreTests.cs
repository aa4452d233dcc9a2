/*
 * Tests the JSON key store behind SaveData.json and the handlers that keep one record each in it.
 * Most tests write the file by hand, restart the world so that the store reads it afresh, and then
 * compare the records, the file, the '.damaged' copy and the log. Two cases are kept apart
 * throughout: damage in the file, which is copied and repaired around, and failures that must
 * leave the file untouched. The private types at the end are records made to be awkward to save.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Casavel.Economy;
using DataManagement;
using Plugins;
using Tovix.Metagame.DataManagement;
using VxPlugins.DataManagement;

namespace Casavel.Game.Tests;

public sealed class KeyStoreTests : IDisposable
{
    private const string Gold = "\"Gold\": {\"m_Count\": 120, \"m_CurrencyName\": \"Coins\"}";
    private const string Sessions = "\"AnalyticsData\": {\"SessionNumber\": 9}";

    private readonly TestWorld _world = new();

    private enum Wing
    {
        East,
        West,
    }

    private static JsonDataManger Store => JsonDataManger.Instance;

    private static AnalyticsInfo Handler => Assets.Load<AnalyticsInfo>("assets/saves/sessions")!;

    private string FilePath => Path.Combine(_world.DataFolder, "SaveData.json");

    /// <summary>
    /// Parsing and writing the text again removes differences in white space; the order of keys and
    /// the values still count.
    /// </summary>
    private string Saved => JsonText.Write(JsonNode.Parse(File.ReadAllText(FilePath))!);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Records_are_saved_by_run_time_type_and_come_back_alike()
    {
        // The expected text is broken over lines only to be readable. It shows that an enum is a
        // number as a value (Wing is 1) but a name as a dictionary key, that null members are
        // written, and that text which looks like a date stays as it is.
        const string stored = """
            {"house":{"Note":"2024-03-05T14:20:11Z","Nothing":null,"Spot":{"x":1,"y":2.5,"z":3},"Wing":1,
            "Rooms":{"West":{"m_Coats":2,"m_Painted":"0001-01-01T00:00:00"},"East":null},"Stars":[4]}}
            """;
        var house = new House { Note = "2024-03-05T14:20:11Z", Spot = new(1, 2.5f, 3), Wing = Wing.West, Stars = [4] };
        house.Rooms = new() { [Wing.West] = new Room(2, default), [Wing.East] = null };
        // The type argument is object, so the members can only be found through the run-time type
        // of the value.
        Assert.True(Store.TrySaveData<object>("house", house));
        Assert.Equal(stored.ReplaceLineEndings(""), Saved);

        _world.Restart();
        Assert.True(Store.TryGetData<House>("house", out var read));
        // Saving what was read must give the same text, which proves that reading lost and added
        // nothing. Stars, for one, must be [4] and not [1,2,4], though a new House starts with two
        // stars.
        Store.TrySaveData("house", read);
        Assert.Equal(stored.ReplaceLineEndings(""), Saved);
    }

    [Fact]
    public void A_local_date_is_saved_with_its_offset_and_read_as_local()
    {
        var painted = new DateTime(2024, 3, 5, 14, 20, 11, 120, DateTimeKind.Local);
        Store.TrySaveData("room", new Room(1, painted));
        Store.TryGetData<Room>("room", out var read);

        // The 120 milliseconds are written as .12, without the last zero. The offset is matched by
        // pattern because it depends on the time zone of the machine.
        Assert.Matches(@"""2024-03-05T14:20:11\.12[+-]\d\d:\d\d""", Saved);
        Assert.Equal((painted, DateTimeKind.Local), (read!.Painted, read.Painted.Kind));
    }

    [Fact]
    public void Keys_keep_their_place_and_the_last_one_stays_removed()
    {
        File.WriteAllText(FilePath, """{"a": {}, "foreign": [1]}""");
        Store.TrySaveData("b", new AnalyticsData());
        Store.TrySaveData("a", new AnalyticsData { SessionNumber = 2 });
        // A list is refused as a record: the call returns false and reports one exception, and the
        // value stored under 'a' stays.
        Assert.False(Store.TrySaveData("a", new List<int>()));
        Assert.Single(_world.TakeExceptions());
        // 'a' is replaced in its old place, 'b' is added at the end, and 'foreign', which no
        // record here uses, is carried along unchanged.
        Assert.Equal("""{"a":{"SessionNumber":2},"foreign":[1],"b":{"SessionNumber":0}}""", Saved);

        Assert.All(["a", "b", "foreign"], key => Assert.True(Store.TryRemoveData(key)));
        Assert.False(Store.TryRemoveData("a"));
        Assert.Equal("{}", Saved);
    }

    [Fact]
    public void A_file_that_cannot_be_read_now_is_not_overwritten_with_defaults()
    {
        File.WriteAllText(FilePath, """{"AnalyticsData":{"SessionNumber":9}}""");
        // The exclusive lock makes the file unreadable during the first read, so the handler falls
        // back to 0.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Equal(0, Handler.Data.SessionNumber);
        // The lock is gone by now, so only the store's memory of the failed read keeps this save
        // from replacing 9 with 0.
        Handler.Save();

        _world.Restart();
        Assert.Equal(9, Handler.Data.SessionNumber);
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold, and neither 'abc' nor 1.5 is an int. -40 does
    /// fit and must be kept, since the store does not judge whether an amount makes sense.
    /// </summary>
    [Theory]
    [InlineData("""{"m_Count": 2147483648, "m_CurrencyName": "Coins"}""", 0)]
    [InlineData("""{"m_Count": "abc", "m_CurrencyName": "Coins"}""", 0)]
    [InlineData("""{"m_Count": 1.5, "m_CurrencyName": "Coins"}""", 0)]
    [InlineData("""{"m_Count": -40, "m_CurrencyName": "Coins"}""", -40)]
    public void A_member_that_does_not_fit_is_copied_reported_once_and_costs_only_its_own_value(string gold, int count)
    {
        var isDamaged = count == 0;
        // FurnitureData is an array where a record belongs, so the file is damaged in all four
        // cases, even where Gold is sound.
        var text = $$"""{"AnalyticsData": {"SessionNumber": 9}, "Gold": {{gold}}, "FurnitureData": [1]}""";
        File.WriteAllText(FilePath, text);
        _world.Restart();

        var wallet = (Tovix.Core.Currency)Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!.Data;
        // Only the count falls back to 0; the currency name beside it in the same record survives.
        Assert.Equal((count, "Coins"), (wallet.Count, wallet.CurrencyName));
        Assert.Equal(9, Handler.Data.SessionNumber);
        Assert.NotNull(Assets.Load<FurnitureDataHandler>("assets/saves/furniture")!.Data);
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains(_world.Logged, line => line.StartsWith("SaveData.json is partly damaged"));
        Assert.Equal(isDamaged, _world.Logged.Any(line => line.Contains("[Gold]")));

        _world.Restart();
        Assert.Equal(count, Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!.Data.Count);
        Assert.Single(Directory.GetFiles(_world.DataFolder, "SaveData.json.damaged*"));
    }

    /// <summary>
    /// In the first case the cut falls inside AnalyticsData, so the sessions are lost and read as
    /// 0. Of a key given twice the later value wins, so 120 beats 5, for a whole record as well as
    /// for a member within it. In the last case the second Gold is cut short, and the earlier whole
    /// one counts.
    /// </summary>
    [Theory]
    [InlineData("""{"Crystals": {"m_Count": 4}, """ + Gold + """, "AnalyticsData": {"Sessio""", 0)]
    [InlineData("{" + Gold + ", " + Sessions + """, "Energy": 4""", 9)]
    [InlineData("{" + Gold + ", " + Sessions + "} ]", 9)]
    [InlineData("""{"Gold": {"m_Count": 5}, """ + Sessions + ", " + Gold + "}", 9)]
    [InlineData("""{"Gold": {"m_Count": 5, "m_CurrencyName": "Coins", "m_Count": 120}, """ + Sessions + "}", 9)]
    [InlineData("{" + Gold + ", " + Sessions + """, "Gold": {"m_Cou""", 9)]
    public void A_file_cut_short_or_with_a_key_twice_keeps_every_whole_member_and_is_copied_once(string text, int sessions)
    {
        File.WriteAllText(FilePath, text);
        _world.Restart();

        Assert.Equal(120, Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!.Data.Count);
        Assert.Equal(sessions, Handler.Data.SessionNumber);
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(_world.Logged, line => line.StartsWith("SaveData.json is partly damaged"));
        Assert.Empty(_world.TakeExceptions());

        // A further restart must neither lose the rescued values nor make a second copy.
        _world.Restart();
        Assert.Equal(120, Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!.Data.Count);
        Assert.Single(_world.Logged, line => line.StartsWith("SaveData.json is partly damaged"));
        Assert.Single(Directory.GetFiles(_world.DataFolder, "SaveData.json.damaged*"));
    }

    [Fact]
    public void A_record_that_fails_while_it_is_read_is_a_fault_of_the_game_and_the_file_is_left_as_it_is()
    {
        // The text is valid JSON. The failure comes from the setter of Refused, so the file is not
        // to blame and no '.damaged' copy may appear.
        const string text = $$"""{"broken": {"Kept": 5, "Refused": 1}, {{Sessions}}}""";
        File.WriteAllText(FilePath, text);
        _world.Restart();

        Assert.False(Store.TryGetData<Broken>("broken", out _));
        Assert.Contains("[broken]", Assert.Single(_world.TakeExceptions()));
        // After the failed read, saves of other records are held back too: 10 must not reach the
        // file, and the log tells the player so.
        Handler.Data.SessionNumber = 10;
        Handler.Save();
        Store.TrySaveData("broken", new Broken());

        Assert.Equal(text, File.ReadAllText(FilePath));
        Assert.False(File.Exists(FilePath + ".damaged"));
        Assert.Contains(_world.Logged, line => line.StartsWith("Your progress is not being saved"));
    }

    [Fact]
    public void A_file_of_which_no_copy_can_be_kept_is_used_as_read_and_never_written_over()
    {
        const string text = """{"AnalyticsData": {"SessionNumber": 9}, "Gold": {"m_Count": 2147483648, "m_CurrencyName": "C"}}""";
        File.WriteAllText(FilePath, text);
        // A folder with this name is in the way of the copy, so the damaged text cannot be put
        // aside.
        Directory.CreateDirectory(FilePath + ".damaged.new");
        _world.Restart();

        Assert.Equal(0, Assets.Load<CurrencyDataHandler>("assets/wallet/gold")!.Data.Count);
        // The value read from the file is used and goes from 9 to 10 in memory, but without a copy
        // the save must not touch the file.
        Handler.Data.SessionNumber++;
        Handler.Save();

        Assert.Equal(10, Handler.Data.SessionNumber);
        Assert.Equal(text, File.ReadAllText(FilePath));
        Assert.Contains(_world.Logged, line => line.StartsWith("SaveData.json is partly damaged. No copy of it could be kept"));
    }

    [Fact]
    public void A_handler_stores_its_default_announces_saves_and_starts_afresh_when_cleared()
    {
        Assert.False(Handler.HasData);
        Handler.Data.SessionNumber = 5;
        // The first read of Data stored the default at once. The 5 set on the record afterwards is
        // only in memory until Save.
        Assert.Contains(":0}", Saved);

        string? savedWhenAnnounced = null;
        Handler.OnDataChanged += _ => savedWhenAnnounced = Saved;
        Handler.Save();
        // OnDataChanged is raised before the file is written, so a listener that reads the file
        // still finds the old 0.
        Assert.Contains(":0}", savedWhenAnnounced);
        Assert.Contains(":5}", Saved);

        Assert.True(Handler.Clear());
        Assert.False(Handler.Clear());
        Assert.Equal(0, Handler.Data.SessionNumber);
    }

    [Fact]
    public void Replacing_the_store_reloads_handlers_and_a_bad_text_changes_nothing()
    {
        Handler.Data.SessionNumber = 1;
        // Set drops the unsaved 1 that the handler holds, and the next read of Data gives the new
        // 7.
        Store.Set("""{"AnalyticsData":{"SessionNumber":7}}""");
        Assert.Equal(7, Handler.Data.SessionNumber);

        Assert.ThrowsAny<JsonException>(() => Store.Set("not a save"));
        Assert.Contains(":7}", Saved);

        Store.Set("""{"AnalyticsData":null}""");
        Assert.Equal(0, Handler.Data.SessionNumber);
        // A stored null reads as a default record, but unlike a missing key it is not replaced in
        // the file by that read.
        Assert.Contains(":null}", Saved);
    }

    private sealed class House
    {
        public string? Note;
        public string? Nothing;
        public Vector3 Spot;
        public Wing Wing;
        public Dictionary<Wing, Room?> Rooms = [];

        public List<int> Stars { get; set; } = [1, 2];
    }

    private sealed class Broken
    {
        /// <summary>
        /// Kept holds a good value beside the failing one; the read as a whole must still fail.
        /// </summary>
        public int Kept;

        public int Refused
        {
            get => 0;
            set => throw new InvalidOperationException($"A fault of the setter, given {value}.");
        }
    }

    /// <summary>
    /// The saved m_Coats is a private field of a base class, so it is found only if base types are
    /// searched too. Viewed and the event must stay out of the file.
    /// </summary>
    [SaveAllFields]
    private abstract class Walls(int coats)
    {
        private int m_Coats = coats;
        [NonSerialized] public int Viewed = coats;

        public event Action? Changed;

        public IEnumerator GetEnumerator() => new object?[] { m_Coats, Changed }.GetEnumerator();
    }

    /// <summary>
    /// Room can be enumerated, yet must be saved as an object with members and not as an array. It
    /// has no parameterless constructor, and its date is a readonly field that reading must fill
    /// all the same.
    /// </summary>
    private sealed class Room(int coats, DateTime painted) : Walls(coats), IEnumerable
    {
        private readonly DateTime m_Painted = painted;

        public DateTime Painted => m_Painted;
    }
}
