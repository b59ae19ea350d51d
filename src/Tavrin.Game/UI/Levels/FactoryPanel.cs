namespace Tavrin.Game;

/// <summary>
/// The overview of the plant: the player's level and what it brings, the three factories, and the areas of the one
/// that is selected, each a tap away from its own screen.
/// </summary>
public sealed partial class FactoryPanel : BaseUI
{
    public Label levelText = null!;
    public Label levelText2 = null!;
    public Label expText = null!;
    public Slider expSlider = null!;

    public Label offlineText = null!;
    public Label presecText = null!;
    public Label generateSpeedText = null!;
    public Label conveyorSpeedText = null!;

    public SwicthBar swicthBar = null!;

    /// <summary>Shown instead of the area list while the selected factory is not built.</summary>
    public SceneObject factoryLockNode = null!;

    public SceneObject factoryUnlockNode = null!;

    /// <summary>Says what the locked factory needs; it is given the factory's name.</summary>
    public LocalizationText factoryUnlockInfo = null!;

    public Label factoryNum = null!;
    public FactoryPanelItem factoryTemplate = null!;
    public FactoryPanelAreaItem areaTemplate = null!;

    [Transient] public readonly List<FactoryPanelItem> factoryItems = [];
    [Transient] public readonly List<FactoryPanelAreaItem> areaItems = [];

    /// <summary>The colour of the count of factories that are built.</summary>
    private const string BuiltColor = "#5BA643";

    private readonly HubListeners listeners = new();
    private readonly List<AreaConfig> areaConfigs = [];
    private UObjectPool<FactoryPanelAreaItem>? areaPool;
    private UObjectPool<FactoryPanelItem>? factoryItemPool;
    private GameLevelConfig? congfig;

    /// <summary>The area that <see cref="OnSkipArea"/> opens. The entries open their own areas, so it stays -1.</summary>
    public int selectedAreaID { get; private set; } = -1;

    public int selectedFactoryID { get; private set; } = -1;

    public override void OnShow(object? param)
    {
        selectedAreaID = selectedFactoryID = -1;
        congfig = GameDataHelp.Instance.GetGameLevelConfigById(GameData.Instance.level);
        LevelViews.ShowLevel(congfig, levelText, levelText2, expText, expSlider);
        RefreshAtt();
        swicthBar.Init(0, OnSwicth);
        RefreshRegion();
    }

    public override void OnHide()
    {
        ClearFactories();
        ClearAreas();
    }

    /// <summary>What the player's level brings: time away that pays, its rate, and the speed bonuses.</summary>
    public void RefreshAtt() =>
        LevelViews.ShowPerks(congfig, offlineText, presecText, generateSpeedText, conveyorSpeedText);

    /// <summary>The tab bar's callback. Every tab lists the same factories.</summary>
    public void OnSwicth(int index) => RefreshRegion();

    /// <summary>The button of a factory that is not built: off to its building site.</summary>
    public void OnSkipFactory()
    {
        if (selectedFactoryID < 0)
            return;

        if (FacilityInstanceManager.Instance.GetFactoryLockMap(selectedFactoryID) is { } site)
            CameraController.Instance.LookAt(site.Transform.Position);
        int factory = selectedFactoryID;
        Hide();
        SitePanels.ShowBuild(factory);
    }

    /// <summary>Opens the selected area's screen, if there is one.</summary>
    public void OnSkipArea()
    {
        if (selectedAreaID >= 0)
            ShowArea(selectedAreaID);
    }

    /// <summary>Leaves the overview for the screen of an area, or of a facility within one.</summary>
    internal static void ShowArea(int id)
    {
        // The overview lies above the area's screen, and would keep it out of sight.
        if (UIManager.Instance.FindUI<FactoryPanel>() is { } overview)
            overview.Hide();
        SitePanels.ShowArea(id);
    }

    protected override void OnEnabled() => listeners
        .Add(MsgType.FactoryAreaChange, OnFactoryAreaChange)
        .Add(MsgType.BuildingPhaseChange, OnBuildingPhaseChange);

    protected override void OnDisabled() => listeners.RemoveAll();

    private void OnFactoryAreaChange(MsgType type, object[] args)
    {
        if (args is [int areaId, ..])
            areaItems.Find(entry => entry.id == areaId)?.Refresh();
    }

    private void OnBuildingPhaseChange(MsgType type, object[] args)
    {
        foreach (FactoryPanelItem entry in factoryItems)
            entry.unlock = FactoryDataManager.Instance.IsUnlock(entry.id);
        RefreshFactoryNum();
        if (selectedFactoryID >= 0)
            RefreshArea(selectedFactoryID);
    }

    private void RefreshFactoryNum() => factoryNum.Text =
        $"(<color={BuiltColor}>{factoryItems.Count(entry => entry.unlock)}</color>/{factoryItems.Count})";
}
