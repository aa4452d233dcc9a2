/*
 * Covers older helpers: fields saved as text, XML read as a grid, bits and JSON arrays, a wallet
 * by type and a table of tuning values. The shared world supplies the data folder, the tuning file
 * and the log that several tests read. Much of this concerns input that doesn't fit, which is
 * skipped, refused or answered with a fixed value, depending on the helper.
 */
using System.Xml;
using Casavel.DevTools;
using DataManagement;
using Saving;

namespace Casavel.Game.Tests;

public sealed class LeftoverTests : IDisposable
{
    /// <summary>
    /// Speed differs from speed in case alone, and speed occurs twice, so the lookup has to pick
    /// the second entry.
    /// </summary>
    private readonly TestWorld _world = new(("tuning.yaml", """
        type: BehDataBox
        list: [{key: Speed, value: 9}, {key: speed, label: Pace, value: 1.5}, {key: speed, value: 2}]
        """));

    private string FieldFile => Path.Combine(_world.DataFolder, "field_data.txt");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_missing_field_file_is_made_and_a_saved_one_is_read_back()
    {
        var record = new Record { Count = 3 };
        record.Load();
        // Loading without a file also resets the fields: the 3 is gone.
        Assert.Equal(0, record.Count);
        Assert.True(File.Exists(FieldFile));

        // The semicolon in the name is also what separates the columns of the file, so it must
        // survive the way there and back.
        new Record { Count = 7, Name = "a;b", Day = DayOfWeek.Friday }.Save();
        record.Load();
        Assert.Equal((7, "a;b", DayOfWeek.Friday), (record.Count, record.Name, record.Day));
    }

    [Fact]
    public void A_field_file_neither_chooses_types_nor_is_lost_to_an_error()
    {
        // The columns are name, type and value. The type in the file is not used: 12 is read as
        // the int that the field declares, and the row for an unknown field is passed over.
        File.WriteAllText(FieldFile, "Count;System.Diagnostics.Process;12\nOther;Nothing;1\n");
        // While the file is locked the load must throw. Taking it for missing would write a new
        // file over it, and the 12 read below would be lost.
        using (File.Open(FieldFile, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<IOException>(new Record().Load);

        var record = new Record();
        record.Load();
        Assert.Equal(12, record.Count);
    }

    [Fact]
    public void XML_rows_become_a_grid()
    {
        XMLReader.DebugOutputGrid(XMLReader.ParseXml("<t>\n <r key='a'><c>x</c> <c>y</c></r>\n <r key='b'><c>z</c></r></t>"));
        // The key attribute becomes the first cell. The short second row is filled up with an
        // empty cell to the width of the first.
        Assert.Equal(["a|x|y|\nb|z||\n"], _world.Logged);
    }

    /// <summary>
    /// In the second case the first row sets a width of one, and the second row needs two.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE t [<!ENTITY e 'x'>]><t><r key='a'><c>&e;</c></r></t>")]
    [InlineData("<t><r key='a'/><r key='b'><c/></r></t>")]
    public void XML_with_a_DTD_or_an_overlong_row_is_refused(string xml) =>
        Assert.Throws<XmlException>(() => XMLReader.ParseXml(xml));

    [Fact]
    public void Bits_and_arrays_go_there_and_back()
    {
        // The lowest bit comes first: 6 is 0 * 1 + 1 * 2 + 1 * 4.
        Assert.Equal("{\"array\":[0,1,1]}", JsonHelper.Encoding(IntegerConvertor.ConvertToBinary(6)));
        // Decoding also takes a bare array. On the way back -1 counts as 0 and 5 as 1, so the sum
        // is again 2 + 4.
        Assert.Equal(6, IntegerConvertor.ConvertToDecimal(JsonHelper.Decoding<int[]>("[-1, 1, 5]")!));
    }

    [Fact]
    public void The_old_wallet_adds_only_kinds_of_currency()
    {
        var wallet = new CurrencyDataManager();
        wallet.GetCurrency<Currency.Bolt>()!.Earn(3);

        // Live starts with 5 without earning any.
        Assert.Equal((3, 5), (wallet.GetCurrencyCount(typeof(Currency.Bolt)), wallet.GetCurrencyCount<Currency.Live>()));
        Assert.Equal(-1, wallet.GetCurrencyCount<string>());
        Assert.Null(wallet.GetCurrency(typeof(string)));
        // Asked for a type that is no currency, the wallet answers -1 or null, and just one of the
        // two calls logs it.
        Assert.Equal(["Type String is not subclass of Currency"], _world.Logged);
    }

    [Fact]
    public void A_tuning_value_is_the_first_with_exactly_its_key()
    {
        var box = Assets.Load<BehDataBox>("tuning")!;

        Assert.Equal((1.5f, "Pace: 1.50"), (box.GetValue("speed"), box.list[1].GetLabel()));
        Assert.Throws<KeyNotFoundException>(() => box.GetValue("SPEED"));
    }

    /// <summary>
    /// One field each of a number, a text that may be null and an enum, found by SaveBase under
    /// their names.
    /// </summary>
    private sealed class Record : SaveBase
    {
        public int Count;
        public string? Name;
        public DayOfWeek Day;
    }
}
