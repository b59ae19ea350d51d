/*
 * Opens the warehouse panel on a chosen material or tab, calls the sell and supply handlers of a
 * row, and pictures the storage panel. The goods factories start out locked, so views that need
 * them call OpenGoodsFactories before the panel opens. Open then passes the material to show, or
 * null for no particular one.
 */
namespace Tavrin.DevTools;

/// <summary>The warehouse's tabs with the sell and supply views, and the sale of stock to the town.</summary>
internal sealed class WarehouseShots : PanelShots
{
    private const int Paper = 1;
    /// <summary>
    /// The first of four goods with consecutive ids, 16 to 19, which the loop over the stock relies
    /// on.
    /// </summary>
    private const int Carton = 16;

    public override string Topic => "warehouse";

    protected override IEnumerable<Shot> Views =>
    [
        new("materials", driver => Open(driver)),
        new("goods-locked", driver => Open(driver, Carton)),
        new("goods", driver =>
        {
            OpenGoodsFactories(driver);
            Open(driver, Carton + 1);
        }),
        new("materials-supplied", driver =>
        {
            OpenGoodsFactories(driver);
            Open(driver);
        }),
        new("bag", driver => driver.Tap(Open(driver).swicthView.toggles[2].btn)),
        new("sell", driver =>
        {
            Open(driver);
            driver.Use(Driver.Find<WarehouseGoodsItem>(row => row.materialId == Paper).OnSell);
        }),
        new("supply", driver =>
        {
            OpenGoodsFactories(driver);
            Open(driver);
            driver.Use(Driver.Find<WarehouseGoodsItem>(row => row.materialId == Paper).OnSupply);
        }),
        new("storage", driver =>
        {
            StoragePanel panel = driver.Open<StoragePanel>();
            // An item has to be chosen before the amount is raised, since OnAddNum takes no item
            // of its own.
            panel.Items[0].OnClick();
            for (int i = 0; i < 5; i++)
                panel.OnAddNum();
        }),
    ];

    /// <summary>Opens both goods factories with their warehouses, and stores some of their goods.</summary>
    public static void OpenGoodsFactories(Driver driver)
    {
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        foreach (FactoryType factory in new[] { FactoryType.Paper, FactoryType.Plastic })
        {
            unlocks.Unlock(Factory.CalculateId(factory));
            unlocks.Unlock(Factory.CalculateId(factory, FactoryAreaType.InputWarehouse));
            unlocks.Unlock(Factory.CalculateId(factory, FactoryAreaType.ProductWarehouse));
            foreach (FacilityConfig row in GameDataHelp.Instance.GetAllFacilityConfig())
            {
                // The pattern takes in both areas, so the test reads as this factory and either
                // warehouse. A row of another factory never passes.
                if (Factory.GetFactoryTypeById(row.id) == factory
                    && Factory.Split(row.id).Area is FactoryAreaType.InputWarehouse or FactoryAreaType.ProductWarehouse)
                {
                    unlocks.Unlock(row.id);
                }
            }
        }

        // The amounts differ on purpose of the remainder: 16 gets 7, 17 gets 14, 18 gets 0 and 19
        // gets 7, so one of the goods is out of stock.
        for (int goods = Carton; goods < Carton + 4; goods++)
            GameData.Instance.SetStorageStackerData(goods, goods % 3 * 7);
        // Gives the running game a second to act on the unlocks before a panel is opened.
        driver.Run(1);
    }

    private static WarehousePanel Open(Driver driver, int? material = null) =>
        driver.Open<WarehousePanel>(material, UILayer.Home, exclusive: false);
}
