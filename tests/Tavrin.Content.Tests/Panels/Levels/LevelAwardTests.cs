/*
 * Checks the level awards on the shop's page: which levels are listed, how an award is taken
 * plainly or doubled, and when the red dot goes out. The constructor leaves gaps on purpose: at
 * level 5, with 1 and 3 taken, awards 2, 4 and 5 are waiting and those from 6 on are still ahead.
 * Entry scrolls to a level's row, and CloseAward clears the award panel after each taking so that
 * the next tap reaches the list.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class LevelAwardTests : IDisposable
{
    private const int Bricks = 5;

    private readonly Driver driver = new();

    public LevelAwardTests()
    {
        driver.Run(1);
        driver.ClosePanels();
        Data.level = 5;
        Data.SetLevelGetFlag(1, GameLevelItem.Taken);
        Data.SetLevelGetFlag(3, GameLevelItem.TakenDoubled);
    }

    private static GameData Data => GameData.Instance;

    private static UIManager Ui => UIManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheListHoldsEveryAwardStillToTakeAndMasksThoseAhead()
    {
        LevelRewardView view = OpenShopPage();
        // Range takes a start and a count: with a highest level of 30 it would give 26 numbers, 5
        // to 30, after the 2 and the 4.
        Assert.Equal([2, 4, .. Enumerable.Range(5, GameDataHelp.Instance.GetMaxGameLv() - 4)], view.lvList);

        GameLevelItem ahead = Entry(view, level: 6);
        Assert.All(ahead.maskNode, mask => Assert.True(mask.Active));
        Assert.False(ahead.getBtn.Interactable);
        Assert.False(ahead.adBtn.Object.Active);
        Assert.False(driver.TryTap(ahead.getBtn.Object, out _));
        Assert.Equal("LV.6", ahead.levelText.Text);
    }

    [Fact]
    public void AnAwardIsTakenOncePlainlyOrDoubledAfterAVideoAndTheRedDotClears()
    {
        ShopPanel shop = driver.Open<ShopPanel>(ShopPanel.LevelsPage, UILayer.Popup);
        LevelRewardView view = shop.GetInChildren<LevelRewardView>()!;
        driver.Run(1.5);
        Assert.True(shop.redfDot.Active);

        // Level 2 pays 600 gold and 5 tokens; level 4 pays 1500 gold, 10 tokens and 4 bricks.
        (int gold, int tokens, int bricks) = (Data.gold, Data.tokens, Data.GetItemNum(Bricks));
        GameLevelItem second = Entry(view, level: 2);
        driver.Tap(second.getBtn);
        Assert.Equal((gold + 600, tokens + 5), (Data.gold, Data.tokens));
        Assert.Equal(GameLevelItem.Taken, Data.IsLevelGet(2));
        Assert.True(second.getSingleFlag.ActiveInHierarchy);
        Assert.False(second.getDoubleFlag.ActiveInHierarchy);
        CloseAward();

        Assert.False(driver.TryTap(second.getBtn.Object, out _));
        // The handlers are called past the disabled button, so they must themselves refuse an
        // award already taken.
        second.OnGet();
        second.OnDoubleGet();
        Assert.Equal((gold + 600, tokens + 5), (Data.gold, Data.tokens));

        GameLevelItem fourth = Entry(view, level: 4);
        driver.Watch(fourth.adBtn);
        // Counted from before level 2 was taken: gold 600 + 2 * 1500 = 3600, tokens 5 + 2 * 10 =
        // 25, bricks 2 * 4 = 8.
        Assert.Equal((gold + 3600, tokens + 25, bricks + 8), (Data.gold, Data.tokens, Data.GetItemNum(Bricks)));
        Assert.Equal(GameLevelItem.TakenDoubled, Data.IsLevelGet(4));
        Assert.True(fourth.getDoubleFlag.ActiveInHierarchy);
        Assert.False(fourth.adBtn.Object.Active);
        CloseAward();

        // Level 5 is the last award within reach; with it gone, only locked ones remain and the
        // dot has no reason to show.
        driver.Tap(Entry(view, level: 5).getBtn);
        CloseAward();
        driver.Run(1.5);
        Assert.False(shop.redfDot.Active);
        Assert.False(HotDotManager.Instance.GetHotDot<GameLevelAward>().has);

        // Taken awards stay in their taken look until the page is opened again.
        Assert.Equal(2, view.lvList[0]);
        driver.Tap("Tab0");
        driver.Tap("Tab2");
        // Leaving the tab and coming back rebuilds the list, which drops 2, 4 and 5 and so begins
        // at 6.
        Assert.Equal(6, view.lvList[0]);
    }

    private LevelRewardView OpenShopPage() =>
        driver.Open<ShopPanel>(ShopPanel.LevelsPage, UILayer.Popup).GetInChildren<LevelRewardView>()!;

    /// <summary>
    /// The level must be in the view's list, as IndexOf gives -1 for one that was left out.
    /// </summary>
    private GameLevelItem Entry(LevelRewardView view, int level) =>
        driver.ScrollTo(view.levelListView, view.lvList.IndexOf(level)).Require<GameLevelItem>();

    /// <summary>
    /// Waits for the award panel, gives it two seconds, and looks for the close button under that
    /// panel only, so that the shop's own is not tapped.
    /// </summary>
    private void CloseAward()
    {
        driver.RunUntil(() => Ui.IsShow(nameof(GetAwardPanel)), limit: 2);
        driver.Run(2);
        driver.Tap(Driver.Find(Widgets.CloseButtonName, Ui.FindUI<GetAwardPanel>()!.Object));
        driver.Run(0.5);
    }
}
