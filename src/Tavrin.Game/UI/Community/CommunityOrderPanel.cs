/*
 * Presents a task's load, rewards and conditions once in OnShow, then keeps its two countdowns
 * current from Update. OnAccept tests the conditions again at the moment of the tap, because the
 * ticks are not redrawn while the panel is open, and gives the found truck to the area. The skip
 * buttons close the panel, leave the town and open the place where a condition can be met. The id,
 * area and config fields are set in OnShow and used by both halves of the class.
 */
namespace Tavrin.Game;

/// <summary>Offers a community area's collection task. It is opened with { area id, task id }.</summary>
public sealed partial class CommunityOrderPanel : BaseUI
{
    /// <summary>
    /// A start value for the drawn key that differs from each key ShowTimes forms while the
    /// cooldown is not negative and the post time is at least -1.
    /// </summary>
    private const int NotDrawn = -2;
    private const int NoTruckPosted = -1;
    private const int TimeKeyBase = 10_000;

    public Label nameText = null!;
    public Label maxGarbageText = null!;
    public Image garbageIcon = null!;

    /// <summary>A fixed line about the load.</summary>
    public Label trashInfo = null!;

    public Label satText = null!;
    public ItemListView itemList = null!;

    /// <summary>Until the task can be taken. Its parent is shown and hidden for it.</summary>
    public Label waitTime = null!;

    /// <summary>Until the posted truck is loaded. Its parent is shown and hidden for it.</summary>
    public Label postingTime = null!;

    /// <summary>Shown while the task waits for a truck.</summary>
    public SceneObject waitPostNode = null!;

    private int taskID;
    private int areaID;
    private int lastTime;
    private CommunityArea area = null!;
    private CommunityTaskConfig cfg = null!;

    public override void OnShow(object? param)
    {
        int[] ids = (int[])param!;
        (areaID, taskID, lastTime) = (ids[0], ids[1], NotDrawn);
        area = CommunityManager.Instance.Get(areaID)!;
        cfg = ConfigMgr.Instance.GetConfig<CommunityTaskConfig>(taskID)!;

        // A name that parses as a number is a localization key; any other is shown as it stands.
        nameText.Text = int.TryParse(cfg.name, out int key) ? LocalizationManager.Instance.Format(key) : cfg.name;
        garbageText.Text = maxGarbageText.Text = $"{cfg.garbage} lb";
        garbageIcon.Sprite = Resources.Load<Sprite>(GameDataHelp.Instance.GetTrashConfigById(cfg.trashID)!.icon);
        // The conditions read area and cfg, so both must be set by now.
        ShowConditions();
        satText.Text = $"+{cfg.awardOil}";
        itemList.ShowList(cfg.awardItems);
        ShowTimes();
    }

    public void OnAccept()
    {
        // The first obstacle decides the message: a locked facility, then the truck level, then
        // the lack of a truck with room. The first locked facility is named in its toast.
        if (LockedFacility() is > 0 and int locked)
        {
            Toast.Show(TextKey.UnlockFirst, Toast.Type.Tip, NameOf(locked));
        }
        else if (!HasTruckLevel)
        {
            Toast.Show(TextKey.TruckLevelTooLow, Toast.Type.Tip);
        }
        else if (Town.Plant.TryGetEmptyTruck(cfg.trashID, cfg.garbage, out TrashTruck? truck))
        {
            // This truck comes from the same search that proved there is one, so no second lookup
            // can give a different answer.
            area.TakeOrder(truck);
            Hide();
        }
        else
        {
            Toast.Show(TextKey.NoFreeTruck, Toast.Type.Tip);
        }
    }

    public void OnSkipFacility()
    {
        // The search is repeated on the tap; if no needed facility is locked it gives 0 and the
        // panel stays open.
        if (LockedFacility() is > 0 and int locked)
            LeaveFor(locked);
    }

    public void OnSkipTruckArea() => LeaveFor(Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Parking));

    protected override void Update() => ShowTimes();

    /// <summary>
    /// The panel and the town are closed before the target is opened, so that it is shown outside
    /// the town.
    /// </summary>
    private void LeaveFor(int areaOrFacility)
    {
        Hide();
        CommunityManager.Instance.Exit();
        SitePanels.ShowArea(areaOrFacility);
    }

    private void ShowTimes()
    {
        (int cooldown, int post) = (area.GetTaskCD(), area.GetPostResidueTime());
        // Both times are packed into one number to compare with the last drawn: cooldown 3 and
        // post 25 give 30025. Pairs stay distinct while post lies between -1 and 9998.
        int key = post + cooldown * TimeKeyBase;
        if (key == lastTime)
            return;

        lastTime = key;
        // The cooldown counts as a wait while no truck has the task. It then takes precedence over
        // the post time, so at most one of the two countdowns is visible.
        bool waiting = cooldown > 0 && area.taskTruckID == 0;
        if (!waiting && post == 0)
            return;

        ShowTime(waitTime, waiting ? cooldown : 0);
        ShowTime(postingTime, waiting ? 0 : post);
        // With cooldown 0 and post -1 both countdowns are hidden and this node appears; with post
        // 40 the posting time shows 40 seconds instead.
        waitPostNode.Active = !waiting && post == NoTruckPosted;

        static void ShowTime(Label text, int seconds)
        {
            text.Transform.Parent!.Object.Active = seconds > 0;
            if (seconds > 0)
                text.Text = Town.Clock(seconds);
        }
    }
}
