/*
 * Works the panel of the plant's areas as a player does, by taps, and compares what it shows with
 * the game's data. The tests cover unlocking, construction, upgrading, paging through areas and
 * selecting facilities. Each sets up gold, level or experience directly in the data, opens the
 * panel through Open and reads the balances after the tap. DoubleTap serves where a hasty second
 * tap must not pay again.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class FacilityAreaPanelTests : IDisposable
{
    private static readonly int Parking = Area(FactoryAreaType.Parking);
    private static readonly int Stockpile = Area(FactoryAreaType.Stockpile);
    private static readonly int Paper = Area(FactoryAreaType.PaperSorting);
    private static readonly int Plastic = Area(FactoryAreaType.PlasticSorting);

    private readonly Driver driver = new();

    public FacilityAreaPanelTests()
    {
        // A second for the game to start, after which the panels it opened are closed so that they
        // cannot cover the one under test.
        driver.Run(1);
        driver.ClosePanels();
    }

    private static GameData Data => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void UnlockingChargesOnceAndOnlyAFullPurse()
    {
        // Prices are flat lists of id and amount, so index 1 is the amount of the first item.
        int price = Config(Paper).unlock_Items[1];
        SetGold(price - 1);
        FacilityAreaPanel panel = Open(Paper);
        // A colour tag in the text marks an amount that the purse does not cover.
        Assert.Contains("<color", panel.unlockItemsList.items[0].numUI.Text);
        driver.Tap("UnlockArea");
        driver.Run(0.5);
        Assert.Equal((price - 1, false), (Data.gold, Data.IsFactoryAreaUnlock(Paper)));

        driver.ClosePanels();
        Open(Paper);
        // Set while the panel is open, so its text has to follow. Nine prices leave plenty for a
        // second charge: at a price of 100, 900 must become 800 and not 700.
        SetGold(price * 9);
        Assert.DoesNotContain("<color", panel.unlockItemsList.items[0].numUI.Text);
        DoubleTap("UnlockArea");
        Assert.Equal((price * 8, 1), (Data.gold, Data.GetFactoryAreaLevel(Paper)));
        Assert.True(panel.unlockNode.Active);
        Assert.Equal(Config(Paper).facilityID[0], panel.facilityInfo.id);
    }

    [Fact]
    public void UnlockingSkipsNeitherLevelNorEarlierSitesNorConstruction()
    {
        const int Gold = 100_000;
        SetGold(Gold);
        FacilityAreaPanel panel = Open(Plastic);
        Refuses(Plastic, TextKey.PlayerLevelTooLow);

        // The obstacles are taken away one at a time, so that each refusal shows the next: first
        // the level, then the area or factory that must come earlier.
        Data.level = GameDataHelp.Instance.GetMaxGameLv();
        Refuses(Plastic, TextKey.UnlockFirst, Config(Paper).name);
        Refuses(
            Factory.CalculateId(FactoryType.Paper, FactoryAreaType.InputWarehouse),
            TextKey.UnlockFirst,
            GameDataHelp.Instance.GetFactoryConfigById(Factory.CalculateId(FactoryType.Paper))!.name);

        // Unlocked directly in the data and not bought, so the gold stays at its starting sum.
        FactoryDataManager.Instance.Unlock(Paper);
        // The last refusal left the panel on another factory's area.
        panel.SkipArea(Plastic);
        panel.OnUnlockArea();
        // With every condition met, the panel leads on to construction; it neither charges nor
        // unlocks by itself.
        Assert.Contains(UIManager.Instance.ShowingList, ui => ui.uiName == nameof(BuildPanel) && Equals(ui.param, Plastic));
        Assert.Equal((Gold, false), (Data.gold, Data.IsFactoryAreaUnlock(Plastic)));

        // Shows the area, taps its button and looks for the refusal's text, with gold and area
        // unchanged. A name of 0 means that the text needs none.
        void Refuses(int area, int text, int name = 0)
        {
            LocalizationManager texts = LocalizationManager.Instance;
            panel.SkipArea(area);
            driver.Step();
            driver.Tap("UnlockArea");
            driver.Run(0.5);
            Driver.Find<Label>(label => label.Text == texts.Format(text, name == 0 ? "" : texts.GetString(name)));
            Assert.Equal((Gold, false), (Data.gold, Data.IsFactoryAreaUnlock(area)));
        }
    }

    [Fact]
    public void ALotUnderConstructionShowsItsWorkAndNotItsPrice()
    {
        int incinerator = Area(FactoryAreaType.Incineration);
        Data.level = Config(incinerator).unlock_level;
        FactoryDataManager.Instance.Unlock(Area(FactoryAreaType.Metals));
        // Twice each amount, so that the price is no obstacle: a pair with 500 gives 1000.
        foreach (int[] pair in Config(incinerator).unlock_Items.Chunk(2))
            Data.AddItem(pair[0], pair[1] * 2);
        FacilityAreaPanel panel = Open(incinerator);
        Assert.Equal((true, false), (panel.conditionNode.ActiveInHierarchy, panel.siteNode.ActiveInHierarchy));

        // Build from the panel that the unlock button opens, and come back to the area's.
        driver.Tap("UnlockArea");
        driver.Use(driver.Await<BuildPanel>().OnBuild);
        driver.Run(1);
        Assert.True(BuildingManager.Instance.TryGetBuildingPhaseData(incinerator, out BuildingManager.BuildingPhaseData? site));
        Assert.True(panel.IsActiveAndEnabled);
        Assert.Equal((false, false), (panel.conditionNode.ActiveInHierarchy, panel.lockIconNode.ActiveInHierarchy));
        Assert.Equal((true, true), (panel.siteNode.ActiveInHierarchy, panel.siteRunningNode.ActiveInHierarchy));
        Assert.Equal(TimeTool.FormatTimeStr((int)site!.TotalRemainTime, showMilSec: false), panel.siteTimeText.Text);

        // Its button leads to the site, where the work is hurried or its reward collected.
        driver.Tap(FacilityAreaPanel.SiteButtonName);
        Assert.Equal(panel.lockNameText.Text, driver.Await<BuildPanel>().nameText.Text);
        driver.ClosePanels();
        panel = Open(incinerator);
        // The lookup writes to the same variable each time, so the end is judged by the site's
        // current data.
        driver.RunUntil(() => BuildingManager.Instance.TryGetBuildingPhaseData(incinerator, out site) && site.IsBuildingEnd, 600);
        // Gives the panel time to show the change.
        driver.Step(2);
        Assert.Equal((false, true), (panel.siteRunningNode.ActiveInHierarchy, panel.siteDoneNode.ActiveInHierarchy));
    }

    [Fact]
    public void UpgradingNeedsExperienceCarriesTheRestOverAndPaysOnce()
    {
        AreaLevelConfig[] levels = Config(Parking).levels;
        SetGold(50_000);
        // One point short, so the tap must change neither gold nor level.
        Data.SetFactoryAreaExp(Parking, levels[0].exp - 1);
        Open(Parking);
        driver.Tap("NeedsExperience");
        driver.Run(0.5);
        Assert.Equal((50_000, 1), (Data.gold, Data.GetFactoryAreaLevel(Parking)));

        // Enough for a second level, which the second tap must not buy.
        Data.AddItem((int)ItemType.Bricks, 99);
        // If the first two levels ask for 100 and 250, this is 350. The first upgrade uses 100 and
        // leaves 250, which would be enough for the next one, so only the panel itself can keep
        // the second tap from buying it.
        Data.SetFactoryAreaExp(Parking, levels[0].exp + levels[1].exp);
        // Lets the panel react to the new experience before the upgrade button is looked up.
        driver.Step();
        DoubleTap("UpgradeArea");
        Assert.Equal(
            (50_000 - levels[0].upgrade_Items[1], 2, levels[1].exp),
            (Data.gold, Data.GetFactoryAreaLevel(Parking), Data.GetFactoryAreaExp(Parking)));
    }

    [Fact]
    public void TheTopLevelShowsNoPriceOfTheAreaBefore()
    {
        // The area after Parking is put at its top level, so that paging goes from an area with a
        // price to one without.
        Data.SetFactoryAreaLevel(Stockpile, Config(Stockpile).levels.Length);
        FacilityAreaPanel panel = Open(Parking);
        Assert.True(panel.upgradeItemsList.Object.Active);

        driver.Tap("NextArea");
        Assert.True(panel.unlockMax.Active);
        Assert.False(panel.upgradeItemsList.Object.Active || panel.unlockUpgradeBtnNode.Active || panel.expShortNode.Active);

        driver.Tap("PreArea");
        Assert.True(panel.upgradeItemsList.Object.Active);
        driver.Tap("PreArea");
        // Going back from the first area wraps round to the last.
        Assert.Equal(GameDataHelp.Instance.GetAllFacilityAreaConfig()[^1].id, panel.areaID);
    }

    [Fact]
    public void TheHighlightAndTheCameraFollowTheSelection()
    {
        int[] ids = Config(Stockpile).facilityID;
        // Opened with a facility's id in place of an area's, which must select that facility. The
        // last one is chosen so that Next has to wrap round to the first.
        FacilityAreaPanel panel = Open(ids[^1]);
        AssertShown(ids[^1]);
        driver.Tap("Next");
        AssertShown(ids[0]);
        // The selection can also come from the list in the panel or, below, from the facility in
        // the world.
        driver.Tap(panel.facilityView.ShownItem(1)!);
        AssertShown(ids[1]);
        driver.Tap(FacilityInstanceManager.Instance.GetFactoryFacility(ids[0])!);
        AssertShown(ids[0]);

        // Noted before closing, because the camera must change its layer without changing the
        // place it looks at.
        Vector3 looked = CameraController.Instance.GetCurrentLookAtPos();
        driver.Tap("FacilityAreaPanel/Area/Stack/Window/Band/Close");
        Assert.DoesNotContain(Engine.Scenes.FindAll<SelectEffect>(), effect => effect.selected);
        Assert.Equal((int)CameraController.SceneCameraLayer.FactoryView, CameraController.Instance.currVirtualCamera!.Layer);
        Assert.True(Vector3.Distance(looked, CameraController.Instance.GetCurrentLookAtPos()) < 0.01f);

        void AssertShown(int id)
        {
            // Time for the camera to arrive.
            driver.Run(1.5);
            FactoryFacility facility = FacilityInstanceManager.Instance.GetFactoryFacility(id)!;
            SelectEffect highlight = Assert.Single(Engine.Scenes.FindAll<SelectEffect>(), effect => effect.selected);
            Assert.Same(facility.Transform, highlight.Transform.Parent);
            Assert.Equal(id, panel.facilityInfo.id);
            Vector3 away = facility.GetLookAt().Position - CameraController.Instance.GetCurrentLookAtPos();
            // Height is left out; only the distance along the ground counts.
            Assert.True((away with { Y = 0f }).Length() < 0.1f);
        }
    }

    [Fact]
    public void TheLongestListOfFacilitiesNeedsNoScrolling()
    {
        FacilityAreaPanel panel = Open(Parking);
        // The area with the most facilities is the hardest case: if its list has nothing to
        // scroll, no shorter one should.
        panel.SkipArea(GameDataHelp.Instance.GetAllFacilityAreaConfig().MaxBy(area => area.facilityID.Length)!.id);
        driver.Step();
        Assert.True(panel.unlockNode.Active);
        Assert.Equal(Vector2.Zero, panel.facilityView.Scroll.MaxOffset);
    }

    private static int Area(FactoryAreaType type) => Factory.CalculateId(FactoryType.WasteRecycling, type);

    private static AreaConfig Config(int area) => GameDataHelp.Instance.GetFacilityAreaConfigById(area)!;

    /// <summary>
    /// Adds the difference, which may be negative: with 500 held and 120 wanted, it adds -380.
    /// </summary>
    private static void SetGold(int gold) => Data.AddItem(ItemId.Gold, gold - Data.gold);

    private FacilityAreaPanel Open(int id) => driver.Open<FacilityAreaPanel>(id, mask: false);

    /// <summary>
    /// Looks the button up once and taps the same point twice, so the second tap hits whatever the
    /// first one put there.
    /// </summary>
    private void DoubleTap(string button)
    {
        var rect = (UiRect)Driver.Find(button).Transform;

        // Right of the middle, where unlocking puts the facility's upgrade button.
        Vector2 point = rect.ScreenRect.Center + new Vector2(rect.ScreenRect.Width / 4f, 0f);
        driver.Tap(point);
        driver.Tap(point);
    }
}
