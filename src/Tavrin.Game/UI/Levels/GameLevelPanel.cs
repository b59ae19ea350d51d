namespace Tavrin.Game;

/// <summary>
/// The player's level on two pages, the awards still to take and what the level brings, with ways to the town, the
/// workers and an area of the plant.
/// </summary>
public sealed class GameLevelPanel : BaseUI
{
    public const int AwardsPage = 0;
    public const int PerksPage = 1;

    public Label levelText = null!;
    public Label levelText2 = null!;
    public Label expText = null!;
    public Slider expSlider = null!;
    public SwicthBar swicthBar = null!;

    /// <summary>Shown while an award of a level that the player has reached waits.</summary>
    public SceneObject redfDot = null!;

    public SceneObject firstNode = null!;
    public RecyclingList levelListView = null!;
    public SceneObject secondNode = null!;
    public Label offlineText = null!;
    public Label presecText = null!;
    public Label generateSpeedText = null!;
    public Label conveyorSpeedText = null!;
    public Label boxProbText = null!;

    /// <summary>The area that the area button opens.</summary>
    public int areaId = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Stockpile);

    [Transient] public readonly List<int> lvList = [];

    private GameLevelConfig? congfig;
    private int second = -1;

    /// <param name="param">The page to open on, the perks unless it says the awards.</param>
    public override void OnShow(object? param)
    {
        second = -1;
        congfig = GameDataHelp.Instance.GetGameLevelConfigById(GameData.Instance.level);
        int page = param is AwardsPage ? AwardsPage : PerksPage;
        swicthBar.Init(page, OnSwicth);
        OnSwicth(page);
        LevelViews.ShowLevel(congfig, levelText, levelText2, expText, expSlider);
    }

    public void OnSwicth(int page)
    {
        firstNode.Active = page == AwardsPage;
        secondNode.Active = page == PerksPage;
        if (page == AwardsPage)
        {
            OnRefreshLv();
        }
        else
        {
            LevelViews.ShowPerks(congfig, offlineText, presecText, generateSpeedText, conveyorSpeedText);
            boxProbText.Text = $"{congfig?.boxNum ?? 0}";
        }
    }

    public void OnRefreshLv() => LevelAwardList.Show(levelListView, lvList);

    public void OnEnterCommunity()
    {
        Hide();
        if (!CommunityManager.Instance.isInCommunity)
            CommunityManager.Instance.Enter();
    }

    public void OnOpenWorkerPanel() => LeaveFor<WorkerPanel>(useMask: true, param: null);

    public void OnOpenFacilityAreaPanel() => LeaveFor<FacilityAreaPanel>(useMask: false, areaId);

    protected override void Update()
    {
        if (second == GameClock.Instance.gameTimestamp)
            return;

        second = GameClock.Instance.gameTimestamp;
        redfDot.Active = HotDotManager.Instance.GetHotDot<GameLevelAward>().has;
    }

    private void LeaveFor<T>(bool useMask, object? param)
        where T : BaseUI
    {
        if (CommunityManager.Instance.isInCommunity)
            CommunityManager.Instance.Exit();
        Hide();
        UIManager.Instance.Show<T>(UILayer.Panel, useMask, useInstance: true, exclusive: true, param);
    }
}
