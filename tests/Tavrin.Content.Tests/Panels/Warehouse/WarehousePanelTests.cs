/*
 * Checks the warehouse panel: its tabs, the rows of the material and goods pages, and the view
 * that sells from a row. Tests set a material's stock, open the sell view through helpers
 * inherited from WarehouseTest, and compare gold, stock and the sales heard. The stock can change
 * while a view is open, so several tests set it again between opening and selling. The last ones
 * come in from a stack's own display in the plant, which has to open the right tab at the right
 * row.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class WarehousePanelTests : WarehouseTest
{
    private const int Paper = 1;
    private const int Glass = 3;
    private const int Iron = 4;
    private const int Wood = 7;

    private static MaterialConfig IronRow => GameDataHelp.Instance.GetMaterialConfigById(Iron)!;

    /// <summary>
    /// The columns are the stock, the taps and the amount picked at the end. A stock of 3 opens at
    /// 1 and three taps up stop at 3; a stock of 2 opens at 1 and goes to 0, 1 and 0 again.
    /// </summary>
    [Theory]
    [InlineData(9, new string[0], 4)]
    [InlineData(1, new string[0], 1)]
    [InlineData(9, new[] { "Add", "Add" }, 6)]
    [InlineData(3, new[] { "Add", "Add", "Add" }, 3)]
    [InlineData(2, new[] { "Sub", "Add", "Sub" }, 0)]
    public void TheSellViewOpensAtHalfTheStockAndStepsWithinIt(int stock, string[] taps, int picked)
    {
        Data.SetStorageStackerData(Iron, stock);
        WarehouseSellNode sell = OpenSell(Iron);
        Assert.Equal(Half(stock), sell.sellNum);
        foreach (string tap in taps)
            driver.Use(tap == "Add" ? sell.OnAdd : sell.OnSub);

        Assert.Equal((picked, $"{picked}", $"{stock}"), (sell.sellNum, sell.sellNumText.Text, sell.allNumText.Text));
        // The slider's range is the stock itself, so its value is an amount and not a fraction.
        Assert.Equal((stock, picked), (sell.sellNumSlider.MaxValue, sell.sellNumSlider.Value));
        Assert.Equal(UtilTool.GetGoldStr(picked * IronRow.basePrice, 1), sell.sellMoneyText.Text);

        // Integer division rounds down, so 9 gives 4; a single piece would give 0 and is raised to
        // 1.
        static int Half(int stock) => Math.Max(1, stock / 2);
    }

    [Fact]
    public void DraggingTheSliderPicksAWholeAmountOfTheStock()
    {
        Data.SetStorageStackerData(Iron, 10);
        WarehouseSellNode sell = OpenSell(Iron);
        // With 5 of 10 picked the handle sits at the middle of the slider. The point is kept as
        // the place to drop it at the end.
        Vector2 knob = Aim.At(sell.sellNumSlider.Object).Point;
        // The Add button lies beyond the slider's end, so letting go there must stop at the full
        // 10.
        driver.Drag(knob, Aim.At(Driver.Find("Add", sell.sellView)).Point);
        Assert.Equal((10, "10", 10f), (sell.sellNum, sell.sellNumText.Text, sell.sellNumSlider.Value));

        // The handle has moved, so each further drag has to ask for its position again.
        driver.Drag(Aim.At(sell.sellNumSlider.Handle!.Object).Point, Aim.At(Driver.Find("Sub", sell.sellView)).Point);
        Assert.Equal((0, UtilTool.GetGoldStr(0, 1)), (sell.sellNum, sell.sellMoneyText.Text));

        driver.Drag(Aim.At(sell.sellNumSlider.Handle!.Object).Point, knob);
        // A drop at the middle may miss 5 by one, but the slider must then rest on the same whole
        // number.
        Assert.InRange(sell.sellNum, 4, 6);
        Assert.Equal((float)sell.sellNum, sell.sellNumSlider.Value);
    }

    [Fact]
    public void ASaleIsPaidWithAFlightAndTheStackInThePlantFollows()
    {
        Data.SetStorageStackerData(Iron, 9);
        WarehousePanel panel = OpenFromHome();
        Assert.Equal(WarehousePanel.MaterialsTab, panel.currentIndex);
        WarehouseSellNode sell = OpenSell(Iron);
        // A stock of 9 opens at 4 and one step down makes 3, which leaves 6 after the sale.
        driver.Use(sell.OnSub);
        int gold = Data.gold;
        heard.Clear();

        driver.Use(sell.OnSellGoods);
        Assert.Equal((6, gold + (3 * IronRow.basePrice)), (Stock(Iron), Data.gold));
        Assert.Equal([3], Sales());
        Assert.Contains(heard, entry => entry.Type == MsgType.GoldFly);
        Assert.False(sell.IsOpen);
        Assert.Equal("×6", Row(Iron).numText.Text);
        // The boxes standing in the plant must match the stock, not just the number in the row.
        Assert.Equal(6, PlantStack(Iron).GetBoxCount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullRowSaysSoUntilItsStockIsSold(bool sellAll)
    {
        // The limit is asked of the stacker in the plant, as that is the count at which a row
        // calls itself full.
        int full = PlantStack(Iron).MaxBoxesCount;
        Data.SetStorageStackerData(Iron, full);
        WarehouseGoodsItem row = Row(Iron);
        Assert.Equal((true, false), (row.fullNode.Active, row.zeroNode.Active));

        // The view opens at half the stock; dragged to its end it takes all.
        WarehouseSellNode sell = OpenSell(Iron);
        if (sellAll)
            driver.Drag(Aim.At(sell.sellNumSlider.Object).Point, Aim.At(Driver.Find("Add", sell.sellView)).Point);
        driver.Use(sell.OnSellGoods);

        // Half is rounded down for the sale, so an odd count leaves the larger part: 25 would sell
        // 12 and keep 13.
        Assert.Equal(sellAll ? 0 : full - (full / 2), Stock(Iron));
        // Either sale ends the full sign, but the empty sign needs the stock to be at zero.
        Assert.Equal((false, sellAll), (row.fullNode.Active, row.zeroNode.Active));
    }

    [Fact]
    public void StockThatGoesWhileTheViewIsOpenIsNeitherSoldNorPaid()
    {
        Data.SetStorageStackerData(Iron, 12);
        WarehouseSellNode sell = OpenSell(Iron);
        // The view opened with 6 of 12 picked; the sale must go by the 2 that are left.
        Data.SetStorageStackerData(Iron, 2);
        int gold = Data.gold;

        driver.Use(sell.OnSellGoods);
        Assert.Equal((0, gold + (2 * IronRow.basePrice)), (Stock(Iron), Data.gold));
        Assert.Equal([2], Sales());

        // With nothing left, the next attempt says so and changes nothing.
        Data.SetStorageStackerData(Iron, 4);
        OpenSell(Iron);
        Data.SetStorageStackerData(Iron, 0);
        heard.Clear();
        driver.Use(sell.OnSellGoods);
        // The gold was noted before the first sale, so the expected sum still holds those 2 pieces
        // and nothing for the second attempt.
        Assert.Equal((0, gold + (2 * IronRow.basePrice)), (Stock(Iron), Data.gold));
        Assert.Empty(Sales());
        Assert.Contains(Words(TextKey.NothingToShip), Toasts);
    }

    [Fact]
    public void AnEmptyRowOpensNoViewAndAnAmountOfNothingSellsNothing()
    {
        Data.SetStorageStackerData(Iron, 0);
        var materials = (WarehouseGoodsPage)OpenFromHome().pages[WarehousePanel.MaterialsTab];
        WarehouseGoodsItem row = Row(Iron);
        Assert.True(row.zeroNode.Active);
        driver.Use(row.OnSell);
        Assert.Contains(Words(TextKey.NothingToShip), Toasts);
        Assert.False(materials.sellView.IsOpen);

        // The panel is still open, so this also checks that the row follows a change of stock
        // without being opened again.
        Data.SetStorageStackerData(Iron, 1);
        Assert.False(row.zeroNode.Active);
        WarehouseSellNode sell = OpenSell(Iron);
        // The view opens at 1 for a stock of 1, and one step down makes the amount zero.
        // Confirming that closes the view and leaves stock and gold alone.
        driver.Use(sell.OnSub);
        int gold = Data.gold;
        driver.Use(sell.OnSellGoods);
        Assert.Equal((1, gold), (Stock(Iron), Data.gold));
        Assert.False(sell.IsOpen);
    }

    [Fact]
    public void LockedRowsSayWhatUnlocksThemAndLeadToTheWarehouse()
    {
        OpenFromHome();
        WarehouseGoodsItem glass = Row(Glass);
        // The restrict value is a facility id; the factory and the area named in the text are both
        // derived from it.
        MaterialConfig row = GameDataHelp.Instance.GetMaterialConfigById(Glass)!;
        Assert.Equal((true, false), (glass.lockNode.Active, glass.unlockNode.Active));
        Assert.Contains($"{row.GetUnlcockLv()}", glass.unlockInfo.Text);
        Assert.Equal(Words(TextKey.StorageLocked, FactoryName(row.restrict), AreaName(row.restrict), row.GetUnlcockLv()), glass.unlockInfo.Text);

        driver.Use(glass.OnSkip);
        FacilityAreaPanel area = driver.Await<FacilityAreaPanel>();
        // The skip doesn't stop at the area: it also selects the storage facility in the panel it
        // opens.
        Assert.Equal(WarehouseGoodsItem.StorageFacilityId, area.seleced);

        static string FactoryName(int id) => Words(GameDataHelp.Instance.GetFactoryConfigById(Factory.GetFactoryIdById(id))!.name);

        static string AreaName(int id) => Words(GameDataHelp.Instance.GetFacilityAreaConfigById(Factory.GetAreaIdByFacility(id))!.name);
    }

    [Fact]
    public void TheGoodsTabIsLockedUntilAGoodsFactoryHasItsWarehouse()
    {
        WarehousePanel panel = OpenFromHome();
        driver.Tap(panel.swicthView.toggles[WarehousePanel.GoodsTab].btn);
        WarehouseGoodsPage goods = (WarehouseGoodsPage)panel.pages[WarehousePanel.GoodsTab];
        Assert.True(goods.lockNode.Active);
        Assert.Empty(goods.Items);

        // The third tab is drawn by the panel's own grid under pageRoot, so the goods page must
        // have given way to it.
        driver.Tap(panel.swicthView.toggles[2].btn);
        Assert.True(panel.pageRoot.ActiveInHierarchy);
        Assert.False(goods.root.Active);
        Assert.Equal(panel.Items.Count, panel.loopGridView.Count);
        ItemView gold = panel.loopGridView.ShownItems.Select(cell => cell.Get<ItemView>()!).First(cell => cell.id == ItemId.Gold);
        Assert.Equal(UtilTool.GetGoldStr(Data.gold, 1), gold.numText.Text);
    }

    [Fact]
    public void AStackHudOpensTheTabOfItsMaterial()
    {
        // A display may have no storage, hence the null check in the search.
        StorageHud hud = Driver.Find<StorageHud>(found => found.storage?.configMaterialId == Wood);
        driver.Use(hud.OnSale);
        WarehousePanel panel = driver.Await<WarehousePanel>();
        driver.Run(0.5);
        Assert.Equal(WarehousePanel.MaterialsTab, panel.currentIndex);
        Assert.True(Row(Wood).highlightNode!.Active);
        Assert.False(Row(Paper).highlightNode!.Active);

        // The last row is scrolled up to the top of the list, as far as the list goes.
        ScrollView list = ((WarehouseGoodsPage)panel.pages[WarehousePanel.MaterialsTab]).itemList;
        Assert.Equal(list.MaxOffset.Y, list.Offset.Y, 1f);
        // Without this, a list too short to scroll would pass with both offsets at zero.
        Assert.True(list.Offset.Y > 0f);

        // The highlight is shown once: the next tab and the way back show none.
        driver.Tap(panel.swicthView.toggles[WarehousePanel.GoodsTab].btn);
        driver.Tap(panel.swicthView.toggles[WarehousePanel.MaterialsTab].btn);
        Assert.False(Row(Wood).highlightNode!.Active);

        panel.Hide();
        driver.Run(0.5);
        // Hiding the panel clears its tab, and -1 stands for none.
        Assert.Equal(-1, panel.currentIndex);
    }

    [Fact]
    public void AGoodsStackOpensTheGoodsTabAtItsRow()
    {
        // The last material of type 2 is looked up in the config, so the test isn't tied to one
        // id.
        int rolls = GameDataHelp.Instance.GetAllMaterialConfig().Last(material => material.type == 2).id;
        MaterialConfig row = GameDataHelp.Instance.GetMaterialConfigById(rolls)!;
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        // The factory is unlocked before its facility, and the facility is then raised level by
        // level until the material's own unlock level is met. The loop relies on each upgrade
        // raising the level.
        unlocks.Unlock(Factory.GetFactoryIdById(row.restrict));
        unlocks.Unlock(row.restrict);
        while (unlocks.GetFacilityData(row.restrict)!.Level < row.GetUnlcockLv())
            unlocks.UpgradeFacility(row.restrict);
        Data.SetStorageStackerData(rolls, 3);
        driver.Run(0.5);

        driver.Use(Driver.Find<StorageHud>(found => found.storage?.configMaterialId == rolls).OnSale);
        WarehousePanel panel = driver.Await<WarehousePanel>();
        driver.Run(0.5);
        Assert.Equal(WarehousePanel.GoodsTab, panel.currentIndex);
        WarehouseGoodsPage goods = (WarehouseGoodsPage)panel.pages[WarehousePanel.GoodsTab];
        Assert.False(goods.lockNode.Active);
        // One row for each config and in the same order, which a row missing or out of place would
        // break.
        Assert.Equal(goods.Cfgs.Select(material => material.id), goods.Items.Select(item => item.materialId));
        WarehouseGoodsItem shown = Row(rolls);
        Assert.True(shown.highlightNode!.Active);
        Assert.Equal("×3", shown.numText.Text);
    }

    /// <summary>
    /// The material stacks belong to the forklift dispatch centre of the recycling factory, so the
    /// game must have launched before this is called.
    /// </summary>
    private static StorageStacker PlantStack(int material) =>
        FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetForkliftDispatchCenter().GetStorageStacker(material)!;
}
