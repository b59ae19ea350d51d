/*
 * Draws the section from currentTruck, getTime and the area's stored state. Refresh picks the view
 * and fills it once; after that Update redraws what changes by itself, the countdown and the rows
 * of an open list. Code that changes the truck or the run must call Refresh afterwards, as Show,
 * Select and StartRun do.
 */
using static Tavrin.Game.CommunityViews;

namespace Tavrin.Game;

// One view shows at a time: no truck, a truck chosen, a run under way, or the truck on its way back.
public sealed partial class CommunityAreaTruckInfo
{
    public SceneObject noStartNode = null!;
    public SceneObject addNode = null!;
    public SceneObject chooseNode = null!;
    public Image icon = null!;
    public Label nameText = null!;
    public Label lvText = null!;
    public Label loadInfo = null!;
    public Label capacityInfo = null!;
    public SceneObject autoRecycleNoNode = null!;
    public SceneObject autoRecycleNode = null!;
    public Label autoRecycleTimesInfo = null!;
    public ItemView autoRecycleCost = null!;

    public SceneObject startNode = null!;
    public Image icon2 = null!;
    public Label nameText2 = null!;
    public Label lvText2 = null!;
    public Label capacityInfo2 = null!;
    public Label loadInfo2 = null!;
    public Slider loadSlider2 = null!;
    public Label timeInfo = null!;
    public Slider timeSlider = null!;
    public SceneObject startAutoTimesNode = null!;
    public Label startAutoTimes = null!;
    public ItemView recallCost = null!;

    public SceneObject awattingNode = null!;

    /// <summary>Its parent shows only during a series.</summary>
    public Label awattingAutoTimes = null!;

    /// <summary>The seconds of the run that were last drawn.</summary>
    private long lastT;

    protected override void Update()
    {
        ShowCountdown();
        // A truck may become free or busy while the list is open, so its rows are redrawn at each
        // step.
        foreach (CommunityTruckItem entry in selectItems)
            entry.ShowState(entry.truck == currentTruck);
    }

    private void Refresh()
    {
        // The time since a run's start is not normally negative, so -1 makes the next
        // ShowCountdown draw even when the second has not changed.
        lastT = -1;
        OnCloseSelect();
        startNode.Active = currentTruck is not null && getTime > 0;
        // A chosen truck hides this view, even while another one waits to unload.
        awattingNode.Active = currentTruck is null && Area.orderWaitNotifyTruckID != 0;
        noStartNode.Active = !startNode.Active && !awattingNode.Active;
        addNode.Active = currentTruck is null;
        chooseNode.Active = currentTruck is not null;

        if (currentTruck is null)
            ShowSeries(awattingAutoTimes, awattingAutoTimes.Transform.Parent!.Object);
        else if (getTime > 0)
            ShowRun(currentTruck);
        else
            ShowChosen(currentTruck);
    }

    private void ShowChosen(TrashTruck truck)
    {
        CommunityTruckItem.Describe(truck, nameText, icon, lvText);
        loadInfo.Text = Words(TextKey.Pounds, truck.LevelConfig.load);
        capacityInfo.Text = Words(TextKey.PoundsPerSecond, truck.LevelConfig.capacity);

        (autoRecycleNode.Active, autoRecycleNoNode.Active) = (OffersSeries, !OffersSeries);
        if (!OffersSeries)
            return;

        // costItmes holds an item's id and then its amount, the same pair that OnAutoStartRecycle
        // checks and charges.
        CommunityAreaLevelConfig row = LevelRow;
        autoRecycleTimesInfo.Text = Words(TextKey.AutoRecycleOffer, row.autoRecycleTimes);
        autoRecycleCost.Init(row.costItmes[0], row.costItmes[1]);
    }

    private void ShowRun(TrashTruck truck)
    {
        CommunityTruckItem.Describe(truck, nameText2, icon2, lvText2);
        capacityInfo2.Text = Words(TextKey.PoundsPerSecond, truck.LevelConfig.capacity);
        recallCost.Init(LevelRow.recallCost[0], LevelRow.recallCost[1]);
        ShowSeries(startAutoTimes, startAutoTimesNode);
        ShowCountdown();
    }

    private void ShowSeries(Label text, SceneObject node)
    {
        (int left, int all) = (Data.GetCommunityAreaAutoRecycleTimes(areaID), LevelRow.autoRecycleTimes);
        // Starting a series stores one fewer than its full count, so with 5 runs the first has 4
        // left and shows 5 - 4 = 1 of 5. At 0 left the node is hidden and its text stays as it
        // was.
        node.Active = left > 0;
        if (left > 0)
            text.Text = Words(TextKey.AutoRecycleProgress, all - left, all);
    }

    private void ShowCountdown()
    {
        long elapsed = GameClock.Instance.timestamp - getTime;
        // Time counts in whole seconds here, so further steps within the same second end at this
        // check.
        if (getTime <= 0 || elapsed == lastT)
            return;

        lastT = elapsed;
        Town.ShowCountdown(timeInfo, timeSlider, LevelRow.recycleTime - elapsed, LevelRow.recycleTime);
        // On true, the load's label and slider keep what they last showed.
        if (Area.GetCurrentRecycleNum(out int collected))
            return;

        int cap = Area.orderInfo.GetMaxRecycleNum();
        loadInfo2.Text = Words(TextKey.PoundsOutOf, collected, cap);
        // The cast keeps the fraction, so 30 of 120 gives 0.25 and not 0; a cap of 0 gives an
        // empty slider instead of a division by zero.
        loadSlider2.Value = cap > 0 ? (float)collected / cap : 0f;
    }
}
