/*
 * Opens the details of single facilities inside the area panel and checks their texts, buttons,
 * prices and links to what blocks them. The constructor finishes the launch, adds gold and brings
 * three facilities to level 3, and the expected rows and labels build on that. Open sets the
 * area's level, closes other panels and returns the view. Tests then tap its nodes or call its
 * handlers, and compare the view with the plant and player data behind it.
 */
using Tavrin.DevTools;
using Tavrin.Framework;
using Tavrin.Game;

namespace Tavrin.Content.Tests;

public sealed class FacilityDetailsTests : IDisposable
{
    private readonly Driver driver = new();

    public FacilityDetailsTests()
    {
        driver.FinishLaunch();
        driver.Run(0.5);
        Data.level = 8;
        Data.AddItem(ItemId.Gold, 100_000);
        // Unlocking gives level 1 and each upgrade adds one, so these three stand at level 3.
        foreach (string name in (string[])["PaperSorter0", "PlasticSorter0", "ForkliftSpace0"])
        {
            int id = PlantTables.FacilityId(name);
            Plant.Unlock(Factory.GetAreaIdByFacility(id));
            Plant.UpgradeFacility(id);
            Plant.UpgradeFacility(id);
        }
    }

    private static GameData Data => GameData.Instance;

    private static FactoryDataManager Plant => FactoryDataManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnUpgradeChargesTheNextRowAndShowsTheNewLook()
    {
        FacilityDetails view = Open("PaperSorter0");
        // Rows are indexed by the level they lead to, so going from 3 to 4 costs what rows[4]
        // says.
        FacilityLevelConfig[] rows = view.config!.levels;
        int gold = Data.gold;
        // Kept before the tap, because the text promised for the next level must become the
        // current one.
        string promised = view.nextAttText.Text;

        driver.Tap(view.upgradBtnNode);
        Assert.Equal((4, gold - rows[4].costItems[1]), (Plant.GetFacilityData(view.id)!.Level, Data.gold));
        Assert.Equal(promised, view.curAttText.Text);
        Assert.True(view.upgradeEffect.Active);
        FacilityUpgradeTip tip = view.facilityUpgradeTip;
        Assert.Equal(("Lv. 3", "Lv. 4"), (tip.preLV.Text, tip.currLV.Text));
        Assert.NotSame(tip.preImge.Sprite, tip.currImge.Sprite);

        driver.Run(0.6);
        Assert.False(view.upgradeEffect.Active);
        driver.Tap(Driver.Find("Hide", tip.Object));
        Assert.False(tip.Object.Active);

        // Level 5 waits for the area.
        Assert.Equal((false, true), (view.upgradBtnNode.Active, view.upgradNeedLv.Object.Active));
    }

    [Fact]
    public void AShortPurseTurnsThePriceRedOpensTheOfferAndPaysNothing()
    {
        FacilityDetails view = Open("PaperSorter0");
        // Leaves exactly 1 gold while the view is open, so the price has to turn red without the
        // view being shown again.
        Data.AddItem(ItemId.Gold, 1 - Data.gold);
        Assert.Contains("#E34C5F", view.upgradeCostList.items[0].numUI.Text);

        driver.Tap(view.upgradBtnNode);
        driver.RunUntil(() => UIManager.Instance.FindUI<MoneyPurchasePanel>() is not null, limit: 1);
        Assert.Equal((3, 1), (Plant.GetFacilityData(view.id)!.Level, Data.gold));
    }

    /// <summary>
    /// The reason differs with the kind of block, but in each case the text names the blocker and
    /// the skip node must hand over the blocker's id.
    /// </summary>
    [Theory]
    [InlineData("Crusher0", "Comes with ", "BulkyWastePit0")]
    [InlineData("BulkyWastePit0", "Requires ", "CommercialWastePit0")]
    [InlineData("ResidueBaler1", "Comes with ", "Boiler0")]
    public void ABlockedFacilityNamesItsBlockerAndLeadsToIt(string name, string reason, string blocker)
    {
        FacilityDetails view = Open(name);
        int blockerId = PlantTables.FacilityId(blocker);
        // A facility's name is a number here, the key of its text in the localisation table.
        int key = GameDataHelp.Instance.GetFacilityConfigById(blockerId)!.name;
        Assert.Equal(reason + LocalizationManager.Instance.GetString(key), view.unlockNeedLv.Text);
        Assert.False(view.unlockBtnNode.Active || view.buildBtnNode.Active);

        int asked = 0;
        // Takes the place of the view's own callback and records the id; 0 would mean that it was
        // never called.
        view.onSkipCall = id => asked = id;
        driver.Tap(view.unlockSkipNode);
        Assert.Equal(blockerId, asked);
    }

    [Theory]
    [InlineData("SortingStation1", false)]
    [InlineData("PlasticSorter1", true)]
    public void UnlockingAndBuildingAreChargedOnce(string name, bool isBuilt)
    {
        FacilityDetails view = Open(name, areaLevel: 3);
        int left = Data.gold - view.config!.levels[1].costItems[1];
        driver.Tap(isBuilt ? view.buildBtnNode : view.unlockBtnNode);
        // Both handlers are called again after the tap, so a second charge by either way would
        // make the gold fall below the expected sum.
        view.OnUnlockFacility();
        view.OnUpgradeFacility();
        // A facility without building work is unlocked at once, while one that must be built stays
        // locked until its time is up.
        Assert.Equal((left, !isBuilt), (Data.gold, Plant.IsUnlock(view.id)));
        if (!isBuilt)
            return;

        driver.Run(10.5);
        Assert.True(view.rightBuildingNode.ActiveInHierarchy);
        Assert.Equal("00:34", view.buildingTimeInfo.Text);
        // 34 seconds were left on the clock, so a limit of 40 covers the rest.
        driver.RunUntil(() => view.upgradeNode.Active, limit: 40);
    }

    [Fact]
    public void ARefusedBuildCostsNothing()
    {
        FacilityDetails view = Open("PlasticSorter1", areaLevel: 3);
        BuildingPhaseConfig first = view.config!.unlock_phase[1];
        // Lifts the phase's required level to 99, far above any level set in this test, so the
        // build is refused although there is gold enough. The change is made on the config object
        // the view holds, before the tap.
        typeof(BuildingPhaseConfig).GetProperty(nameof(first.levelRequire))!.SetValue(first, 99);
        int gold = Data.gold;

        driver.Tap(view.buildBtnNode);
        Assert.Equal((gold, false), (Data.gold, view.rightBuildingNode.Active));
    }

    [Fact]
    public void AReusedViewReadsLikeANewOneForEveryFacility()
    {
        FacilityDetails reused = Open("PaperSorter0");
        // The first round keeps the constructor's state, and the later ones develop the plant
        // further, so locked, half-grown and full facilities are all compared.
        foreach (int level in (int[])[0, 5, int.MaxValue])
        {
            if (level > 0)
                driver.Develop(level);
            foreach (FacilityConfig facility in GameDataHelp.Instance.GetAllFacilityConfig())
            {
                // The new view has shown nothing before, so any text that differs was left in the
                // reused one by an earlier facility.
                FacilityDetails fresh = FacilityLayout.Details(reused.facilityUpgradeTip);
                reused.Object.Transform.Parent!.Holding(fresh);
                Assert.Equal(Read(fresh, facility.id), Read(reused, facility.id));
                // Without this a copy for each facility would pile up under the same parent.
                fresh.Object.Destroy();
            }
        }

        static string[] Read(FacilityDetails view, int id)
        {
            // Every label below the view is read, with no filter on visibility, so a stale text in
            // a hidden node counts as a difference too.
            view.Show(Factory.GetAreaIdByFacility(id), id);
            return [.. view.Object.GetAllInChildren<Label>().Select(label =>
            {
                label.Get<LocalizationText>()?.Force();
                return label.Text;
            })];
        }
    }

    [Fact]
    public void ALockedFacilitysLevelIsTheAreasAndATrucksRateIsPerSecond()
    {
        FacilityDetails view = Open("SortingStation1", areaLevel: 1);
        Assert.Equal($"Requires area level {view.config!.levels[1].needAreaLv}", view.unlockNeedLv.Text);

        Assert.Equal(" lb/s", Unit(Open("TrashTruckSpace0"), nameof(TruckConfig.capacity)));
        Assert.Equal(" lb", Unit(Open("PaperSorter0"), nameof(EquipmentConfig.needMaterial)));

        // Strips the leading digits only, so "120 lb/s" gives " lb/s" with its space. Single makes
        // the test fail if the row is missing or shown twice.
        static string Unit(FacilityDetails view, string name)
        {
            FacilityProperty row = view.Object.GetAllInChildren<FacilityProperty>().Single(row => row.Object.ActiveInHierarchy && row.name == name);
            return row.attInfo.TrimStart("0123456789".ToCharArray());
        }
    }

    [Fact]
    public void AForkliftShowsItsCratesAndTheAreasItServes()
    {
        FacilityDetails view = Open("ForkliftSpace0");
        Assert.Equal(("3 crates", "4 crates"), (view.curAttText.Text, view.nextAttText.Text));
        // Slots whose node is off are left out, and the order counts: of the four shown, the first
        // two are masked.
        Assert.Equal(
            [true, true, false, false],
            view.forkliftLoadAreaInfo.Where(area => area.node.Active).Select(area => area.mask.Active));
    }

    [Fact]
    public void APitShowsItsLoadAsItChanges()
    {
        FacilityDetails view = Open("HouseholdWastePit0");
        driver.SetToWork();
        // The view is already open when work is set up, so one step is needed for it to pick up
        // the new load.
        driver.Step();
        var pit = (TrashPool)FacilityInstanceManager.Instance.GetFactoryFacility(view.id)!;
        Assert.EndsWith($"/{pit.Capacity}", view.otherLoadText.Text);
        Assert.InRange(view.otherLoadSlider.Value, 0.4f, 0.9f);
    }

    /// <summary>
    /// Each call sets the level of the facility's area, so leaving areaLevel out puts that area at
    /// 2 whatever it was before. The level has to be set before the panel opens, for the view to be
    /// built from it.
    /// </summary>
    private FacilityDetails Open(string name, int areaLevel = 2)
    {
        int id = PlantTables.FacilityId(name);
        Data.SetFactoryAreaLevel(Factory.GetAreaIdByFacility(id), areaLevel);
        driver.Step(2);
        driver.ClosePanels();
        return driver.Open<FacilityAreaPanel>(id, mask: false).facilityInfo;
    }
}
