namespace Tavrin.Game;

/// <summary>Sells marked amounts of the stock to a community area, at the prices that it pays at its level.</summary>
public sealed partial class StoragePanel : BaseUI
{
    public Image areaIcon = null!;
    public Label areaName = null!;
    public Label sellNumText = null!;
    public Label sellMoneyText = null!;

    /// <summary>A line for each material that the town buys, in the order of the entries.</summary>
    public MaterialPriceInfo[] materialPriceInfos = [];

    public StorageItem template = null!;

    private readonly List<StorageItem> items = [];
    private readonly List<CommunityAreaConfig> areaConfigs = [];
    private UObjectPool<StorageItem>? pool;

    public int currAreaID { get; private set; }

    public StorageItem? currItem { get; private set; }

    public int sellNum { get; private set; }

    public int sellMoney { get; private set; }

    public IReadOnlyList<StorageItem> Items => items;

    private static GameData Data => GameData.Instance;

    public override void OnShow(object? param)
    {
        areaConfigs.Clear();
        areaConfigs.AddRange(ConfigMgr.Instance.GetAllConfig<CommunityAreaConfig>());
        currItem = null;

        // The town buys only where the player has opened an area.
        currAreaID = areaConfigs.Find(area => Data.IsCommunityAreaUnlock(area.id))?.id ?? areaConfigs.FirstOrDefault()?.id ?? 0;
        ShowPrices();
        ShowItems();
    }

    public void OnNextArea() => Step(1);

    public void OnPreArea() => Step(-1);

    public void SelectArea(int areaId)
    {
        if (areaId == currAreaID || !areaConfigs.Exists(area => area.id == areaId))
            return;

        currAreaID = areaId;
        ShowPrices();
        ShowTotal();
    }

    public void OnAddNum()
    {
        if (currItem is { } item && item.sellNum < item.num)
        {
            item.sellNum++;
            ShowTotal();
        }
    }

    public void OnSubNum()
    {
        if (currItem is { } item && item.sellNum > 0)
        {
            item.sellNum--;
            ShowTotal();
        }
    }

    /// <summary>Sells every marked amount, or the stock where less is left by now, and pays for what was sold.</summary>
    public void OnSell()
    {
        int gold = 0;
        foreach (StorageItem item in items)
        {
            int stock = Data.GetStorageStackerData(item.typeID);
            int sold = Math.Min(item.sellNum, stock);
            if (sold <= 0)
                continue;

            Data.SetStorageStackerData(item.typeID, stock - sold);
            gold = Saturating.Add(gold, int.CreateSaturating((long)sold * PriceOf(item.typeID)));
        }

        if (gold > 0)
            Data.AddGold(gold);
        currItem = null;
        ShowItems();
    }

    public void OnOpenCommunityAreaPanel() =>
        UIManager.Instance.Show<CommunityAreaPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true);

    private void Step(int by)
    {
        int count = areaConfigs.Count;
        int at = areaConfigs.FindIndex(area => area.id == currAreaID);
        for (int i = 1; i < count; i++)
        {
            // Locked areas buy nothing, so the arrows pass them by.
            CommunityAreaConfig next = areaConfigs[(((at + (by * i)) % count) + count) % count];
            if (Data.IsCommunityAreaUnlock(next.id))
            {
                SelectArea(next.id);
                return;
            }
        }
    }

    private int PriceOf(int material) => Array.Find(materialPriceInfos, line => line.m_typeID == material)?.price ?? 0;
}
