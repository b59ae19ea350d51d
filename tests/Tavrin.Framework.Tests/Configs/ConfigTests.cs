/*
 * Packs CSV text or rows made in code into bytes, registers them as tables in the catalog and
 * reads them back through ConfigMgr. The tests follow that path from field order and lookups to
 * caching, cut data and refused rows. Shop and Offer, nested at the end, are the record types; a
 * shop's offers cell holds group numbers that are matched to the sub_id of offers. ExpectError
 * accounts for errors that reading has logged.
 */
namespace Tavrin.Framework.Tests;

public sealed class ConfigTests : WorldTest
{
    /// <summary>
    /// The ids are out of numerical order, and group 1 has two members, so tests can tell file
    /// order from sorting.
    /// </summary>
    private const string Offers = "id,sub_id,price\n9,1,90\n4,2,40\n7,1,70";

    private static ConfigMgr Tables => ConfigMgr.Instance;

    [Fact]
    public void FieldsArePackedAndReadInDeclaredOrderWhateverTheColumnOrder()
    {
        // The columns run almost backwards to the declarations. The key is 2^32 + 2, which would
        // be cut to 2 if it were kept in 32 bits.
        ConfigData packed = TablePacker.Pack<Shop>(Csv.Read("shops", """
            offers,place,cost,rate,key,sub_id,name,id
            1,-2,3 -1,0.5,4294967298,6,é,5
            """));
        // The record count comes first. sub_id follows name because of the Grouped attribute on
        // Shop, and strings and arrays start with their length.
        Assert.Equal(
            "01000000 05000000 02000000C3A9 06000000 0200000001000000 0000003F".Replace(" ", "")
            + "0200000003000000FFFFFFFF 01000000000000C0 01000000".Replace(" ", ""),
            Convert.ToHexString(packed.Datas));

        Catalog.AddTable<Shop>(() => packed).AddTable<Offer>(Offers);
        Shop shop = Tables.GetConfig<Shop>(5)!;
        // The offers cell is 1, which selects the offers of group 1 in file order.
        Assert.Equal([9, 7], shop.offers.Select(offer => offer.id));
        Assert.Same(Tables.GetConfig<Offer>(9), shop.offers[0]);
        Assert.Equal([3, -1], shop.cost);
        Assert.Equal(
            "id:5\n name:é\n sub_id:6\n key:4294967298\n rate:0.5\n cost:System.Int32[]\n place:System.Single[]"
            + $"\n offers:{typeof(Offer[])}",
            shop.ToString());
    }

    [Fact]
    public void LookupsKeepFileOrderAndTheFirstOfTwoEqualIds()
    {
        // This repeats id 9 in another group; the first row stays and the repeat is reported.
        Catalog.AddTable<Offer>(Offers + "\n9,2,1");

        Assert.Equal([90, 40, 70], Tables.GetAllConfig<Offer>().Select(offer => offer.price));
        ExpectError("存在重复配置:id:9\n sub_id:2\n price:1");
        Assert.Same(Tables.GetAllConfig<Offer>(), Tables.GetAllConfig<Offer>());
        Assert.Equal(3, Tables.GetConfigSize<Offer>());
        // FindConfig looks by sub_id, so 1 finds offer 9, while GetConfig below looks by id and
        // finds nothing for 1.
        Assert.Equal(9, Tables.FindConfig<Offer>(1)?.id);
        Assert.Null(Tables.FindConfig<Offer>(3));
        Assert.Empty(Tables.FindConfigArray<Offer>(3));
        Assert.Null(Tables.GetConfig<Offer>(1));

        // An uncached load builds new records and so reports the duplicate a second time.
        Assert.NotSame(Tables.LoadConfigNoCache<Offer>()[4], Tables.GetConfig<Offer>(4));
        ExpectError("存在重复配置:");
    }

    [Fact]
    public void ATableThatCannotBeFoundFailsOnceAndIsThenEmpty()
    {
        Assert.Throws<KeyNotFoundException>(Tables.LoadConfigNoCache<Offer>);
        // The first cached read throws and logs the path; the next one returns an empty table.
        Assert.Throws<KeyNotFoundException>(() => Tables.GetConfig<Shop>(1));
        ExpectError("Configs/Shop");
        Assert.Empty(Tables.GetAllConfig<Shop>());

        // A record type without a ConfigInfo path logs an error and gives null, with no exception.
        Assert.Null(Tables.GetConfig<Pathless>(1));
        ExpectError($"加载配置失败:{typeof(Pathless).FullName}");
        Assert.Empty(Tables.GetAllConfig<Pathless>());
    }

    [Fact]
    public void TruncatedBytesKeepTheRecordsBeforeTheCut()
    {
        // Dropping one byte spoils the last record, so offer 7 is lost while 9 and 4 stay.
        Catalog.AddTable<Offer>(() => new(TablePacker.Pack<Offer>(Csv.Read("offers", Offers)).Datas[..^1]));
        // As a signed 32-bit count these bytes are -1, and the table comes out empty.
        Catalog.AddTable<Shop>(() => new([0xFF, 0xFF, 0xFF, 0xFF]));

        // The first read throws; the second returns the records that were complete.
        Assert.Throws<EndOfStreamException>(Tables.GetAllConfig<Offer>);
        Assert.Equal([9, 4], Tables.GetAllConfig<Offer>().Select(offer => offer.id));
        Assert.Empty(Tables.GetAllConfig<Shop>());
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void CsvTakesCommentsQuotesPaddingAndGaps(string lineEnd)
    {
        // Quotes and commas in a comment line do not count. Padding is trimmed outside quotes and
        // kept inside, a written \n becomes a line break, and the # after it starts no comment.
        Catalog.AddTable<Offer>(Offers).AddTable<Shop>(""""
            # A 5" comment, with a comma.
            id, name,               cost

            1,  " Nuts, ""bolts""", 1  2
            # Another.
            2,  Line\n#2 站,
            3,  Say "hi" twice,     3
            """".ReplaceLineEndings(lineEnd));

        Shop[] shops = Tables.GetAllConfig<Shop>();
        Assert.Equal([" Nuts, \"bolts\"", "Line\n#2 站", "Say \"hi\" twice"], shops.Select(shop => shop.name));
        Assert.Equal([[1, 2], [], [3]], shops.Select(shop => shop.cost));
        // A column that is missing from the file leaves its array empty.
        Assert.Empty(shops[0].offers);
    }

    [Fact]
    public void RowsCanBeWorkedOutByCode()
    {
        // Friday has the value 5, which becomes the id; 10 and 20 times 1.5 give the places 15 and
        // 30.
        TableRow line = Csv.Read("lines", "base,growth\n10 20,1.5").Single();
        Catalog.AddTable<Offer>(Offers).AddTable<Shop>(() => TablePacker.Pack<Shop>([
            new() { ["id"] = DayOfWeek.Friday, ["place"] = line.Ints("base").Select(x => x * line.Float("growth")) },
        ]));

        Assert.Equal([15f, 30f], Tables.GetConfig<Shop>(5)!.place);
    }

    [Theory]
    [InlineData("id,cost\n1,2\n\n# Note\n2,3 x", "Shop, row 2 (file line 5), column 'cost': 'x'")]
    [InlineData("id,cost\n1,2.5", "column 'cost'")]
    [InlineData("id,cost\n1,3000000000", "column 'cost'")]
    [InlineData("id,rate\n1,\"1,5\"", "column 'rate'")]
    [InlineData("id,rate\n1,NaN", "column 'rate'")]
    [InlineData("id,cots\n1,2", "column 'cots'")]
    [InlineData("id,name\n,a", "column 'id'")]
    [InlineData("id,name\n1,a,b", "file line 2: 3 cells")]
    [InlineData("id,name\n1,5\" nail\n2,b", "file line 2: a quote")]
    [InlineData("id,name\n1,\"nail", "file line 2: a quote")]
    [InlineData("id,name,name\n1,a,b", "file line 1: two columns")]
    public void MistakesInRowsAreRefusedWithTheirPlace(string csv, string message) => Assert.Contains(
        message,
        Assert.Throws<InvalidDataException>(() => TablePacker.Pack<Shop>(Csv.Read("file", csv))).Message);

    [ConfigInfo("Configs/Shop")]
    [Grouped(after: nameof(name))]
    private sealed class Shop : ConfigRecord
    {
        public string name { get; private set; } = "";
        public long key { get; private set; }
        public float rate { get; private set; }
        public int[] cost { get; private set; } = [];
        public float[] place { get; private set; } = [];
        public Offer[] offers { get; private set; } = [];
        /// <summary>
        /// With no setter this is worked out from cost and is not one of the packed fields.
        /// </summary>
        public bool IsFree => cost.Length == 0;
    }

    [ConfigInfo("Configs/Offer")]
    [Grouped]
    private sealed class Offer : ConfigRecord
    {
        public int price { get; private set; }
    }

    /// <summary>
    /// It has no ConfigInfo attribute, so there is no path to load it from.
    /// </summary>
    private sealed class Pathless : ConfigRecord;
}
