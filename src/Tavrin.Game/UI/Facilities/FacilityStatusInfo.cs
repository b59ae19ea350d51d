/*
 * Init binds the view to one facility id, and Refresh looks that facility up and picks which nodes
 * show: the lock, the truck, the pit or the general one. Update then redraws the matching view
 * according to the facility's runtime type. The truck and pit labels remember what they drew last,
 * so their texts are rebuilt only on a change. Refresh has to run again after an unlock, since
 * Update works from the cached facility.
 */
namespace Tavrin.Game;

/// <summary>What one facility is doing right now: a truck's task, a machine's cycle or a pit's load.</summary>
public sealed partial class FacilityStatusInfo : Component
{
    private const int NoTime = -1;

    public SceneObject lockNode = null!;

    public SceneObject truckNode = null!;
    public Slider loadSlider = null!;
    public Label loadInfo = null!;
    public Label postTime = null!;
    public SceneObject truckFreeNode = null!;
    public SceneObject truckRunNode = null!;

    /// <summary>The view of a pit.</summary>
    public SceneObject kengNode = null!;

    public Label kengLoad = null!;
    public Slider kengLoadSlider = null!;

    private FactoryFacility? facility;
    private CommunityArea? lastArea;
    private int lastTime = NoTime;
    private Gauge truckGauge;
    private Gauge pitGauge;

    [field: Transient]
    public Action<int>? onSkipCall { get; set; }

    public int facilityID { get; private set; }

    public void Init(int facilityId)
    {
        facilityID = facilityId;
        Refresh();
    }

    public void Refresh()
    {
        // Enabled doubles as the unlocked flag: a locked facility is not looked up, and only the
        // lock node shows.
        Enabled = FactoryDataManager.Instance.IsUnlock(facilityID);
        facility = Enabled ? FacilityInstanceManager.Instance.GetFactoryFacility(facilityID) : null;
        (lastArea, lastTime) = (null, NoTime);
        lockNode.Active = !Enabled;
        truckNode.Active = facility is TrashTruckParkingSpace;
        kengNode.Active = facility is IHoldsWeight;
        // An unlocked facility that the lookup does not find also lands here, since null matches
        // neither type test.
        facilityNode.Active = Enabled && !truckNode.Active && !kengNode.Active;
        Update();
    }

    /// <summary>Asks why the machine stands still.</summary>
    public void OnSkip() => UIManager.Instance.Show<NoticePanel>(
        UILayer.Notice, useMask: true, useInstance: true, exclusive: false, new object?[] { facility, onSkipCall });

    protected override void Update()
    {
        switch (facility)
        {
            case TrashTruckParkingSpace space:
                ShowTruck(space);
                break;
            case ConveyorMachinePlaceholder machine:
                ShowMachine(machine);
                break;
            case IHoldsWeight pit:
                pitGauge.Show(kengLoad, kengLoadSlider, pit.Current, pit.Capacity);
                break;
            default:
                ShowState(workingNode);
                break;
        }
    }

    private void ShowTruck(TrashTruckParkingSpace space)
    {
        CommunityArea? area = FindServedArea();
        // The load is read only when the served area changes; Refresh clears lastArea, which
        // forces a new reading.
        if (area is not null && area != lastArea)
        {
            int garbage = ConfigMgr.Instance.GetConfig<CommunityTaskConfig>(area.taskID)?.garbage ?? 0;
            truckGauge.Show(
                loadInfo, loadSlider, garbage, space.GetTruckConfig()?.load ?? 0, "<color=#4F9A4D>{0}</color>/{1}");
        }

        lastArea = area;
        truckRunNode.Active = area is not null;
        truckFreeNode.Active = area is null;
        // A null time leaves the label as it is. 125 seconds give "02:05", and the clamp below
        // keeps minus signs out of the text.
        if (area?.GetPostResidueTime() is { } seconds && seconds != lastTime)
        {
            lastTime = seconds;
            postTime.Text = FacilityTexts.MinutesAndSeconds(Math.Max(seconds, 0));
        }
    }

    /// <summary>
    /// Takes the first area whose task truck is this facility; null means that the truck is free.
    /// </summary>
    private CommunityArea? FindServedArea()
    {
        IReadOnlyList<CommunityArea> areas = CommunityManager.Instance.communityObjects;
        for (int i = 0; i < areas.Count; i++)
        {
            if (areas[i].taskTruckID == facilityID)
                return areas[i];
        }

        return null;
    }
}
