/*
 * Fills a list with one pooled row per material and hands a row's sale or supply to the matching
 * view. ShowPage asks GetGoodsList for the materials, which a derived tab overrides to list
 * others, and rebuilds the rows; HidePage gives them back. While the component is enabled, stock
 * messages redraw the row concerned, so amounts stay current without a rebuild.
 */
namespace Tavrin.Game;

/// <summary>A warehouse tab that lists the goods, each to be sold or supplied, with the views that do it.</summary>
public class WarehouseGoodsPage : Component, IWarehousePanelPage
{
    private const int GoodsType = 2;

    public WarehouseGoodsItem template = null!;
    public SceneObject pageRoot = null!;

    /// <summary>Stands in for the list while nothing that it lists can be stored yet.</summary>
    public SceneObject lockNode = null!;

    public WarehouseSellNode sellView = null!;
    public WarehouseSupplyNode supplyView = null!;
    public ScrollView itemList = null!;

    private readonly List<WarehouseGoodsItem> items = [];
    private readonly List<MaterialConfig> cfgs = [];
    private UObjectPool<WarehouseGoodsItem>? pool;

    public virtual SceneObject root => pageRoot;

    public IReadOnlyList<WarehouseGoodsItem> Items => items;

    public IReadOnlyList<MaterialConfig> Cfgs => cfgs;

    public virtual void ShowPage(int materialId)
    {
        GetGoodsList(cfgs);
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        // One unlocked material is enough to show the list; the locked ones then get rows that
        // tell what unlocks them.
        if (!cfgs.Exists(material => unlocks.IsUnlock(material.restrict)))
        {
            lockNode.Active = true;
            return;
        }

        ReturnRows();
        foreach (MaterialConfig material in cfgs)
            items.Add(AddRow(material));
        lockNode.Active = false;

        // An id of 0, or one that this tab doesn't list, finds no row, and the list is neither
        // highlighted nor scrolled.
        int index = items.FindIndex(row => row.materialId == materialId);
        if (index >= 0)
        {
            items[index].SetHighlight(true);
            ScrollTo(index);
        }
    }

    /// <summary>
    /// Closes both views too, so that neither is still open when the tab is shown again.
    /// </summary>
    public virtual void HidePage()
    {
        ReturnRows();
        sellView.Close();
        supplyView.Close();
    }

    /// <summary>Every kind of goods, in table order.</summary>
    public virtual void GetGoodsList(List<MaterialConfig> list)
    {
        list.Clear();
        list.AddRange(GameDataHelp.Instance.GetAllMaterialConfig().Where(material => material.type == GoodsType));
    }

    protected override void OnEnabled() => Hub.Add(MsgType.StorageStackerCountChange, OnStockChange);

    protected override void OnDisabled() => Hub.Remove(MsgType.StorageStackerCountChange, OnStockChange);

    private void OnStockChange(MsgType type, object[] args)
    {
        int material = (int)args[0];
        // Locked rows are passed over because they draw no stock; a material without a row here is
        // ignored.
        if (items.FindLast(row => row.materialId == material) is { IsUnlocked: true } row)
            row.RefreshNum();
    }

    // The rows are alike, so the row's place in the list is its index times a row's height.
    private void ScrollTo(int index)
    {
        // The rows were only just placed, so the layout is flushed before positions are read. The
        // distance between the first two includes any gap: tops at -60 and -180 give 120, and row
        // 3 scrolls to 360. With a single row the index is 0, so the offset is 0 whatever its
        // height.
        UiLayout.Flush();
        var first = (UiRect)items[0].Transform;
        float pitch = items.Count > 1 ? first.LocalPosition.Y - items[1].Transform.LocalPosition.Y : first.Rect.Height;
        itemList.ScrollTo(new Vector2(0f, index * pitch));
    }

    private void OnRowSell(int materialId, bool sell)
    {
        if (sell)
            sellView.Open(materialId);
        else
            supplyView.Open(materialId);
    }

    /// <summary>
    /// The pool may hand rows back in another order, so each goes last among its siblings; that
    /// keeps the screen order equal to the list order, on which ScrollTo relies.
    /// </summary>
    private WarehouseGoodsItem AddRow(MaterialConfig material)
    {
        WarehouseGoodsItem row = RowPool.Take(ref pool, template);
        row.Init(material);
        row.onSell = OnRowSell;
        row.Object.Active = true;
        row.Transform.SetAsLastSibling();
        return row;
    }

    private void ReturnRows() => RowPool.ReturnAll(pool, items);
}
