namespace Tavrin.Game;

/// <summary>One stored material in a warehouse tab: its stock and price with a sale and a supply, or what unlocks it.</summary>
public sealed class WarehouseGoodsItem : Component
{
    /// <summary>The waste plant's warehouse, whose storage levels unlock the materials.</summary>
    public static readonly int StorageFacilityId =
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Warehouse, FactoryFacilityType.Warehouse);

    public SceneObject lockNode = null!;
    public SceneObject unlockNode = null!;
    public SceneObject zeroNode = null!;
    public SceneObject? zeroNode2;

    /// <summary>Holds the supply button; it is there for the materials that a goods factory takes.</summary>
    public SceneObject supplyNode = null!;

    public SceneObject fullNode = null!;
    public SceneObject? highlightNode;
    public Label unlockInfo = null!;
    public Label? infoText;
    public Label numText = null!;
    public Label sellPriceText = null!;
    public Label supplyInfo = null!;
    public MaterialView materialView = null!;

    /// <summary>Told the material, and true for a sale or false for a supply.</summary>
    [Transient] public Action<int, bool>? onSell;

    public int materialId { get; private set; }

    public int allNum { get; private set; }

    public MaterialConfig cfg { get; private set; } = null!;

    public bool IsUnlocked { get; private set; }

    private static LocalizationManager Texts => LocalizationManager.Instance;

    public void Init(MaterialConfig material)
    {
        (cfg, materialId) = (material, material.id);

        // A locked row shows what it is about as well.
        materialView.Show(materialId);
        int level = material.GetUnlcockLv();
        IsUnlocked = FactoryDataManager.Instance.GetFacilityData(material.restrict)?.Level >= level;
        lockNode.Active = !IsUnlocked;
        unlockNode.Active = IsUnlocked;
        supplyNode.Active = false;
        SetHighlight(false);
        if (IsUnlocked)
            ShowUnlocked();
        else
            unlockInfo.Text = Texts.Format(TextKey.StorageLocked, FactoryName(material.restrict), AreaName(material.restrict), level);
    }

    /// <summary>Redraws the stock, which forklifts, trucks and sales change under the open panel.</summary>
    public void RefreshNum()
    {
        allNum = GameData.Instance.GetStorageStackerData(materialId);
        numText.Text = $"×{allNum}";
        zeroNode.Active = allNum == 0;
        zeroNode2?.Active = allNum == 0;
        fullNode.Active = StorageStacker.IsWarningMax(materialId);
    }

    public void SetHighlight(bool on) => highlightNode?.Active = on;

    public void OnSell()
    {
        if (allNum == 0)
            Toast.Show(TextKey.NothingToShip);
        else
            onSell?.Invoke(materialId, true);
    }

    public void OnSupply()
    {
        if (allNum == 0)
            Toast.Show(TextKey.NothingToShip);
        else if (WarehouseSupplyNode.CanBeSupplied(cfg))
            onSell?.Invoke(materialId, false);
    }

    /// <summary>Goes to the warehouse, where storage is upgraded.</summary>
    public void OnSkip() => UIManager.Instance.Show<FacilityAreaPanel>(
        UILayer.Panel, useMask: false, useInstance: true, exclusive: true, StorageFacilityId);

    private void ShowUnlocked()
    {
        sellPriceText.Text = Texts.Format(TextKey.UnitPrice, cfg.basePrice);
        infoText?.Text = Texts.Format(cfg.info);
        RefreshNum();

        // Only a goods factory takes supplies; without one the row offers none.
        supplyNode.Active = WarehouseSupplyNode.CanBeSupplied(cfg);
        bool factoryOpen = FactoryDataManager.Instance.IsUnlock(cfg.factory);
        supplyInfo.Object.Active = supplyNode.Active && factoryOpen;
        if (supplyNode.Active && factoryOpen)
            supplyInfo.Text = Texts.Format(TextKey.SuppliesFactory, FactoryName(cfg.factory));
    }

    private static string FactoryName(int id) =>
        GameDataHelp.Instance.GetFactoryConfigById(Factory.GetFactoryIdById(id)) is { } factory ? Texts.Format(factory.name) : "";

    private static string AreaName(int id) =>
        GameDataHelp.Instance.GetFacilityAreaConfigById(Factory.GetAreaIdByFacility(id)) is { } area ? Texts.Format(area.name) : "";
}
