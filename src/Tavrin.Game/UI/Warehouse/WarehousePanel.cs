namespace Tavrin.Game;

/// <summary>The warehouse: tabs of the stored materials and goods, and the bag of the player's items.</summary>
/// <remarks>It is opened with nothing, or with the material of the storage stack whose row to pick out.</remarks>
public sealed class WarehousePanel : BaseUI, IWarehousePanelPage
{
    public const int MaterialsTab = 0;
    public const int GoodsTab = 1;

    private const int GoodsType = 2;

    public SwicthBar swicthView = null!;

    /// <summary>In tab order; the bag's page is the panel itself.</summary>
    public IWarehousePanelPage[] pages = [];

    public RecyclingGrid loopGridView = null!;
    public SceneObject pageRoot = null!;

    private readonly List<int> items = [];
    private readonly HubListeners listeners = new();

    public int currentIndex { get; private set; } = -1;

    public int selectedId { get; private set; }

    public SceneObject root => pageRoot;

    public IReadOnlyList<int> Items => items;

    public override void OnCreate(object? param)
    {
        foreach (IWarehousePanelPage page in pages)
            page.root.Active = false;
    }

    public override void OnShow(object? param)
    {
        selectedId = 0;
        int tab = MaterialsTab;
        if (param is int material)
        {
            selectedId = material;
            if (ConfigMgr.Instance.GetConfig<MaterialConfig>(material) is { type: GoodsType })
                tab = GoodsTab;
        }

        swicthView.Init(tab, OpenPage);
        OpenPage(tab);
    }

    public override void OnHide()
    {
        if (pages.ElementAtOrDefault(currentIndex) is { } page)
        {
            page.HidePage();
            page.root.Active = false;
        }

        currentIndex = -1;
    }

    public void OpenPage(int index)
    {
        if (index == currentIndex || pages.ElementAtOrDefault(index) is not { } page)
            return;

        if (pages.ElementAtOrDefault(currentIndex) is { } current)
        {
            current.HidePage();
            current.root.Active = false;
        }

        // Shown first, so that the page is laid out when it scrolls to a row.
        currentIndex = index;
        page.root.Active = true;
        page.ShowPage(selectedId);

        // A picked-out row is picked out once, on the page that first opens.
        selectedId = 0;
    }

    /// <summary>The bag: every item that the player has a record of, with the amount held.</summary>
    public void ShowPage(int materialId)
    {
        GameData.Instance.GetAllItems(items);
        if (loopGridView.IsInitialized)
        {
            loopGridView.SetCount(items.Count, resetPosition: true);
            loopGridView.RefreshShown();
        }
        else
        {
            loopGridView.Init(items.Count, CellAt);
        }
    }

    public void HidePage()
    {
    }

    protected override void OnEnabled() => listeners.Add(MsgType.HideWarehousePanel, Hide);

    protected override void OnDisabled() => listeners.RemoveAll();

    private SceneObject? CellAt(RecyclingGrid grid, int index, int row, int column)
    {
        if (index < 0 || index >= items.Count)
            return null;

        SceneObject cell = grid.NewItem();
        cell.Require<ItemView>().Init(items[index], GameData.Instance.GetItemNum(items[index]));
        return cell;
    }
}
