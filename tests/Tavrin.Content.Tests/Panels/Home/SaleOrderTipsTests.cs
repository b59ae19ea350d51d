/*
 * Checks the list of open sale orders on the home screen: its content, its folding and the moments
 * at which it unfolds by itself. Open and Close change the orders in GameData, InSight reads the
 * entries that can be seen, and Fold puts the list away. Times count in game seconds, so the
 * driver's runs decide what each label reads.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class SaleOrderTipsTests : HomeTest
{
    private const int Kind = 1;

    private static SaleOrderConfig Order => ConfigMgr.Instance.GetConfig<SaleOrderConfig>(Kind)!;

    private static SaleOrderTips Tips => Home.saleOrderTips;

    /// <summary>
    /// An entry under a hidden parent does not count, even if it is active itself.
    /// </summary>
    private static HomeOrderItem[] InSight =>
        [.. Tips.Object.GetAllInChildren<HomeOrderItem>().Where(item => item.timeText.Object.ActiveInHierarchy)];

    [Fact]
    public void ListsTheOpenOrdersAsTheyComeAndGo()
    {
        Assert.False(Tips.rootNode.Active);
        int first = Open(district: 1, secondsLeft: 200);
        int second = Open(district: 2, secondsLeft: 300);
        // 200 seconds are 3 × 60 + 20, shown as 03:20.
        Assert.Equal(["03:20", "05:00"], InSight.Select(item => item.timeText.Text));

        Close(first);
        int third = Open(district: 1, secondsLeft: 400);
        // The third order is in district 1 yet follows the one in district 2, so the list is not
        // sorted by district.
        Assert.Equal([second, third], InSight.Select(item => item.orderID));
        GoToTownAndBack();
        Assert.Equal([second, third], InSight.Select(item => item.orderID));
        Assert.Equal("2", Tips.numText.Text);

        Close(second);
        Close(third);
        Assert.False(Tips.rootNode.Active);
    }

    [Fact]
    public void UnfoldingShowsTheEntriesHalfASecondApart()
    {
        Open(district: 1, secondsLeft: 200);
        Open(district: 2, secondsLeft: 300);
        driver.Tap("Switch");
        driver.Run(1.5);
        Assert.Empty(InSight);

        driver.Tap("Switch");
        // One entry after 0.4 seconds and two after 0.6 put the second at about half a second.
        driver.Run(0.4);
        Assert.Single(InSight);
        driver.Run(0.2);
        Assert.Equal(2, InSight.Length);
    }

    [Fact]
    public void TheCountShowsOnlyWhileATapWouldBringTheOrdersIntoSight()
    {
        Open(district: 1, secondsLeft: 500);
        Open(district: 2, secondsLeft: 600);
        Assert.Equal(2, InSight.Length);
        Assert.False(Tips.numText.Object.ActiveInHierarchy);

        Fold();
        Assert.True(Tips.numText.Object.ActiveInHierarchy);
        Assert.Equal("2", Tips.numText.Text);
        GoToTownAndBack();
        driver.Run(1);
        Assert.True(Tips.numText.Object.ActiveInHierarchy);

        driver.Tap(Tips.numText.Transform.Parent!.Parent!.Object);
        driver.Run(1);
        Assert.Equal(2, InSight.Length);
        Assert.False(Tips.numText.Object.ActiveInHierarchy);
    }

    [Fact]
    public void AFoldedListUnfoldsOnceForTheGoodsAndAtNinetyAndThirtySeconds()
    {
        Open(district: 1, secondsLeft: 100);
        Fold();
        // Stores exactly the amount that the order asks for, the least that should mark it as
        // deliverable.
        Data.SetStorageStackerData(Order.materialID, Order.sellNum);
        driver.Run(1.1);
        Assert.True(Assert.Single(InSight).hasNode.Active);

        foreach (string left in (string[])["01:30", "00:30"])
        {
            Fold();
            // From 01:30 to 00:30 takes 60 seconds, within the limit of 70.
            driver.RunUntil(() => SaleOrderTips.state, limit: 70);
            driver.Run(0.3);
            Assert.Equal(left, Assert.Single(InSight).timeText.Text);
        }

        // The goods are still in store, but they have had their one unfolding.
        Fold();
        driver.Run(10);
        Assert.Empty(InSight);
    }

    private static int Open(int district, int secondsLeft)
    {
        Data.SetCommunityAreaUnlock(district);
        // An order ends waitTime after its stamp, so the stamp is moved back: with a wait of 600
        // and 200 seconds left, it lies 400 seconds ago.
        return Data.NewCommunityAreaSaleOrder(district, Kind, GameClock.Instance.timestamp + secondsLeft - Order.waitTime);
    }

    private static void Close(int order)
    {
        Data.RemoveCommunityAreaSaleOrder(order);
        Hub.Send(MsgType.CommunityOrderFinish, order);
    }

    /// <summary>
    /// The switch toggles, so call this only while the list is unfolded.
    /// </summary>
    private void Fold()
    {
        // The entries leave one by one, half a second apart.
        driver.Tap("Switch");
        driver.RunUntil(() => InSight.Length == 0, limit: 2);
    }
}
