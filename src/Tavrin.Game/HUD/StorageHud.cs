namespace Tavrin.Game;

/// <summary>Stands over a storage stack that holds goods, warns when it is nearly full, and leads to the sale.</summary>
public sealed class StorageHud : HUDItem
{
    public SceneObject hud = null!;
    public SceneObject maxNode = null!;
    [Transient] public StorageStacker? storage;

    public void Init(StorageStacker storage) => this.storage = storage;

    public void RefreshUI()
    {
        hud.Active = storage?.GetBoxCount() > 0;
        maxNode.Active = hud.Active && StorageStacker.IsWarningMax(storage!.configMaterialId);
    }

    public void OnSale()
    {
        LeaveWorkerPreview();
        if (storage is { configMaterialId: int material })
            UIManager.Instance.Show<WarehousePanel>(UILayer.Home, useMask: true, useInstance: true, exclusive: false, material);
    }

    protected override void Update() => RefreshUI();
}
