/*
 * Drives the running game to check the factory overview: which factory is selected, what its area
 * entries show, and where its buttons lead. xUnit builds a new instance for each test, so the
 * constructor starts a fresh Driver at player level 9 and Dispose ends it. The tests enter through
 * OpenFromHome, which goes by the home screen's level button and works only once the awards up to
 * the current level are taken. Area lists and names are read from the configuration at run time,
 * while the factory counts and bonus percentages are fixed here.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class FactoryPanelTests : IDisposable
{
    private static readonly int Recycling = Factory.CalculateId(FactoryType.WasteRecycling);
    private static readonly int Paper = Factory.CalculateId(FactoryType.Paper);

    private readonly Driver driver = new();

    public FactoryPanelTests()
    {
        driver.Advance();
        // The first test takes one open and one locked area with First, which throws when there is
        // none, so this level has to leave the first factory with both.
        Data.level = 9;
    }

    private static GameData Data => GameData.Instance;

    private static UIManager Ui => UIManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheFirstFactoryIsSelectedWithItsAreasAndALockedOneOffersItsConstruction()
    {
        FactoryPanel panel = OpenFromHome();
        List<AreaConfig> areas = [];
        GameDataHelp.Instance.GetFactoryAllAreaConfigById(Recycling, areas);
        Assert.Equal("(<color=#5BA643>1</color>/3)", panel.factoryNum.Text);
        Assert.Equal([true, false, false], panel.factoryItems.Select(entry => entry.flagNode.Active));
        // Sequences are compared in order, so the entries must follow the configuration's order,
        // not merely hold the same ids.
        Assert.Equal(areas.Select(area => area.id), panel.areaItems.Select(entry => entry.id));
        Assert.True(panel.factoryUnlockNode.Active);

        // A locked area says which player level opens it; an open one shows its level.
        FactoryPanelAreaItem open = panel.areaItems.First(entry => entry.unlock);
        FactoryPanelAreaItem locked = panel.areaItems.First(entry => !entry.unlock);
        Assert.Equal($"LV.{Data.GetFactoryAreaLevel(open.id)}", open.lv.Text);
        Assert.Contains($"{locked.cfg.unlock_level}", locked.unlockInfo.Text);
        Assert.True(locked.lockNode.Active);

        // Nothing has been built on the second entry's factory yet, so selecting it has to empty
        // the area list and swap the unlocked node for the locked one.
        driver.Tap(panel.factoryItems[1]);
        Assert.Equal(Paper, panel.selectedFactoryID);
        Assert.Equal([false, true, false], panel.factoryItems.Select(entry => entry.flagNode.Active));
        Assert.Empty(panel.areaItems);
        Assert.True(panel.factoryLockNode.Active);
        Assert.False(panel.factoryUnlockNode.Active);
        string name = LocalizationManager.Instance.GetString(GameDataHelp.Instance.GetFactoryConfigById(Paper)!.name)!;
        Assert.Contains(name, panel.factoryUnlockInfo.Object.Require<Label>().Text);

        driver.Use(panel.OnSkipFactory);
        BuildPanel build = driver.Await<BuildPanel>();
        Assert.Equal(name, build.GetBuildingName());
        Assert.False(Ui.IsShow(nameof(FactoryPanel)));

        // Opened again, it starts over from the first factory.
        driver.ClosePanels();
        panel = OpenFromHome();
        Assert.Equal(Recycling, panel.selectedFactoryID);
        Assert.Equal(areas.Count, panel.areaItems.Count);
    }

    [Fact]
    public void AnAreaEntryOpensItsAreaPanel()
    {
        FactoryPanel panel = OpenFromHome();
        FactoryPanelAreaItem entry = panel.areaItems[2];
        driver.Tap(entry);
        FacilityAreaPanel area = driver.Await<FacilityAreaPanel>();
        Assert.Equal(entry.id, area.areaID);
        Assert.False(Ui.IsShow(nameof(FactoryPanel)));
    }

    [Fact]
    public void AFactoryWhoseConstructionEndsWhileTheOverviewIsOpenShowsItsAreas()
    {
        FactoryPanel panel = OpenFromHome();
        driver.Tap(panel.factoryItems[1]);
        driver.Use(panel.OnSkipFactory);
        driver.Use(driver.Await<BuildPanel>().OnBuild);
        // Proves that construction is under way, so the empty list below belongs to a factory
        // being built and not to one never started.
        Assert.True(BuildingManager.Instance.TryGetBuildingPhaseData(Paper, out _));

        panel = OpenFromHome();
        driver.Tap(panel.factoryItems[1]);
        Assert.Empty(panel.areaItems);

        // The construction is finished for diamonds, from the plant.
        BuildingManager.Instance.CompletePhase(Paper);
        // The panel is neither reopened nor tapped again, so within this step it has to notice the
        // finished factory by itself and fill in the areas.
        driver.Step();
        Assert.True(FactoryDataManager.Instance.IsUnlock(Paper));
        Assert.Equal("(<color=#5BA643>2</color>/3)", panel.factoryNum.Text);
        Assert.True(panel.factoryUnlockNode.Active);
        List<AreaConfig> areas = [];
        GameDataHelp.Instance.GetFactoryAllAreaConfigById(Paper, areas);
        Assert.Equal(areas.Select(area => area.id), panel.areaItems.Select(entry => entry.id));
    }

    /// <summary>
    /// Both bonuses start from zero at level 1 and grow by 1% and 2.5% a level: level 20 is 19
    /// levels up, which gives 19% and 19 * 2.5 = 47.5%.
    /// </summary>
    [Theory]
    [InlineData(1, "+0%", "+0%")]
    [InlineData(2, "+1%", "+2.5%")]
    [InlineData(20, "+19%", "+47.5%")]
    public void TheSpeedBonusesReadAsPercentages(int level, string work, string belt)
    {
        // Set before opening, because OpenFromHome marks awards as taken only up to the level it
        // finds.
        Data.level = level;
        FactoryPanel panel = OpenFromHome();
        Assert.Equal((work, belt), (panel.generateSpeedText.Text, panel.conveyorSpeedText.Text));
        Assert.Equal($"{level}", panel.levelText.Text);
        Assert.Equal(TimeTool.FormatTimeStr(OfflineReward.Instance.MaxValidTime, false), panel.offlineText.Text);
    }

    // With every award taken, so that the level button wears no dot, which would lead to the awards instead.
    private FactoryPanel OpenFromHome()
    {
        for (int level = 1; level <= Data.level; level++)
            Data.SetLevelGetFlag(level, GameLevelItem.Taken);
        // The badge's count and the home screen's reading of it each happen once a second, so the
        // dot can take up to two seconds to go out.
        driver.Run(2.1);
        driver.Use(Ui.FindUI<HomePanel>()!.OnOpenGameLevelPanel);
        return driver.Await<FactoryPanel>();
    }
}
