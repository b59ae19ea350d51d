namespace Tavrin.Game;

/// <summary>A warehouse's stack of one material. The saved stock is the authority, and the stack shows it.</summary>
public sealed class StorageStacker : BoxStacker
{
    private const float WarningShare = 0.9f;

    public int configMaterialId;

    /// <summary>From the stack to where a forklift stops, along the world's axes.</summary>
    public Vector3 forkliftOffset;

    public Transform hudPoint = null!;

    private Vector3 forkliftPoint;

    // Stock that the stack has no room to show. It moves up as room comes free.
    private int unshown;

    public Vector3 ForkliftPoint => forkliftPoint;

    public new int MaterialId => configMaterialId;

    private int SavedStock => GameData.Instance.GetStorageStackerData(configMaterialId);

    /// <summary>Whether a material's stack is nearly full; false when no factory has one for it.</summary>
    /// <remarks>
    /// It reads the saved stock, as the stack itself may not have heard of a sale yet: a panel that redraws on the
    /// same message can be told before it.
    /// </remarks>
    public static bool IsWarningMax(int materialId) =>
        ConfigMgr.Instance.GetConfig<MaterialConfig>(materialId) is { } material
        && FactoryManager.Instance.GetFactory(Factory.GetFactoryIdById(material.restrict)) is IForkliftDispatchCenter factory
        && factory.GetForkliftDispatchCenter().GetStorageStacker(materialId) is { MaxBoxesCount: > 0 } stack
        && (float)GameData.Instance.GetStorageStackerData(materialId) / stack.MaxBoxesCount >= WarningShare;

    /// <summary>Call it in the step in which the count changes: the next stock message reloads every stack.</summary>
    public void SaveCount()
    {
        int stock = GetBoxCount() + unshown;
        if (stock != SavedStock)
            GameData.Instance.SetStorageStackerData(configMaterialId, stock);
    }

    /// <summary>Sells every box at the base price.</summary>
    public void OnSale()
    {
        int count = GetBoxCount();
        if (count <= 0)
            return;

        Dequeue(count);
        SaveCount();
        int gold = count * GameDataHelp.Instance.GetMaterialConfigById(configMaterialId)!.basePrice;
        GameData.Instance.AddGold(gold, hudPoint.Position, GameExtension.FromWorld);
        HUDManager.Instance.Get<BubbleHUD>(hudPoint.Position, true)?.Set(ItemId.Gold, gold);
    }

    public void UpdatePoints() => forkliftPoint = Transform.Position + forkliftOffset;

    public void LoadHud()
    {
        if (HUDManager.Instance.Get<StorageHud>(true) is not { } hud)
            return;

        HUDManager.Instance.Follow(hud, hudPoint);
        hud.Init(this);
    }

    public override void SetStackAreaSize(float x, float y, float z)
    {
        base.SetStackAreaSize(x, y, z);
        LoadCount();
    }

    public override void OnValidate()
    {
        base.OnValidate();
        UpdatePoints();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        materialId = configMaterialId;
        UpdatePoints();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        LoadCount();
    }

    protected override void OnEnabled() => Hub.Add(MsgType.StorageStackerCountChange, OnStorageStackerCountChange);

    protected override void OnDisabled() => Hub.Remove(MsgType.StorageStackerCountChange, OnStorageStackerCountChange);

    private void OnStorageStackerCountChange(MsgType type, object[] args) => LoadCount();

    private void LoadCount()
    {
        int stock = SavedStock;
        int shown = Math.Clamp(stock, 0, MaxBoxesCount);
        unshown = Math.Max(stock - shown, 0);
        if (shown != GetBoxCount())
            ResetBoxNum(shown);
    }
}
