/*
 * Shows the mission that TaskManager holds as current and carries out its two buttons, of which
 * one is visible at a time. RefreshUI keeps that mission in runtimeTaskData and both buttons work
 * from it, so neither pays nor leads anywhere until a refresh has found one. OnFinish pays the
 * award and moves the task index on, while OnGoto lets LeadTo turn the task type into a panel, a
 * camera move or a visit to the community.
 */
using static Tavrin.Game.TaskType;

namespace Tavrin.Game;

/// <summary>The current mission: what it asks and pays, the way to where it is done, and its claim.</summary>
public sealed class MissionPanel : BaseUI
{
    public Label titleText = null!;
    public Label infoText = null!;
    public Label progressText = null!;
    public Image progressFill = null!;
    public ItemListView itemListView = null!;
    public Button gotoBtn = null!;
    public Button finishBtn = null!;

    /// <summary>
    /// Has to equal ResearchPanel.RedeemPage, because ResearchPanel.OnShow takes this number as the
    /// tab to open.
    /// </summary>
    private const int RedeemPage = 1;

    /// <summary>
    /// Null until the first mission is drawn. A refresh that finds no current mission leaves the
    /// earlier one here.
    /// </summary>
    private TaskManager.RuntimeTaskData? runtimeTaskData;

    public override void OnShow(object? param) => RefreshUI();

    public void RefreshUI()
    {
        if (TaskManager.Instance.CurrentTask is not { } task)
            return;

        runtimeTaskData = task;
        titleText.Text = LocalizationManager.Instance.GetString(task.Cfg.name) ?? "";
        infoText.Text = LocalizationManager.Instance.GetString(task.Cfg.info) ?? "";
        progressText.Text = task.Progress;
        // The cast makes this a float division: 3 of 4 fills 0.75, where integers would give 0.
        progressFill.FillAmount = (float)task.TaskCount / task.Cfg.num;
        itemListView.ShowList(task.Cfg.award);
        finishBtn.Object.Active = task.CanComplate;
        gotoBtn.Object.Active = !task.CanComplate;
    }

    public void OnFinish()
    {
        // A mission that has been claimed is no longer the current one.
        if (runtimeTaskData is not { CanComplate: true } task || task != TaskManager.Instance.CurrentTask)
            return;

        GameData data = GameData.Instance;
        data.AddItems(task.Cfg.award, nameof(MissionPanel), Transform.Position, GameExtension.FromUi);
        // The index moves on before the messages below go out, so a listener that reads it gets
        // the next one.
        data.SetCurrentTaskIndex(data.GetCurrentTaskIndex() + 1);
        TaskManager.Instance.ComplateTask(task.ID);
        MissionTips.NewFlag = true;
        Hub.Send(MsgType.TaskComplete);
        Hub.Send(MsgType.HideMissionTips);
        Hide();
    }

    public void OnGoto()
    {
        const int AtOnce = 1;
        // Goes out before a destination is sought, so it is sent even when LeadTo returns false
        // and the panel stays open.
        Hub.Send(MsgType.HideMissionTips, AtOnce);
        if (runtimeTaskData is { } task && LeadTo(task))
            Hide();
    }

    private static bool LeadTo(TaskManager.RuntimeTaskData task)
    {
        switch (task.TaskType)
        {
            // The guard covers all five types. When the parameter yields no goal, none of the
            // later cases match either, so the default returns false.
            case UnlockArea or UnlockFacility or UpgradeAreaToLv or UpgradeFacilityToLv or UnlockFactory
                when TaskGoal.Parse(task.TaskType, task.Cfg.param) is { } goal:
                ShowSite(goal.Id);
                break;
            case UnlockCommunityArea or FinishRecycle or OrderFinish:
                CommunityManager.Instance.Enter();
                break;
            case UnlockWorker or UpgradeWorkerToLv:
                Open<WorkerPanel>(UILayer.Panel);
                break;
            case Lab:
                Open<ResearchPanel>(UILayer.Popup);
                break;
            case RedeemRefine:
                Open<ResearchPanel>(UILayer.Popup, RedeemPage);
                break;
            case GetLevelReward:
                ShopPanel.Open(ShopPanel.LevelsPage);
                break;
            case OpenBox:
                LookAt(FactoryAreaType.PreSorting, FactoryFacilityType.SortingStation);
                break;
            case SaleGoods:
                LookAt(FactoryAreaType.Warehouse, FactoryFacilityType.Warehouse);
                break;
            case LandfillTakeOut:
                LookAt(FactoryAreaType.LandfillSite, FactoryFacilityType.LandfillLane);
                break;
            default:
                return false;
        }

        return true;
    }

    private static void ShowSite(int id)
    {
        // All three must hold for the build panel: the id is not a facility's, it has construction
        // phases, and it is still locked. A facility id therefore goes to ShowArea even while
        // locked.
        bool awaitsConstruction = Factory.GetTypeById(id) != Factory.IdType.FacilityId
            && BuildingManager.GetPhaseConfigQueue(id) is { Length: > 0 }
            && !FactoryDataManager.Instance.IsUnlock(id);
        if (awaitsConstruction)
            SitePanels.ShowBuild(id);
        else
            SitePanels.ShowArea(id);
    }

    private static void Open<T>(int layer, object? param = null)
        where T : BaseUI => UIManager.Instance.Show<T>(layer, useMask: true, useInstance: true, exclusive: true, param);

    private static void LookAt(FactoryAreaType area, FactoryFacilityType kind)
    {
        int id = Factory.CalculateId(FactoryType.WasteRecycling, area, kind);
        if (FacilityInstanceManager.Instance.GetFactoryFacility(id) is { } facility)
            CameraController.Instance.LookAt(facility.GetLookAt().Position);
    }
}
