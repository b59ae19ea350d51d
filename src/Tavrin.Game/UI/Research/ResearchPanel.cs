namespace Tavrin.Game;

/// <summary>The lab: card draws, trades of supplies, and the tree of research levels with their rewards.</summary>
public sealed partial class ResearchPanel : BaseUI, IResearchPanelPage
{
    public const int DrawPage = 0;
    public const int RedeemPage = 1;
    public const int TreePage = 2;

    public SwicthBar swicthView = null!;
    public CurrencyView currencyView = null!;
    public SceneObject redeemHotDotNode = null!;

    /// <summary>The pages in the order of their tabs. The panel shows the tree itself.</summary>
    public IResearchPanelPage[] pages = [];

    private readonly HubListeners listeners = new();
    private IResearchPanelPage? current;

    /// <param name="param">The tab to open, the first when none.</param>
    public override void OnShow(object? param)
    {
        int tab = param as int? ?? DrawPage;
        currencyView.Show();
        current = null;
        swicthView.Init(tab, OnSelectTab);
        OnSelectTab(tab);
    }

    public override void OnHide()
    {
        foreach (IResearchPanelPage page in pages)
            page.ClosePage();
        current = null;
    }

    protected override void OnEnabled()
    {
        listeners.Add(MsgType.ItemChange, OnItemChange);
        listeners.Add(MsgType.ResearchLevelChange, OnResearchLevelChange);
        listeners.Add(MsgType.ResearchExpChange, RedrawTree);
    }

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update() =>
        redeemHotDotNode.Active = HotDotManager.Instance.GetHotDot<ResearchRedeemHotdot>().has;

    private void OnSelectTab(int index)
    {
        if (index < 0 || index >= pages.Length)
            return;

        current?.HidePage();
        current = pages[index];
        current.OpenPage();
    }

    private void OnItemChange(MsgType type, object[] args)
    {
        foreach (IResearchPanelPage page in pages)
            (page as ReseachRedeemPage)?.Recolour((int)args[0]);
    }

    private void OnResearchLevelChange()
    {
        RedrawTree();
        UpdateAwardAnim();
    }
}
