namespace Tavrin.Game;

/// <summary>The lab's draws: a tab for each card pool of the research level, and the prices of one and ten draws.</summary>
public sealed partial class ResearchDrawCardPage : Component, IResearchPanelPage
{
    public const int SupplyTab = 0;
    public const int WorkerTab = 1;

    /// <summary>Every item that the chosen pool can give.</summary>
    public ItemListView awardItemLoop = null!;
    public SceneObject drawCardInfoNode = null!;
    public ItemView costItem = null!;
    public ItemView cost10Item = null!;
    public SceneObject cost10Node = null!;

    /// <summary>The look of each tab while it is chosen.</summary>
    public SceneObject[] bgNodes = [];
    public Animator costAnim = null!;
    public Animator cost10Anim = null!;

    /// <summary>Research experience that one card gives.</summary>
    public int addExp = 2;

    /// <summary>Tokens that one card costs.</summary>
    public int costNum = 5;

    private readonly List<int> allItems = [];
    private bool refreshAll = true;

    public int currentPool { get; private set; }

    public int currentIndex { get; private set; } = -1;

    public void OpenPage()
    {
        if (refreshAll)
        {
            refreshAll = false;
            costItem.Init(ItemId.Tokens, costNum);
            cost10Item.Init(ItemId.Tokens, costNum * Ten);
            OnSelectPage(SupplyTab);
        }

        Refresh10Button();
        drawCardInfoNode.Active = false;
        Object.Active = true;
    }

    public void ClosePage()
    {
        HidePage();
        refreshAll = true;
    }

    public void HidePage() => Object.Active = false;

    public void OnSelectPage(int index)
    {
        currentIndex = index;
        for (int i = 0; i < bgNodes.Length; i++)
            bgNodes[i].Active = i == index;
        RefreshPool();
    }

    public void OnOpenDrawCardInfo()
    {
        RefreshPool();
        drawCardInfoNode.Active = true;
    }

    public void OnCloseDrawCardInfo() => drawCardInfoNode.Active = false;

    /// <summary>For a recycling list of the pool's items: the entry of one item's icon.</summary>
    public SceneObject? OnGetItemByIndex(RecyclingView list, int index)
    {
        if (index < 0 || index >= allItems.Count)
            return null;

        SceneObject entry = list.NewItem();
        entry.Require<ItemView>().Init(allItems[index]);
        return entry;
    }

    protected override void Update()
    {
        HotDotManager dots = HotDotManager.Instance;
        if (dots.GetHotDot<ResearchLabx10Hotdot>().has)
        {
            costAnim.Enabled = false;
            cost10Anim.Enabled = true;
        }
        else
        {
            costAnim.Enabled = dots.GetHotDot<ResearchLabHotdot>().has;
            cost10Anim.Enabled = false;
        }
    }

    private void RefreshPool()
    {
        ResearchConfig row = ConfigMgr.Instance.GetConfig<ResearchConfig>(GameData.Instance.researchLevel)
            ?? throw new KeyNotFoundException($"ResearchConfig has no level {GameData.Instance.researchLevel}.");
        currentPool = currentIndex == SupplyTab ? row.pool : row.workerPool;
        DrawCardHelp.Instance.GetCradPoolItems(currentPool, allItems, clear: true);
        awardItemLoop.ShowList2(allItems);
    }

    private void Refresh10Button() =>
        cost10Node.Active = GameData.Instance.GetItemNum(cost10Item.id) >= cost10Item.num;
}
