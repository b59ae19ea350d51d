/*
 * Checks how localized text, labels and pictures follow the current language. The constructor
 * fills a four-row language table and spawns a manager with its loader; the tests then switch
 * language through the shared manager and look at what the bound components show. Components are
 * cloned before use, so their settings must survive cloning, and a Step lets them start before
 * they are examined.
 */
namespace Tavrin.Framework.Tests;

public sealed class LocalizationTests : WorldTest
{
    private readonly LocalizationManager texts;

    public LocalizationTests()
    {
        // Row 2 has no Chinese or Russian text, and rows 3 and 4 name their pictures in English
        // alone. These gaps drive the fallback cases.
        Catalog.AddTable<LanguageConfig>("""
            id,English,ChineseSimplified,Russian
            1,Day {0:D2},第{0}天,День {0}
            2,Only {0},,
            3,Flag,,
            4,Photo,,
            """);
        SceneObject holder = SceneObject.Spawn("Texts");
        holder.Add(new LocalizationManager { loader = holder.Add<ExcelLocalizationLoader>() });
        texts = LocalizationManager.Instance;
    }

    /// <summary>
    /// An empty cell, an unknown key, a language without a column and an undefined enum value, even
    /// a negative one, all end in localization_ plus the key instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(Language.EN, 1, "Day 07")]
    [InlineData(Language.ZH_CN, 1, "第7天")]
    [InlineData(Language.RU, 1, "День 7")]
    [InlineData(Language.RU, 2, "localization_2")]
    [InlineData(Language.EN, 9, "localization_9")]
    [InlineData(Language.FR, 1, "localization_1")]
    [InlineData((Language)99, 1, "localization_1")]
    [InlineData((Language)(-2), 1, "localization_1")]
    public void FormatsAKeyOrNamesItWhenItHasNoText(Language language, int key, string expected)
    {
        texts.SetLanguage(language);
        Assert.Equal(expected, texts.Format(key, 7));
    }

    [Fact]
    public void ALabelKeepsItsArgumentsAcrossLanguagesButNotAcrossKeys()
    {
        Label label = UiRect.Create("Label").Object.Add<Label>();
        label.Object.Add(new LocalizationText { key = 1 });
        LocalizationText text = label.Object.Clone().Require<LocalizationText>();
        Step();
        Assert.Equal("Day {0:D2}", text.target.Text);

        // Setting the key to the value it already has keeps the arguments, so the switch to
        // Russian formats 3 again.
        text.Format([3]);
        text.Key = 1;
        texts.SetLanguage(Language.RU);
        Assert.Equal("День 3", text.target.Text);

        texts.SetLanguage(Language.EN);
        // A different key drops the old arguments. The raw pattern appears, not "Only 3".
        text.Key = 2;
        Assert.Equal("Only {0}", text.target.Text);

        // Sets key and arguments together. Once the component is destroyed it must stop listening,
        // so the label keeps its English text through the switch.
        text.Format(1, [4]);
        text.DestroyComponent();
        Step();
        texts.SetLanguage(Language.RU);
        Assert.Equal("Day 04", text.target.Text);
    }

    [Fact]
    public void AListenerIsToldOnceAndMayChangeTheListeners()
    {
        int calls = 0;
        texts.AddListener(Listen);
        // Adding the same listener twice registers it once, or calls would reach 2.
        texts.AddListener(Listen);
        texts.SetLanguage(Language.RU);
        Assert.Equal(1, calls);

        void Listen()
        {
            calls++;
            // Changes the listener list while it is being walked. The newcomer is not called in
            // the same round, since that would add 10.
            texts.AddListener(() => calls += 10);
        }
    }

    [Fact]
    public void PicturesAreClearedInALanguageThatNamesNone()
    {
        Catalog.AddAsset("Flag", () => Sprite.FromPixels(1, 1, new byte[4])).AddAsset("Photo", () => new Texture(2, 3));
        Image flag = Show(new LocalizationImage { key = 3 });
        Image photo = Show(new LocalizationRawImage { key = 4 });
        Step();
        Assert.Same(Resources.Load<Sprite>("Flag"), flag.Sprite);
        Assert.Equal(new Vector2(2, 3), photo.Sprite?.Size);

        // The Russian cells of rows 3 and 4 are empty, so the old pictures must go rather than
        // linger.
        texts.SetLanguage(Language.RU);
        Assert.Equal((null, null), (flag.Sprite, photo.Sprite));

        static Image Show(Component picture) =>
            UiRect.Create("Image").Object.Add<Image>().Object.Add(picture).Object.Clone().Require<Image>();
    }
}
