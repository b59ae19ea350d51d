/*
 * Plays the community panels through a Driver: unlocking an area from its own panel or from the
 * list, upgrading it, and collecting a gift. Each test gets a fresh game at player level 8, taps
 * buttons as a player would, and then compares GameData with the labels and nodes of the panel.
 * Levels, gold and experience are set directly in Data, so that one requirement at a time is
 * missing.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class CommunityPanelTests : IDisposable
{
    private const string Red = "<color=#E34C5F>";

    private readonly Driver driver = new();

    public CommunityPanelTests()
    {
        driver.Run(0.5);
        driver.Advance();
        Data.level = 8;
    }

    private static GameData Data => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void UnlockingNeedsTheLevelAndThePrice()
    {
        var panel = driver.Open<CommunityUnlockPanel>(4);
        int gold = Data.GetItemNum(ItemId.Gold);
        // Level 8 is too low for area 4, so the tap must neither unlock it nor take gold.
        driver.Tap("Unlock");
        Assert.Equal((false, gold), (Data.IsCommunityAreaUnlock(4), Data.GetItemNum(ItemId.Gold)));

        Data.level = panel.cfg.unlockLevel;
        driver.Run(0.5);
        driver.ClosePanels();
        driver.Open<CommunityUnlockPanel>(4);
        // One gold short of the price, which is enough to turn the cost red. The variable is not
        // reassigned after the second opening, so these checks read the same panel object across
        // both.
        SetGold(panel.cfg.needItem[1] - 1);
        Assert.StartsWith(Red, panel.lockCostView.items[0].numUI.Text);
        driver.Tap("Unlock");
        driver.Run(0.5);
        Assert.False(Data.IsCommunityAreaUnlock(4));

        // The failed tap has brought up the purchase panel for money; it is closed to get back to
        // the unlock panel.
        driver.Tap(Driver.Find("Close", UIManager.Instance.FindUI<MoneyPurchasePanel>()!.Object));
        Data.AddGold(1);
        // The cost must lose its red as soon as the missing gold arrives, with no reopening.
        Assert.DoesNotContain(Red, panel.lockCostView.items[0].numUI.Text);
        driver.Tap("Unlock");
        Assert.Equal((1, 0), (Data.GetCommunityAreaLevel(4), Data.GetItemNum(ItemId.Gold)));
        Assert.Null(UIManager.Instance.FindUI<CommunityUnlockPanel>());
    }

    [Fact]
    public void AListEntryUnlocksOnlyFromItsPlayerLevel()
    {
        // The index counts from zero, so entry 3 is area 4.
        CommunityAreaItem entry = OpenEntry(index: 3);
        Assert.Null(Driver.TryFind("Unlock", entry.Object));
        Assert.Equal($"Requires level {entry.cfg.unlockLevel}", entry.unlockLevelText.Text);
        // With no button to tap, the handler is called directly: it has to check the level itself.
        entry.OnUnlock();
        Assert.False(Data.IsCommunityAreaUnlock(4));

        Data.level = entry.cfg.unlockLevel;
        driver.Run(0.5);
        entry = OpenEntry(index: 3);
        // The 7 gold on top must be left over, which proves that exactly the price was taken.
        SetGold(entry.cfg.needItem[1] + 7);
        driver.Tap(Driver.Find("Unlock", entry.Object));
        Assert.Equal((1, 7), (Data.GetCommunityAreaLevel(4), Data.GetItemNum(ItemId.Gold)));

        driver.Tap(Driver.Find("ShowDetail", entry.Object));
        driver.Run(0.5);
        Assert.Equal(4, UIManager.Instance.FindUI<CommunityAreaInfoPanel>()!.areaID);
    }

    [Fact]
    public void AnUpgradeNeedsExperienceKeepsTheSurplusAndCountsADoubleTapOnce()
    {
        var panel = driver.Open<CommunityAreaInfoPanel>(1);
        CommunityAreaLevelConfig first = panel.cfg.levels[0];
        SetGold(first.costItmes[1] + 50_000);
        // Gold is sufficient here and only experience is missing, so the level stays at 1 and the
        // button wears noSprite.
        driver.Tap("Upgrade");
        Assert.Equal((1, panel.noSprite), (Data.GetCommunityAreaLevel(1), panel.upgradeBtnImg.Sprite));

        Data.SetCommunityAreaExp(1, first.exp + 1000);
        driver.Run(0.5);
        driver.Tap("Upgrade");
        // The button is ready for another upgrade afterwards, as the last assertion shows, so no
        // shortage stops this second tap; it must be ignored as a repeat.
        driver.Tap("Upgrade");

        Assert.Equal((2, 1000), (CommunityManager.Instance.Get(1)!.recycleLevel, Data.GetCommunityAreaExp(1)));
        Assert.Equal(50_000, Data.GetItemNum(ItemId.Gold));
        Assert.Equal(($"1000/{panel.cfg.levels[1].exp}", "30%"), (panel.expInfo.Text, panel.nextSaleProbInfo.Text));
        Assert.Same(panel.canSprite, panel.upgradeBtnImg.Sprite);
    }

    [Fact]
    public void TheHighestLevelOffersNoUpgrade()
    {
        var panel = driver.Open<CommunityAreaInfoPanel>(1);
        driver.ClosePanels();
        // Area 1's panel was opened just for its config, whose highest level is now given to area
        // 2.
        Data.SetCommunityAreaLevel(2, panel.cfg.GetRecycleMaxLevel());
        driver.Open<CommunityAreaInfoPanel>(2);

        Assert.Equal((true, false, false), (panel.maxNode.Active, panel.upgradeNode.Active, panel.nextNode.Active));
    }

    [Fact]
    public void AGiftGrantsWhatItListsAndCloses()
    {
        ItemView gift = driver.Open<CommunityGetPanel>(1).listView.items[0];
        int expected = Data.GetItemNum(gift.id) + gift.num;
        driver.Tap("Get");

        Assert.Equal(expected, Data.GetItemNum(gift.id));
        Assert.Null(UIManager.Instance.FindUI<CommunityGetPanel>());
    }

    /// <summary>
    /// AddItem takes a difference, so this passes a negative amount when the gold has to go down.
    /// </summary>
    private static void SetGold(int amount) => Data.AddItem(ItemId.Gold, amount - Data.GetItemNum(ItemId.Gold));

    private CommunityAreaItem OpenEntry(int index)
    {
        driver.ClosePanels();
        return driver.ScrollTo(driver.Open<CommunityAreaPanel>().loopListView, index).Require<CommunityAreaItem>();
    }
}
