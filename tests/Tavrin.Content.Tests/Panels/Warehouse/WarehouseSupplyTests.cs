/*
 * Checks the supply of a warehouse material to the factory that uses it, here paper to the paper
 * factory. A supply takes crates from the warehouse and puts boxes into the factory's gate,
 * multiplied by the material's exchange rate, and no gold changes hands. OpenPaperGate unlocks the
 * factory and its gate and comes before a test that needs them; the locked case leaves it out. The
 * tests then compare the two stocks, and whether the supply view and the panel stay open.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class WarehouseSupplyTests : WarehouseTest
{
    private const int Paper = 1;
    private const int Iron = 4;

    private static readonly int PaperFactoryId = Factory.CalculateId(FactoryType.Paper);

    private static MaterialConfig PaperRow => GameDataHelp.Instance.GetMaterialConfigById(Paper)!;

    private static TransitWarehouse Gate => FactoryManager.Instance.GetFactory<PaperFactory>()!.transitWarehouse!;

    /// <summary>
    /// The gate keeps its boxes under a material id of its own, so they are counted apart from the
    /// paper in the warehouse.
    /// </summary>
    private static int GateStock => Data.GetStorageStackerData(Gate.MaterialID);

    [Fact]
    public void ASupplyFillsTheFactorysGateAtItsRateAndLeavesTheWarehouse()
    {
        // A rate above one tells the crates sent from the boxes that arrive.
        typeof(MaterialConfig).GetProperty(nameof(MaterialConfig.exchangeRate))!.SetValue(PaperRow, 4);
        OpenPaperGate();
        Data.SetStorageStackerData(Paper, 10);
        (int gate, int gold) = (GateStock, Data.gold);
        WarehouseSupplyNode supply = OpenSupply(Paper);
        // A stock of 10 opens at 5 crates, which at 1:4 arrive as 20 boxes.
        Assert.Equal((5, "5", "20", "1:4"), (supply.supplyNum, supply.setNumText.Text, supply.supplyNumText.Text, supply.supplyRatioText.Text));

        driver.Use(supply.OnSupplyGoods);
        Assert.Equal((5, gate + 20), (Stock(Paper), GateStock));
        Assert.Equal(gold, Data.gold);
        Assert.False(UIManager.Instance.IsShow(nameof(WarehousePanel)));
        // The camera should have gone to the factory's input area. The point it looks at is noted,
        // the camera is sent there explicitly, and the point must not change.
        Vector3 looked = CameraController.Instance.GetCurrentLookAtPos();
        FactoryArea input = FacilityInstanceManager.Instance.GetFactoryArea(
            Factory.CalculateId(FactoryType.Paper, FactoryAreaType.InputWarehouse))!;
        CameraController.Instance.LookAt(input.lookAt);
        Assert.Equal(CameraController.Instance.GetCurrentLookAtPos(), looked);
    }

    [Fact]
    public void ASupplyIsCutToTheStockThatIsLeftWhenItGoes()
    {
        OpenPaperGate();
        Data.SetStorageStackerData(Paper, 12);
        int gate = GateStock;
        WarehouseSupplyNode supply = OpenSupply(Paper);
        // The view had picked 6 of 12; with 2 left, 2 crates go and the gate gains 2 times the
        // rate.
        Data.SetStorageStackerData(Paper, 2);

        driver.Use(supply.OnSupplyGoods);
        Assert.Equal((0, gate + (2 * PaperRow.exchangeRate)), (Stock(Paper), GateStock));
    }

    [Fact]
    public void AFullGateTakesNothingAndTheViewStaysOpen()
    {
        OpenPaperGate();
        Data.SetStorageStackerData(Paper, 12);
        // The gate is filled to its limit, so there is no room for even one crate.
        Data.SetStorageStackerData(Gate.MaterialID, Gate.Stacker.MaxBoxesCount);
        WarehouseSupplyNode supply = OpenSupply(Paper);

        driver.Use(supply.OnSupplyGoods);
        Assert.Contains(WarehouseSupplyNode.NoRoomText, Toasts);
        // Both stocks are compared, as crates taken without arriving would be lost.
        Assert.Equal((12, Gate.Stacker.MaxBoxesCount), (Stock(Paper), GateStock));
        Assert.True(supply.IsOpen);
        Assert.True(UIManager.Instance.IsShow(nameof(WarehousePanel)));
    }

    [Fact]
    public void ALockedFactoryOpensNoSupplyAndAMaterialWithoutOneOffersNone()
    {
        // There is paper in stock, so the locked factory is what stops the supply and not an empty
        // row.
        Data.SetStorageStackerData(Paper, 12);
        OpenFromHome();
        WarehouseGoodsItem paper = Row(Paper);
        Assert.True(paper.supplyNode.Active);
        Assert.False(paper.supplyInfo.Object.Active);
        driver.Use(paper.OnSupply);
        string factory = Words(GameDataHelp.Instance.GetFactoryConfigById(PaperFactoryId)!.name);
        Assert.Contains(Words(TextKey.UnlockFirst, factory), Toasts);
        Assert.False(Driver.Find<WarehouseGoodsPage>().supplyView.IsOpen);

        // Iron goes to no goods factory: its row has no supply button at all.
        WarehouseGoodsItem iron = Row(Iron);
        Assert.False(iron.supplyNode.Active);
        // TryUse reports a button that can't be used instead of failing the test, as Use would.
        Assert.False(driver.TryUse(iron.OnSupply, out _));
    }

    [Fact]
    public void AnEmptyStockOrAnAmountOfNothingSuppliesNothing()
    {
        OpenPaperGate();
        Data.SetStorageStackerData(Paper, 0);
        OpenFromHome();
        driver.Use(Row(Paper).OnSupply);
        Assert.Contains(Words(TextKey.NothingToShip), Toasts);
        Assert.False(Driver.Find<WarehouseGoodsPage>().supplyView.IsOpen);

        Data.SetStorageStackerData(Paper, 1);
        int gate = GateStock;
        WarehouseSupplyNode supply = OpenSupply(Paper);
        // One step down from the single crate leaves an amount of zero.
        driver.Use(supply.OnSub);
        driver.Use(supply.OnSupplyGoods);
        Assert.Equal((1, gate), (Stock(Paper), GateStock));
        // Confirming nothing closes the view but keeps the panel, whereas a supply that goes
        // through hides the panel as well.
        Assert.False(supply.IsOpen);
        Assert.True(UIManager.Instance.IsShow(nameof(WarehousePanel)));
    }

    // The factory and its gate alone: no truck or forklift that would move the boxes meanwhile.
    private void OpenPaperGate()
    {
        // The gate is unlocked after the factory it belongs to, and the half second lets both take
        // effect before a test reads them.
        FactoryDataManager.Instance.Unlock(PaperFactoryId);
        FactoryDataManager.Instance.Unlock(Gate.Id);
        driver.Run(0.5);
        Assert.True(FactoryDataManager.Instance.IsUnlock(PaperFactoryId));
    }
}
