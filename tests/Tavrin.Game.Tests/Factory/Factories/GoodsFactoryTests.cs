/*
 * Sends bales through the paper and plastic factories and checks that no weight is lost, that a
 * full warehouse halts the line, and that the machines show only once their hall is unlocked.
 * Bales pass from the baler's stacker into storage, turn into the material named by supplyID and
 * end as products. WorksPlan lists the cells of each line, and Machine finds the facility for
 * each.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>The paper and plastic factories of the real plant, from the waste plant's baler to their own warehouses.</summary>
public sealed class GoodsFactoryTests : IDisposable
{
    /// <summary>
    /// The limit for each single wait; a wait ends as soon as its condition holds.
    /// </summary>
    private const double Journey = 600;

    // Long enough for the slowest line to work the last of two batches of bales through.
    private const double Drain = 900;

    private readonly Driver driver = new();

    private static GameData Data => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(FactoryType.Paper, "Baler0", 1)]
    [InlineData(FactoryType.Paper, "Baler0", 10)]
    [InlineData(FactoryType.Plastic, "Baler1", 1)]
    [InlineData(FactoryType.Plastic, "Baler1", 10)]
    public void BalesBecomeBothProductsAndNoPoundIsLost(FactoryType type, string baler, int level)
    {
        const int Batch = 8;
        driver.Develop(level);
        BoxStacker atBaler = Machine(PlantTables.FacilityId(baler)).boxStacker!;
        MaterialConfig bale = Material(atBaler.MaterialId);
        int[] products = ProductsOf(type);

        Assert.True(atBaler.Enqueue(Batch));
        // The waits follow the goods from store to store, so a break in the chain fails at its own
        // stage.
        driver.RunUntil(() => Data.GetStorageStackerData(bale.id) > 0, Journey);
        driver.RunUntil(() => Data.GetStorageStackerData(bale.supplyID) > 0, Journey);
        // The condition itself puts in the second batch. It is refused until there is room, and
        // the wait must end at the first success or more bales would go in.
        driver.RunUntil(() => atBaler.Enqueue(Batch), Journey);
        driver.RunUntil(() => products.All(product => Data.GetStorageStackerData(product) > 0), Journey);
        driver.Run(Drain);

        // Nothing may be left on the way, because the weight below counts only products and what
        // the machines hold.
        Assert.Equal(
            (0, 0, 0),
            (atBaler.GetBoxCount(), Data.GetStorageStackerData(bale.id), Data.GetStorageStackerData(bale.supplyID)));

        // Each machine keeps what makes no whole cycle or item.
        int kept = WorksPlan.Of(type).Line.Cells.Select(cell => Machine(cell.Id).GetCMP_Data())
            .Sum(machine => machine.currentMaterial + machine.material_B + machine.material_CG);
        int made = products.Sum(product => Data.GetStorageStackerData(product) * Material(product).weight);
        // Each bale gives one unit of its supply material: 2 batches of 8 make 16 units, so at a
        // weight of 100 the sum would be 1600.
        Assert.Equal(2 * Batch * Material(bale.supplyID).weight, made + kept);
    }

    [Theory]
    [InlineData(FactoryType.Paper)]
    [InlineData(FactoryType.Plastic)]
    public void AFullWarehouseStopsTheLineUntilItsGoodsAreSold(FactoryType type)
    {
        driver.Develop(1);
        var factory = (GoodsFactory)FactoryManager.Instance.GetFactory(type)!;
        ConveyorMachinePlaceholder feeder = Machine(WorksPlan.Of(type).Line.Cells[0].Id);
        StorageStacker[] stacks = [.. ProductsOf(type).Select(id => factory.ForkliftDispatchCenter.GetStorageStacker(id)!)];
        int feed = factory.transitWarehouse!.MaterialID;
        // Fills the product stacks to the brim, so that finished goods have nowhere to go.
        foreach (StorageStacker stack in stacks)
            Data.SetStorageStackerData(stack.configMaterialId, stack.MaxBoxesCount);

        factory.SupplyGoods(factory.transitWarehouse.Stacker.MaxBoxesCount);
        driver.RunUntil(() => Data.GetStorageStackerData(feed) == 0, Journey);
        // The line swallowed the first supply whole, so a second is needed for some to be left
        // waiting once the feeder blocks.
        factory.SupplyGoods(factory.transitWarehouse.Stacker.MaxBoxesCount);
        driver.RunUntil(() => feeder.IsBlocked, Journey);
        // Lets whatever is still moving settle, so that the count can be compared across a full
        // minute of standstill.
        driver.Run(30);
        int waiting = Data.GetStorageStackerData(feed);
        driver.Run(60);
        Assert.True(waiting > 0);
        Assert.Equal(waiting, Data.GetStorageStackerData(feed));

        // Selling makes room, and the feed must then fall below the count at which it stood.
        Array.ForEach(stacks, stack => stack.OnSale());
        driver.RunUntil(() => Data.GetStorageStackerData(feed) < waiting, Journey);
        driver.RunUntil(() => stacks.All(stack => stack.GetBoxCount() > 8), Journey);
    }

    [Fact]
    public void AFactorysBeltsAppearWithItsHallAndStayAfterARestart()
    {
        driver.Step(2);
        Assert.Equal((false, false), (Shows(WorksPlan.Paper), Shows(WorksPlan.Plastic)));

        FactoryDataManager.Instance.Unlock(Factory.CalculateId(FactoryType.Paper));
        // No step runs after the unlock, so the paper machines must appear at once while the
        // plastic ones stay hidden.
        Assert.Equal((true, false), (Shows(WorksPlan.Paper), Shows(WorksPlan.Plastic)));

        driver.Restart();
        driver.Step(2);
        Assert.Equal((true, false), (Shows(WorksPlan.Paper), Shows(WorksPlan.Plastic)));

        // Distinct and Single make this throw when some machines of a line show and others don't.
        static bool Shows(WorksPlan plan) =>
            plan.Line.Cells.Select(cell => Machine(cell.Id).FacilityGo!.Active).Distinct().Single();
    }

    private static ConveyorMachinePlaceholder Machine(int id) =>
        (ConveyorMachinePlaceholder)FacilityInstanceManager.Instance.GetFactoryFacility(id)!;

    private static MaterialConfig Material(int id) => ConfigMgr.Instance.GetConfig<MaterialConfig>(id)!;

    /// <summary>
    /// A cell without a stacker gives null, which OfType drops, leaving the materials that the line
    /// stacks as products.
    /// </summary>
    private static int[] ProductsOf(FactoryType type) =>
        [.. WorksPlan.Of(type).Line.Cells.Select(cell => Machine(cell.Id).boxStacker?.MaterialId).OfType<int>()];
}
