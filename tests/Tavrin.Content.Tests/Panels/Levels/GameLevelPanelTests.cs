/*
 * Checks the level panel's two pages, its shortcuts to other places, and the choice that the home
 * screen's level button makes between this panel and the factory overview. Most checks open the
 * panel directly through Open; the last one taps the button itself, first with an award waiting
 * and then with the awards up to the player's level taken. The badge and the screens catch up with
 * the game's data only as time passes, so the tests let the driver run before they read a dot.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class GameLevelPanelTests : IDisposable
{
    private readonly Driver driver = new();

    public GameLevelPanelTests() => driver.Advance();

    private static UIManager Ui => UIManager.Instance;

    private static bool InTown => CommunityManager.Instance.isInCommunity;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ItOpensOnThePerksAndListsTheAwardsOnItsOtherPage()
    {
        GameLevelPanel panel = Open();
        // The first node is the award page and the second the perks, so this pair means that the
        // perks are in front.
        Assert.Equal((false, true), (panel.firstNode.Active, panel.secondNode.Active));
        Assert.Equal($"{GameData.Instance.level}", panel.boxProbText.Text);
        driver.Run(1.5);
        Assert.True(panel.redfDot.Active);

        driver.Tap("Tab0");
        Assert.Equal((true, false), (panel.firstNode.Active, panel.secondNode.Active));
        Assert.Equal(GameDataHelp.Instance.GetMaxGameLv(), panel.lvList.Count);
        Assert.Equal("LV.1", driver.ScrollTo(panel.levelListView, 0).Require<GameLevelItem>().levelText.Text);
    }

    [Fact]
    public void ItsShortcutsLeadToTheTownTheWorkersAndItsArea()
    {
        driver.Use(Open().OnOpenFacilityAreaPanel);
        // The left argument is evaluated first: the level panel is opened again to read its area,
        // and then the area panel from the line above is awaited.
        Assert.Equal(Open().areaId, driver.Await<FacilityAreaPanel>().areaID);
        driver.ClosePanels();

        driver.Use(Open().OnEnterCommunity);
        // The flag and the panel are awaited together, since being in the town does not yet prove
        // that its screen is up.
        driver.RunUntil(() => InTown && Ui.IsShow(nameof(CommunityPanel)), limit: 5);
        Assert.False(Ui.IsShow(nameof(GameLevelPanel)));

        // From the town, the workers are seen in the plant.
        driver.Use(Open().OnOpenWorkerPanel);
        driver.RunUntil(() => !InTown && Ui.IsShow(nameof(HomePanel)), limit: 5);
        Assert.True(Ui.IndexOfShowingUI(nameof(WorkerPanel)) >= 0);
        Assert.False(Ui.IsShow(nameof(GameLevelPanel)));
    }

    /// <summary>The home screen's level button wears the award's dot: a tap on it leads to the award.</summary>
    [Fact]
    public void TheLevelButtonsDotLeadsToTheAwardsAndWithoutItToTheOverview()
    {
        HomePanel home = Ui.FindUI<HomePanel>()!;
        driver.Run(1.5);
        Assert.True(home.levelAwardHotDotNode.Active);

        // The dot is only a child of the button, so the tap goes to its parent.
        driver.Tap(home.levelAwardHotDotNode.Transform.Parent!.Object);
        GameLevelPanel panel = driver.Await<GameLevelPanel>();
        driver.Run(0.5);
        // Coming by way of the dot puts the award page in front, where a plain opening shows the
        // perks.
        Assert.Equal((true, false), (panel.firstNode.Active, panel.secondNode.Active));
        GameLevelItem first = driver.ScrollTo(panel.levelListView, 0).Require<GameLevelItem>();
        Assert.True(first.getBtn.Interactable && first.Object.ActiveInHierarchy, "the first award waiting cannot be taken");
        Assert.False(Ui.IsShow(nameof(FactoryPanel)));

        driver.ClosePanels();
        for (int level = 1; level <= GameData.Instance.level; level++)
            GameData.Instance.SetLevelGetFlag(level, GameLevelItem.Taken);

        // The badge counts once a second, and the home screen reads it once a second.
        driver.Run(2.1);
        Assert.False(home.levelAwardHotDotNode.Active);
        driver.Tap(home.levelAwardHotDotNode.Transform.Parent!.Object);
        driver.Await<FactoryPanel>();
        Assert.False(Ui.IsShow(nameof(GameLevelPanel)));
    }

    /// <summary>
    /// Opening it directly keeps the state of the award dot from deciding which panel appears.
    /// </summary>
    private GameLevelPanel Open() => driver.Open<GameLevelPanel>(layer: UILayer.Popup);
}
