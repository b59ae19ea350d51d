/*
 * Reads a small table, formats numbers and writes a save and preferences under the starting
 * culture, then switches the thread to German or Turkish and expects identical results. Use makes
 * the switch and checks that it took hold; Dispose puts back the cultures captured when the test
 * object was built. The comparison depends on order: the reference values must be made before Use
 * runs.
 */
using System.Globalization;

namespace Tavrin.Framework.Tests;

/// <summary>
/// The game is built to ignore the player's locale; these play it anyway, so that nothing that reads or writes tables,
/// numbers or saves comes to depend on one.
/// </summary>
public sealed class LocaleTests : WorldTest
{
    /// <summary>
    /// Holds text that a culture can distort: dotless and dotted Turkish i, decimal points, a minus
    /// sign, an exponent, and a list of floats split by a space.
    /// </summary>
    private const string Table = "id,name,rate,place\n5,Ilık,0.5,1.25 -2e3\n6,İz,-0.75,3";

    /// <summary>
    /// Captured while the test object is built, before a test body can call Use, so Dispose can
    /// restore them.
    /// </summary>
    private readonly CultureInfo formerCulture = CultureInfo.CurrentCulture;
    private readonly CultureInfo formerUiCulture = CultureInfo.CurrentUICulture;

    public static TheoryData<string> Locales => ["de-DE", "tr-TR"];

    public override void Dispose()
    {
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formerCulture, formerUiCulture);
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void TablesAndNumberTextsReadAndShowTheSameInTheLocale(string locale)
    {
        (ConfigData Packed, string[] Texts) Read() => (
            TablePacker.Pack<Spot>(Csv.Read("spots", Table)),
            [Util.NumToStringUtil(1234.5), Util.NumToStringUtil(-0.5), Util.NumToStringUtil(new BigInteger(98765432), 4)]);

        // Must run before Use, or both sides would be read under the same locale and agree
        // trivially.
        var invariant = Read();
        Use(locale);
        var local = Read();

        Assert.Equal(invariant.Packed.Datas, local.Packed.Datas);
        // 1234.5 shortens to 1.2k, and -0.5 shows as 0 without a sign. The BigInteger 98765432 is
        // 98,765.4 thousands; German separators would turn that into 98.765,4k.
        Assert.Equal(["1.2k", "0", "98,765.4k"], local.Texts);
        // Serves the table packed under the locale, so the lookups below also unpack it there.
        Catalog.AddTable<Spot>(() => local.Packed);
        Spot spot = ConfigMgr.Instance.GetConfig<Spot>(5)!;
        Assert.Equal((0.5f, "Ilık"), (spot.rate, spot.name));
        Assert.Equal([1.25f, -2000f], spot.place);
        Assert.Equal(-0.75f, ConfigMgr.Instance.GetConfig<Spot>(6)!.rate);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void ASaveIsWrittenAndReadTheSameInTheLocale(string locale)
    {
        var record = new Saved { guideIdx = 9, volume = 0.8f, rate = -1.5e-3, items = [new() { id = 1, num = -7 }] };
        string invariant = Json.Write(record);
        // The record's JSON is itself stored as a string value, so the preferences must escape it
        // the same way in both cultures.
        byte[] invariantPrefs = PrefsSnapshot.Empty.With("UiVolume", 0.5).With("key_Saved", invariant).ToJson();

        Use(locale);
        Assert.Equal(invariant, Json.Write(record));
        Assert.Equal(invariantPrefs, PrefsSnapshot.Empty.With("UiVolume", 0.5).With("key_Saved", invariant).ToJson());
        Saved read = Json.Read<Saved>(invariant);
        Assert.Equal((9, 0.8f, -1.5e-3, -7), (read.guideIdx, read.volume, read.rate, read.items[0].num));

        PrefsSnapshot loaded = PrefsSnapshot.FromJson(System.Text.Encoding.UTF8.GetString(invariantPrefs))!;
        Assert.Equal(0.5, loaded["UiVolume"]?.Number);
        Assert.Null(loaded["UIVOLUME"]);
        Prefs.SetFloat("UiVolume", 0.8f);
        Assert.Equal(0.8f, Prefs.GetFloat("UiVolume"));
    }

    // The locale must be a real one, with its decimal comma and, in Turkish, its dotted capital i; or these tests
    // would prove nothing.
    private static void Use(string locale)
    {
        var culture = new CultureInfo(locale);
        Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
        // Checked both ways: Turkish must give the dotted capital, and German must not.
        Assert.Equal(locale == "tr-TR", "i".ToUpper(culture) == "İ");
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        // Formats without naming a culture, which proves that the assignment above reached the
        // current thread.
        Assert.Equal("0,5", 0.5.ToString());
    }

    [ConfigInfo("Configs/Spot")]
    private sealed class Spot : ConfigRecord
    {
        public string name { get; private set; } = "";
        public float rate { get; private set; }
        public float[] place { get; private set; } = [];
    }

    private sealed class Saved
    {
        public int guideIdx;
        public float volume;
        public double rate;
        public List<Item> items = [];
    }

    private sealed class Item
    {
        public int id;
        public int num;
    }
}
