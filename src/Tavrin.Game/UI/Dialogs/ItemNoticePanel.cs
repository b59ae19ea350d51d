namespace Tavrin.Game;

/// <summary>Tells where more of a missing item can be had, and leads there.</summary>
public sealed class ItemNoticePanel : BaseUI
{
    private const int RedeemPage = 1;

    public Label tipsText = null!;
    public Image? icon;
    public NoticeNode[] nodes = [];
    public SceneObject[] allNodes = [];

    /// <summary>The missing item's id.</summary>
    public ItemType itemType { get; private set; }

    public override void OnShow(object? param)
    {
        itemType = (ItemType)(param as int? ?? 0);
        RefreshUI();
    }

    public void RefreshUI()
    {
        ItemConfig? item = ConfigMgr.Instance.GetConfig<ItemConfig>((int)itemType);
        tipsText.Text = item is null ? "" : LocalizationManager.Instance.Format(item.name, null) ?? "";
        icon?.Sprite = item is null ? null : Resources.Load<Sprite>(item.icon);

        // By its kind, which is its id for all but the workers' cards.
        var kind = (ItemType?)item?.type;
        SceneObject[] sources = Array.Find(nodes, entry => entry.itemType == kind)?.nodes ?? [];
        foreach (SceneObject node in allNodes)
            node.Active = false;
        foreach (SceneObject node in sources)
            node.Active = true;
    }

    public void OnShop() => GoTo<ShopPanel>(UILayer.Popup, ShopPanel.PacksPage);

    public void OnRefine() => GoTo<ResearchPanel>(UILayer.Popup, RedeemPage);

    public void OnLab() => GoTo<ResearchPanel>(UILayer.Popup);

    public void OnGame() => GoTo<GameEntrancePanel>(UILayer.Panel);

    private void GoTo<T>(int layer, int? page = null)
        where T : BaseUI
    {
        UIManager.Instance.Show<T>(layer, useMask: true, useInstance: true, exclusive: true, page);
        Hide();
    }

    /// <summary>The sources that are shown for one item.</summary>
    public sealed class NoticeNode
    {
        public ItemType itemType;
        public SceneObject[] nodes = [];
    }
}
