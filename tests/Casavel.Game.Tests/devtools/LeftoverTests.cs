using System.Xml;
using Casavel.DevTools;
using DataManagement;
using Saving;

namespace Casavel.Tests.DevTools;

public sealed class LeftoverTests : IDisposable
{
    private readonly TestWorld _world = new();

    private string FieldFile => Path.Combine(_world.DataFolder, "field_data.txt");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AMissingFieldFileIsMadeAndASavedOneIsReadBack()
    {
        var record = new Record { Count = 3 };
        record.Load();
        Assert.Equal(0, record.Count);
        Assert.True(File.Exists(FieldFile));

        new Record { Count = 7, Name = "a;b", Day = DayOfWeek.Friday }.Save();
        record.Load();
        Assert.Equal((7, "a;b", DayOfWeek.Friday), (record.Count, record.Name, record.Day));
    }

    [Fact]
    public void AFieldFileNeitherChoosesTypesNorIsLostToAnError()
    {
        File.WriteAllText(FieldFile, "Count;System.Diagnostics.Process;12\nOther;Nothing;1\n");
        using (File.Open(FieldFile, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<IOException>(new Record().Load);

        var record = new Record();
        record.Load();
        Assert.Equal(12, record.Count);
    }

    [Fact]
    public void XmlRowsBecomeAGrid()
    {
        XMLReader.DebugOutputGrid(XMLReader.ParseXml("<t>\n <r key='a'><c>x</c> <c>y</c></r>\n <r key='b'><c>z</c></r></t>"));
        Assert.Equal(["a|x|y|\nb|z||\n"], _world.Logged);
    }

    [Theory]
    [InlineData("<!DOCTYPE t [<!ENTITY e 'x'>]><t><r key='a'><c>&e;</c></r></t>")]
    [InlineData("<t><r key='a'/><r key='b'><c/></r></t>")]
    public void XmlWithADtdOrAnOverlongRowIsRefused(string xml) => Assert.Throws<XmlException>(() => XMLReader.ParseXml(xml));

    [Fact]
    public void BitsAndArraysGoThereAndBack()
    {
        Assert.Equal("{\"array\":[0,1,1]}", JsonHelper.Encoding(IntegerConvertor.ConvertToBinary(6)));
        Assert.Equal(6, IntegerConvertor.ConvertToDecimal(JsonHelper.Decoding<int[]>("[-1, 1, 5]")!));
    }

    [Fact]
    public void TheOldWalletAddsOnlyKindsOfCurrency()
    {
        var wallet = new CurrencyDataManager();
        wallet.GetCurrency<Currency.Bolt>()!.Earn(3);

        Assert.Equal((3, 5), (wallet.GetCurrencyCount(typeof(Currency.Bolt)), wallet.GetCurrencyCount<Currency.Live>()));
        Assert.Equal(-1, wallet.GetCurrencyCount<string>());
        Assert.Null(wallet.GetCurrency(typeof(string)));
        Assert.Equal(["Type String is not subclass of Currency"], _world.Logged);
    }

    private sealed class Record : SaveBase
    {
        public int Count;
        public string? Name;
        public DayOfWeek Day;
    }
}
