/*
 * Reads the phase data of one building anew on each step and shows it as one of three faces. While
 * building, the progress and the speed-up are shown; once that has ended, the reward, and after
 * the reward is taken, the button for the next phase. Without data the whole HUD is hidden and the
 * rest of the step is skipped.
 */
namespace Tavrin.Game;

/// <summary>Stands over a building site: the time left, a reward to take, or the next phase to start.</summary>
public sealed class BuildingPhaseHud : HUDItem
{
    public SceneObject hud = null!;
    public SceneObject buildNode = null!;
    public SceneObject buildingNode = null!;
    public SceneObject awardNode = null!;
    public SceneObject speedUpNode = null!;
    public Label diamondText = null!;
    public Label timeText = null!;
    public Slider buildingSlider = null!;

    private BuildingManager.BuildingPhaseData? phaseData;
    /// <summary>
    /// Starts at -1, as shownSeconds does, so that a first value of 0 still differs and gets
    /// written.
    /// </summary>
    private int dmdCost = -1;
    private int shownSeconds = -1;

    public int buildingId { get; private set; }

    public void Init(int buildingId)
    {
        this.buildingId = buildingId;
        UpdateData();
    }

    public void UpdateData()
    {
        hud.Active = BuildingManager.Instance.TryGetBuildingPhaseData(buildingId, out phaseData);
        if (phaseData is not null && phaseData.SpeedUpCost != dmdCost)
            diamondText.Text = $"{dmdCost = phaseData.SpeedUpCost}";
    }

    public void OnBuild()
    {
        LeaveWorkerPreview();
        if (phaseData is not null && phaseData.BuildingType != Factory.IdType.FacilityId)
            SitePanels.ShowBuild(buildingId);
    }

    /// <summary>
    /// Completes nothing itself, but opens the panel that asks the player to confirm.
    /// </summary>
    public void OnCompletePhase()
    {
        LeaveWorkerPreview();
        UIManager.Instance.Show<ConfirmPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true, buildingId);
    }

    protected override void Update()
    {
        UpdateData();
        if (phaseData is null)
            return;

        bool building = !phaseData.IsBuildingEnd;
        buildingNode.Active = speedUpNode.Active = building;
        awardNode.Active = !building && !phaseData.IsRewarded;
        buildNode.Active = !building && phaseData.IsRewarded;
        if (!building)
            return;

        buildingSlider.Value = phaseData.TotalBuildingProgress;
        // The text is rebuilt only when the whole second changes: 12.9 and 12.1 both cut to 12.
        if ((int)phaseData.TotalRemainTime != shownSeconds)
            timeText.Text = TimeTool.FormatTimeStr(shownSeconds = (int)phaseData.TotalRemainTime, false);
    }
}
