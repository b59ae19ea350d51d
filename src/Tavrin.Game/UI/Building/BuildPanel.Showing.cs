/*
 * Draws the build panel for one building from its record and its phase configs. RefreshUI settles
 * which of three states applies, waiting, building or award, then picks the phase to show and
 * keeps it in currPhaseConfig. UpdateBuildingTime and CheckItems each redraw one detail, the
 * running time or the colours of the costs, and can be called alone once RefreshUI has filled the
 * panel.
 */
using static Tavrin.Game.BuildingManager;

namespace Tavrin.Game;

public sealed partial class BuildPanel
{
    private const int EveryItem = -1;
    private const string EnoughColour = "#5BA642";

    public SceneObject waitBuildNode = null!;
    public SceneObject buildingNode = null!;
    public SceneObject conditionNode = null!;
    public SceneObject awardNode = null!;

    /// <summary>The coming award with its caption; hidden for a building that has none.</summary>
    public SceneObject nextAwardNode = null!;

    public BuildPhaseItem[] phaseItems = [];
    public Label nameText = null!;
    public Image iconImage = null!;
    public Label timeText = null!;
    public Label requireText = null!;
    public Label buildingTimeText = null!;

    /// <summary>Drains as the work goes on.</summary>
    public Image buildingSlider = null!;

    public ItemListView needItemListView = null!;
    public ItemListView rewardItemListView = null!;

    /// <summary>
    /// The whole seconds last written, or null before the first time; spares formatting the same
    /// text again.
    /// </summary>
    private int? drawnSeconds;

    public void RefreshUI()
    {
        BuildingPhaseData? record = Record;
        // A missing record counts as waiting, like a finished phase whose award was taken. The
        // three tests exclude each other, so exactly one of these nodes is active.
        waitBuildNode.Active = record is null or { IsBuildingEnd: true, IsRewarded: true };
        buildingNode.Active = record is { IsBuildingEnd: false };
        awardNode.Active = record is { IsBuildingEnd: true, IsRewarded: false };
        conditionNode.Active = !awardNode.Active;

        // Without a record the first phase to build is 1. A record at phase 2 shows phase 2 while
        // it is being built or its award is unclaimed, and the next phase after that. A negative
        // index must not reach the array below.
        int shown = record is null ? 1 : waitBuildNode.Active ? record.TryGetNextPhaseIdx() : record.PhaseIdx;
        if (shown < 0)
        {
            Log.Error("nextPhaseIdx is null");
            return;
        }

        BuildingPhaseConfig[] phases = GetPhaseConfigQueue(buildingId)!;
        currPhaseConfig = phases[shown];
        // The record's own phase counts as reached even while its work is still going on.
        ShowPhases(phases, reached: record?.PhaseIdx ?? 0);
        nameText.Text = GetBuildingName();
        iconImage.Sprite = Resources.Load<Sprite>(currPhaseConfig.icon);
        timeText.Text = TimeTool.FormatTimeStr(GetPhaseTotalTime(buildingId, shown), showMilSec: false);
        requireText.Text = LocalizationManager.Instance.Format(TextKey.RequiresPlayerLevel, currPhaseConfig.levelRequire);
        ShowCosts(currPhaseConfig);

        int[]? award = GetNextAward(buildingId, shown);
        nextAwardNode.Active = award is not null;
        rewardItemListView.ShowList(award);
        UpdateBuildingTime();
    }

    public void UpdateBuildingTime()
    {
        if (Record is not { IsBuildingEnd: false } record)
            return;

        // The bar shows what is left: progress of 0.25 fills 0.75 of it.
        buildingSlider.FillAmount = 1f - record.TotalBuildingProgress;
        // The cast drops the fraction, so 59.9 seconds are shown as 59.
        int seconds = (int)record.TotalRemainTime;
        if (seconds != drawnSeconds)
            buildingTimeText.Text = TimeTool.FormatTimeStr(seconds, showMilSec: false);
        drawnSeconds = seconds;
    }

    /// <summary>Colours an item's cost by whether the player holds enough; every item's for -1.</summary>
    public void CheckItems(int id)
    {
        foreach (ItemView cell in needItemListView.items)
        {
            if (id != EveryItem && id != cell.id)
                continue;

            string colour = GameData.Instance.SubItemCheckNoTip(cell.id, cell.num) ? EnoughColour : Markup.ShortColor;
            cell.numUI.Text = $"<color={colour}>{UtilTool.GetGoldStr(cell.num, 1)}</color>";
        }
    }

    private void ShowPhases(BuildingPhaseConfig[] phases, int reached)
    {
        // Phase 0 has no item, so phaseItems[0] shows phases[1]. With four configs and five items,
        // phases 1 to 3 are filled and the last two items are hidden.
        for (int phase = 1; phase <= phaseItems.Length; phase++)
        {
            BuildPhaseItem entry = phaseItems[phase - 1];
            entry.Object.Active = phase < phases.Length;
            if (phase < phases.Length)
                entry.UpdateData(phases[phase], phase <= reached, phase);
        }
    }

    private void ShowCosts(BuildingPhaseConfig phase)
    {
        // Matches each item with the number at the same index. An item may stand only once in
        // needItem, as ToDictionary throws on a repeated key.
        Dictionary<int, int> costs = phase.needItem.Zip(phase.num).ToDictionary();
        // The facility's price is added to the phase's, so an item in both appears once with the
        // sum: 200 and 50 show as 250.
        foreach ((int item, int count) in new ItemPairs(FacilityPrice))
            costs[item] = costs.GetValueOrDefault(item) + count;
        needItemListView.ShowList(costs);
        // Has to follow ShowList, since it colours the cells that the list now holds.
        CheckItems(EveryItem);
    }
}
