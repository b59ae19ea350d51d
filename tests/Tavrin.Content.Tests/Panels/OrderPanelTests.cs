/*
 * Plays a district's sale orders and truck tasks from the town screen, and checks that screen's
 * own figures. The constructor brings the game to the town; each order or task is then posted
 * through the driver and opened in its panel. The outcome is read from GameData and from Area,
 * where an orderID or taskTruckID of 0 means none. Several tests keep the first panel they get and
 * read it again after a second opening, so they rely on the panel being reused.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class OrderPanelTests : IDisposable
{
    private const int District = 2;
    /// <summary>
    /// The two orders differ in where their goods lie: paper is counted in the storage stacker,
    /// bricks among the items.
    /// </summary>
    private const int PaperOrder = 6;
    private const int BrickOrder = 4;
    private const int Paper = 1;
    private const int Bricks = 5;

    private readonly Driver driver = new();

    public OrderPanelTests()
    {
        driver.Advance();
        driver.GoToTown();
    }

    private static GameData Data => GameData.Instance;

    private static CommunityArea Area => CommunityManager.Instance.Get(District)!;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(PaperOrder)]
    [InlineData(BrickOrder)]
    public void AnOrderIsSoldOnceAndOnlyInFull(int kind)
    {
        SaleOrderConfig order = ConfigMgr.Instance.GetConfig<SaleOrderConfig>(kind)!;
        bool material = kind == PaperOrder;
        // A material order asks for sellNum pieces, an item order for the count in saleItems. Both
        // are paid by sellNum times unit price times player level: 10 pieces at 50 on level 2
        // bring 1000.
        int wanted = material ? order.sellNum : order.saleItems[1];
        int each = material ? GameDataHelp.Instance.GetMaterialConfigById(Paper)!.basePrice : 50;
        (int gold, int price, int prize) = (Data.gold, order.sellNum * each * Data.level, Data.GetItemNum(order.award[0]));

        // One piece short is the closest miss: the tally turns red and the sale must move neither
        // gold nor goods.
        Hold(wanted - 1);
        CommunityFindOrderPanel panel = driver.PostOrder(District, kind).OpenOrder(District);
        Label tally = material ? panel.materialNumText : panel.saleItemsView.items[0].numUI;
        Assert.Equal(material, panel.materialView.Object.Active);
        Assert.Equal($"<color=#E34C5F>{wanted - 1}/</color>{wanted}", tally.Text);
        driver.Use(panel.OnSell);
        Assert.Equal((gold, wanted - 1), (Data.gold, Held()));

        // Twice the need leaves enough for a second sale, so only the order being gone can stop
        // it.
        Hold(wanted * 2);
        driver.OpenOrder(District);
        Assert.StartsWith("<color=#46C13A>", tally.Text);
        driver.Use(panel.OnSell);
        // Called directly, past the button, to show that a repeated call sells nothing; the goods
        // must stop at wanted, not 0.
        panel.OnSell();
        Assert.Equal((gold + price, wanted, prize + order.award[1]), (Data.gold, Held(), Data.GetItemNum(order.award[0])));
        Assert.Equal((0, order.exp), (Area.orderID, Data.GetCommunityAreaExp(District)));
        Assert.Equal(
            [ItemId.Gold, price, .. order.award],
            driver.Await<GetAwardPanel>().itemList.items.SelectMany(cell => new[] { cell.id, cell.num }));

        int Held() => material ? Data.GetStorageStackerData(Paper) : Data.GetItemNum(Bricks);

        // Sets both stocks, whichever the order uses. The stacker takes the new count itself, the
        // item only the difference to what is held.
        void Hold(int count)
        {
            Data.SetStorageStackerData(Paper, count);
            Data.AddItem(Bricks, count - Data.GetItemNum(Bricks));
        }
    }

    [Fact]
    public void AnOrderThatIsDeclinedOrLapsesPaysNothing()
    {
        int gold = Data.gold;
        driver.Use(driver.PostOrder(District, PaperOrder).OpenOrder(District).OnDeclinedOrder);
        Assert.Equal(0, Area.orderID);

        CommunityFindOrderPanel panel = driver.PostOrder(District, PaperOrder).OpenOrder(District);
        driver.RunUntil(() => panel.timeText.Text == "00:00", limit: 600);
        // The text reads 00:00 during the last second, so the order must still be open after 0.9
        // seconds and gone after 1.1.
        driver.Run(0.9);
        Assert.True(panel.Object.ActiveInHierarchy);
        driver.Run(0.2);
        Assert.False(panel.Object.ActiveInHierarchy);
        Assert.Equal((0, gold, 0), (Area.orderID, Data.gold, Data.GetCommunityAreaExp(District)));
    }

    [Fact]
    public void ATaskTakesATruckThatIsUpToItOrLeadsToTheParking()
    {
        const int Easy = 1, Hard = 4;
        driver.PostTask(District, Hard, wait: 3);
        var panel = driver.Open<CommunityOrderPanel>(new[] { District, Hard });
        Assert.Equal((true, false), (panel.waitTime.Object.ActiveInHierarchy, panel.waitPostNode.Active));
        // The truck level is drawn in the panel's warning colour when no truck is good enough, and
        // accepting then sends none.
        Assert.Equal(panel.color, panel.truckLevelText.Color);
        driver.Use(panel.OnAccept);
        Assert.Equal(0, Area.taskTruckID);
        driver.Use(panel.OnSkipTruckArea);
        Assert.Equal(
            Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Parking),
            driver.Await<FacilityAreaPanel>().areaID);
        Assert.False(CommunityManager.Instance.isInCommunity);

        // The way to the parking left the town, so the test has to go back before it can open the
        // easy task.
        driver.PostTask(District, Easy).GoToTown();
        driver.Use(Area.OnOpenOrderPanel);
        Assert.NotEqual(panel.color, panel.truckLevelText.Color);
        driver.Use(panel.OnAccept);
        Assert.NotEqual(0, Area.taskTruckID);
        driver.Open<CommunityOrderPanel>(new[] { District, Easy });
        Assert.Equal((true, false), (panel.postingTime.Object.ActiveInHierarchy, panel.waitPostNode.Active));
    }

    [Fact]
    public void TheTownsScreenFollowsSatisfactionAndLevel()
    {
        CommunityPanel panel = driver.Await<CommunityPanel>();
        int level = Data.level;
        Data.oil = 37;
        (Data.level, Data.exp) = (level + 1, 50);
        // Read with no step after the writes, so the labels have to follow the data at once.
        Assert.Equal(("37%", $"{level + 1}"), (panel.astText.Text, panel.levelText.Text));
        Assert.Equal(50f / GameDataHelp.Instance.GetGameLevelConfigById(level + 1)!.exp, panel.expSlider.FillAmount);
    }
}
