using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>A game half way through, with no tutorial in the way, and a record of what the warehouse tells the world.</summary>
public abstract class WarehouseTest : IDisposable
{
    private protected readonly Driver driver = new();
    private protected readonly List<(MsgType Type, object[] Args)> heard = [];

    protected WarehouseTest()
    {
        Data.RecordGuideIndex(int.MaxValue);
        driver.Advance();
        foreach (MsgType type in new[] { MsgType.TaskEvent, MsgType.GoldFly, MsgType.StorageStackerCountChange })
            Hub.Add(type, Record);
    }

    protected static GameData Data => GameData.Instance;

    /// <summary>The lines that toasts show at the moment.</summary>
    protected static IEnumerable<string> Toasts =>
        Scenes.FindAll<ToastItem>().Where(line => line.Object.ActiveInHierarchy).Select(line => line.m_text.Text);

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Stock(int material) => Data.GetStorageStackerData(material);

    protected static string Words(int key, params object[] args) => LocalizationManager.Instance.Format(key, args);

    /// <summary>The missions' news of sales since the record was last cleared.</summary>
    protected IEnumerable<int> Sales() => heard
        .Where(entry => entry.Type == MsgType.TaskEvent && (TaskType)entry.Args[0] == TaskType.SaleGoods)
        .Select(entry => (int)entry.Args[1]);

    private protected WarehousePanel OpenFromHome()
    {
        if (UIManager.Instance.FindUI<WarehousePanel>() is { IsActiveAndEnabled: true } open)
            return open;

        driver.Use(Driver.Find<HomePanel>().OnWarehousePanel);
        WarehousePanel panel = driver.Await<WarehousePanel>();
        driver.Run(0.5);
        return panel;
    }

    private protected WarehouseSellNode OpenSell(int material)
    {
        driver.Use(Row(material).OnSell);
        WarehouseSellNode sell = Driver.Find<WarehouseGoodsPage>().sellView;
        Assert.True(sell.IsOpen);
        Assert.Equal(material, sell.selectMaterialId);
        return sell;
    }

    private protected WarehouseSupplyNode OpenSupply(int material)
    {
        driver.Use(Row(material).OnSupply);
        WarehouseSupplyNode supply = Driver.Find<WarehouseGoodsPage>().supplyView;
        Assert.True(supply.IsOpen);
        Assert.Equal(material, supply.selectMaterialId);
        return supply;
    }

    /// <summary>The shown row of a material, in the warehouse that is opened if it is not yet.</summary>
    private protected WarehouseGoodsItem Row(int material)
    {
        OpenFromHome();
        return Driver.Find<WarehouseGoodsItem>(row => row.materialId == material && row.Object.ActiveInHierarchy);
    }

    private void Record(MsgType type, object[] args) => heard.Add((type, args));
}
