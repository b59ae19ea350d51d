namespace Tavrin.Game;

/// <summary>The screen over the plant: the player's purse and level, the tips, and the way into every feature.</summary>
public sealed partial class HomePanel : BaseUI
{
    public CurrencyView currencyView = null!;
    public Label levelText = null!;
    public Image expSlider = null!;

    /// <summary>Its parent is the town button's red dot.</summary>
    public Label communityTipHotDotText = null!;
    public SceneObject levelAwardHotDotNode = null!;
    public SceneObject researchHotdotNode = null!;
    public SceneObject workerHotdotNode = null!;

    /// <summary>The <see cref="PayConfig"/> row of the pack that is on offer until it is bought.</summary>
    public int fristPackID = 6;
    public SceneObject fristPackNode = null!;

    public MissionTips missionTips = null!;
    public SaleOrderTips saleOrderTips = null!;
    public BuffTips buffTips = null!;
    public BuildTips buildTips = null!;

    private const int Never = -1;

    private readonly HubListeners listeners = new();

    // The game clock's second at the last refresh.
    private int second = Never;

    private static GameData Data => GameData.Instance;

    public override void OnShow(object? param)
    {
        currencyView.Show();
        OnLevelChange(MsgType.LevelChange, []);
        missionTips.RefreshUI();
        saleOrderTips.Show();
        buildTips.UpdateData();
        second = Never;
        fristPackNode.Active = Data.GetPayNum(fristPackID) == 0;
        TryShowSignPanel();
    }

    public override void OnHide() => saleOrderTips.Hide();

    protected override void OnEnabled() => listeners
        .Add(MsgType.ExpChange, OnLevelChange)
        .Add(MsgType.LevelChange, OnLevelChange)
        .Add(MsgType.TaskChange, OnTaskChange)
        .Add(MsgType.TaskComplete, OnTaskComplete)
        .Add(MsgType.Pay, OnPay)
        .Add(MsgType.GuideEnd, OnGuideEnd)
        .Add(MsgType.BuildingPhaseChange, OnBuildingPhaseChange);

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update()
    {
        if (second == GameClock.Instance.gameTimestamp)
            return;

        second = GameClock.Instance.gameTimestamp;
        RefreshHotDots();
        buffTips.RefreshUI();

        // No message tells that a phase's award has been collected.
        buildTips.UpdateData();
    }

    private void RefreshHotDots()
    {
        HotDotManager dots = HotDotManager.Instance;
        CommunityOrderHotDot town = dots.GetHotDot<CommunityOrderHotDot>();
        if (town.has)
            communityTipHotDotText.Text = $"{town.num}";
        communityTipHotDotText.Transform.Parent!.Object.Active = town.has;
        levelAwardHotDotNode.Active = dots.GetHotDot<GameLevelAward>().has;
        researchHotdotNode.Active = dots.GetHotDot<ResearchHotdot>().has;
        workerHotdotNode.Active = dots.GetHotDot<WorkerHotdot>().has;
    }

    private void TryShowSignPanel()
    {
        if (UIManager.Instance.IsShow(nameof(GameEntrancePanel)) || UIManager.Instance.IsShow(nameof(GamePanel)))
            return;

        // Offline earnings come first, and their panel offers the sign-in as it closes.
        List<int> pending = [];
        GameWorld.Instance.OfflineReward.GetRewardItems(pending);
        if (GuideManager.IsGuideFinish() && GuideManager.IsGuideFinishOnFirstCheck && SignPanel.CanSign && pending.Count == 0)
            OnSignPanel();
    }

    private void OnLevelChange(MsgType type, object[] args)
    {
        if (type == MsgType.LevelChange)
            levelText.Text = $"{Data.level}";

        int needed = ConfigMgr.Instance.GetConfig<GameLevelConfig>(Data.level)?.exp ?? 0;
        expSlider.FillAmount = needed > 0 ? (float)Data.exp / needed : 1f;
    }

    // The mission tip follows progress itself.
    private void OnTaskChange()
    {
    }

    private void OnTaskComplete() => missionTips.RefreshUI();

    // The screen shows the same whether the tutorial runs or not.
    private void OnGuideEnd()
    {
    }

    private void OnBuildingPhaseChange() => buildTips.UpdateData();

    private void OnPay(MsgType type, object[] args)
    {
        if ((int)args[0] == fristPackID)
            fristPackNode.Active = false;
    }
}
