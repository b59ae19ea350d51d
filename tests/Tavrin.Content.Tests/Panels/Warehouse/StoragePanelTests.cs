/*
 * Checks the panel that sells warehouse materials at the prices of a district. A test sets the
 * stock, opens the panel through the Houses district, marks amounts on the entries and sells, then
 * compares gold, stock and labels. Marks belong to the entries and the buttons act on the chosen
 * one, so Mark first clicks an entry and then steps its amount. The stock helpers and the list of
 * heard messages are inherited from WarehouseTest.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class StoragePanelTests : WarehouseTest
{
    private const int Houses = 1;
    private const int Market = 2;
    private const int School = 3;
    /// <summary>
    /// Material ids start here; Glass and School are both 3 but don't clash, as one counts
    /// materials and the other districts.
    /// </summary>
    private const int Glass = 3;
    private const int Iron = 4;
    private const int Aluminium = 5;
    private const int Cloth = 6;

    [Fact]
    public void MarkedAmountsAreSoldAtTheDistrictsPricesWithoutAFlight()
    {
        Data.SetStorageStackerData(Glass, 0);
        StoragePanel panel = OpenFromDistrict();
        Assert.Equal(Houses, panel.currAreaID);
        Assert.DoesNotContain(panel.Items, entry => entry.typeID == Glass);
        Assert.Equal([132, 300, 390], new[] { 1, Iron, Aluminium }.Select(material => Line(panel, material).price));

        // A bar is full from half the base price up: at the base price and above it.
        Assert.Equal([1f, 1f], new[] { 1, Iron }.Select(material => Line(panel, material).m_priceSlider.Value));

        // Three up and one down leaves 2 iron at 300, and with 1 aluminium at 390 the total is 990
        // for 3 pieces.
        Mark(panel, Iron, adds: 3, subs: 1);
        Mark(panel, Aluminium, adds: 1);
        Assert.Equal(("×3", $"{(2 * 300) + 390}"), (panel.sellNumText.Text, panel.sellMoneyText.Text));
        // Choosing aluminium takes the selection off iron, while iron's mark still counts in the
        // total.
        Assert.Equal([Aluminium], panel.Items.Where(entry => entry.selectNode.Active).Select(entry => entry.typeID));
        int gold = Data.gold;
        // Emptied here so that the check below sees the messages of the sale alone.
        heard.Clear();

        driver.Use(panel.OnSell);
        // Both stocks began at 12, and 2 iron and 1 aluminium were sold.
        Assert.Equal((gold + 990, 10, 11), (Data.gold, Stock(Iron), Stock(Aluminium)));
        Assert.DoesNotContain(heard, entry => entry.Type is MsgType.GoldFly or MsgType.TaskEvent);
        Assert.All(panel.Items, entry => Assert.Equal((0, false), (entry.sellNum, entry.selectNode.Active)));
        Assert.Equal(("×0", "0", "10"), (panel.sellNumText.Text, panel.sellMoneyText.Text, Entry(panel, Iron).numText.Text));

        // A sale with nothing marked pays and takes nothing.
        int[] held = [.. panel.Items.Select(entry => Stock(entry.typeID))];
        driver.Use(panel.OnSell);
        Assert.Equal(gold + 990, Data.gold);
        Assert.Equal(held, panel.Items.Select(entry => Stock(entry.typeID)));
    }

    [Fact]
    public void AMarkStaysWithinTheStockAndNeedsAChosenEntry()
    {
        Data.SetStorageStackerData(Cloth, 2);
        StoragePanel panel = OpenFromDistrict();
        // No entry has been chosen yet, so the button has nothing to raise.
        driver.Use(panel.OnAddNum);
        Assert.Equal(0, panel.sellNum);

        // Four steps up against a stock of 2 stop at 2, and three steps down from there stop at 0.
        StorageItem cloth = Mark(panel, Cloth, adds: 4);
        Assert.Equal((2, "2"), (cloth.sellNum, cloth.sellNumText.Text));
        Mark(panel, Cloth, subs: 3);
        Assert.Equal(0, cloth.sellNum);

        // What has gone from the stock meanwhile is neither sold nor paid.
        Mark(panel, Cloth, adds: 2);
        Data.SetStorageStackerData(Cloth, 1);
        int gold = Data.gold;
        driver.Use(panel.OnSell);
        // Two were marked but one was left, so one is paid at 360; at zero the entry leaves the
        // list.
        Assert.Equal((gold + 360, 0), (Data.gold, Stock(Cloth)));
        Assert.DoesNotContain(panel.Items, entry => entry.typeID == Cloth);
    }

    [Fact]
    public void TheArrowsGoRoundTheOpenDistrictsAndThePricesAndTotalsFollow()
    {
        // The level opens Market and lifts its prices above those of Houses: 435 against 360 for
        // cloth, 330 against 300 for iron.
        Data.SetCommunityAreaLevel(Market, 3);
        StoragePanel panel = OpenFromDistrict();
        Mark(panel, Cloth, adds: 1);
        Mark(panel, Iron, adds: 1);
        Assert.Equal($"{360 + 300}", panel.sellMoneyText.Text);

        (Action Arrow, int Area, int Cloth, int Iron)[] steps =
        [
            (panel.OnPreArea, School, 360, 300), (panel.OnNextArea, Houses, 360, 300), (panel.OnNextArea, Market, 435, 330),
        ];
        // The round runs 1, 2, 3 and back to 1, so going back from Houses lands on School. The
        // marks outlast the moves and are priced anew, 435 + 330 = 765 in Market.
        foreach ((Action arrow, int area, int cloth, int iron) in steps)
        {
            driver.Use(arrow);
            Assert.Equal((area, cloth, iron), (panel.currAreaID, Line(panel, Cloth).price, Line(panel, Iron).price));
            Assert.Equal($"{cloth + iron}", panel.sellMoneyText.Text);
            Assert.Equal(Words(ConfigMgr.Instance.GetConfig<CommunityAreaConfig>(area)!.name), panel.areaName.Text);
        }

        driver.Use(panel.OnOpenCommunityAreaPanel);
        driver.Await<CommunityAreaPanel>();
    }

    private StoragePanel OpenFromDistrict()
    {
        driver.Use(driver.OpenDistrict(Houses).OnOpenStoragePanel);
        StoragePanel panel = driver.Await<StoragePanel>();
        driver.Run(0.5);
        return panel;
    }

    /// <summary>
    /// Steps add to what is already marked, so a second call for the same material goes on from the
    /// first. The check on currItem makes sure the buttons act on this entry.
    /// </summary>
    private StorageItem Mark(StoragePanel panel, int material, int adds = 0, int subs = 0)
    {
        StorageItem entry = Entry(panel, material);
        driver.Use(entry.OnClick);
        Assert.Same(entry, panel.currItem);
        for (int i = 0; i < adds; i++)
            driver.Use(panel.OnAddNum);
        for (int i = 0; i < subs; i++)
            driver.Use(panel.OnSubNum);
        return entry;
    }

    /// <summary>
    /// Single also fails when a material is listed twice.
    /// </summary>
    private static StorageItem Entry(StoragePanel panel, int material) => panel.Items.Single(entry => entry.typeID == material);

    private static StoragePanel.MaterialPriceInfo Line(StoragePanel panel, int material) =>
        panel.materialPriceInfos.Single(line => line.m_typeID == material);
}
