/*
 * Builds the town's signs and markers and hands their parts to the components that run them.
 * Manager makes one Area for each district; Area adds a CommunityArea, then Locked and Open build
 * the two faces of its sign, and Task and TaskLine the parts for its task. Nodes, labels and
 * gauges are stored in the components' fields in the middle of the building expressions, so
 * dropping an assignment leaves a component without that part. The whole tree starts hidden under
 * one root.
 */
using static Tavrin.Content.Widgets;
using static Tavrin.Content.WorldWidgets;

namespace Tavrin.Content;

/// <summary>What floats over the town: each district's sign and state, and the way back to the plant.</summary>
public static class TownMap
{
    private const float BarWidth = 190f;
    /// <summary>
    /// How far an order or a task stands to the side of its sign's middle, in the canvas's units.
    /// </summary>
    private const float SideStep = 174f;

    /// <summary>Towards the near corner of a block, where a sign hides the least of it.</summary>
    private static readonly Vector3 SignPlace = new(-9f, 0f, -9f);

    /// <summary>On the road to the plant, clear of the button that the town's screen has in that corner.</summary>
    private static readonly Vector2 WayBack = TownPlan.Centre + new Vector2(-40f, -54f);

    /// <summary>
    /// Scale and turn are back at rest by the last keys, so the loop starts again without a jump.
    /// The name "Ready" must match the spot inside "Lock", which is built hidden and which this
    /// clip shows.
    /// </summary>
    private static readonly AnimatorController Beckoning = AnimatorController.Holding(
        new AnimationClip(CommunityArea.UnlockableState, 1.2f, loops: true)
            .Scale("", (0f, 1f), (0.25f, 1.16f), (0.6f, 1f))
            .Turn("", (0f, Vector3.Zero), (0.12f, Axis.Z * 7f), (0.3f, Axis.Z * -7f), (0.5f, Vector3.Zero))
            .Show("Ready", (0f, 1f)));

    /// <summary>
    /// The manager sits on the parent of the hidden root, not inside it, so it stays active while
    /// the districts are hidden.
    /// </summary>
    public static SceneObject Manager()
    {
        SceneObject root = new SceneObject("Community").With(
            [.. Enum.GetValues<District>().Select(Area), BackButton(), At(CommunityManager.BeginName, WayBack)]).Hidden();
        return new SceneObject(nameof(CommunityManager))
            .Add(new CommunityManager { m_root = root, senceName = TownScene.Name }).Object.With(root);
    }

    private static SceneObject At(string name, Vector2 place)
    {
        var node = new SceneObject(name);
        node.Transform.LocalPosition = Polyline.Lift(place);
        return node;
    }

    /// <summary>
    /// The sphere takes the taps for the whole sign, since the pill drawn over it is untouchable.
    /// </summary>
    private static SceneObject BackButton()
    {
        SceneObject back = At(CommunityManager.BackButtonName, WayBack);
        back.Layer = Layers.Tappable;
        back.Add(new SphereCollider { Radius = 7f });
        back.Add<Clickable>();
        return back.With(WorldCanvas.Create("Sign", TownPlan.ViewSize).Holding(
            Pill(Icon(Icons.Factory, 60f), Icon(Icons.ArrowRight, 40f)).Pinned(Alignment.Center).Untouchable()).Object);
    }

    private static SceneObject Area(District district)
    {
        // The component goes on first, because the builders below write into its orderInfo and
        // taskInfo and bind its methods to buttons. Its id must also be set before Open, which
        // picks the sides by it.
        CommunityArea area = At($"Area{(int)district}", TownPlan.CentreOf(district)).Add<CommunityArea>();
        area.m_id = (int)district;
        // Each district needs a row under its number in the table, as the name is read with no
        // check for a missing one.
        int name = ConfigMgr.Instance.GetConfig<CommunityAreaConfig>(area.m_id)!.name;
        // Both faces are built at once and share the canvas. The locked one begins visible and the
        // open one hidden.
        area.m_ui = WorldCanvas.Create(nameof(Canvas), TownPlan.ViewSize).Holding(
            area.m_maskNode = Locked(area, name),
            area.m_unlockNode = Open(area, name).Hidden());
        area.m_ui.Transform.LocalPosition = SignPlace;

        // The whole block answers a tap, not its sign alone.
        PlantBuilder.MakeTappable(area.Object, new(TownPlan.Pitch - 8f, 4f, TownPlan.Pitch - 8f), () =>
        {
            // The state is read at the time of the tap, so this one handler serves the district
            // both before and after it is unlocked.
            if (area.unlock)
                area.OnOpenCommunityAreaInfoPanel();
            else
                area.OnOpenUnlockPanel();
        });
        return area.Object.With(area.m_ui.Object, TaskLine(area.taskInfo));
    }

    /// <summary>
    /// The inner "Lock" spot carries the animator, so the beckoning moves the lock and its text but
    /// leaves the name above it still.
    /// </summary>
    private static SceneObject Locked(CommunityArea area, int name) => Spot("Locked",
        Pill(Label(name, Style.Tag).MaxWidth(330f)).Height(56f).Pinned(Alignment.Top, 0f, -4f).Untouchable(),
        area.m_unlockAni = Spot("Lock",
            Pin(Style.Muted, area.OnOpenUnlockPanel, Icon(Icons.Lock, 54f), area.m_unlockText = Label(Style.Tag)),
            Spot("Ready", Picture(Style.Danger.Capsule).Sized(44f).Pinned(Alignment.Center, 84f, 108f)).Hidden())
            .Moving(Beckoning).Require<Animator>());

    private static SceneObject Open(CommunityArea area, int name)
    {
        CommunityOrder order = area.orderInfo;
        Action open = area.OnOpenCommunityAreaInfoPanel;

        // Districts stand left and right in turn, and each one's order goes on its outer side.
        float outwards = area.m_id % 2 == 0 ? SideStep : -SideStep;
        // The order goes to one side and the task to the other, so they don't cover each other.
        // District 3 is odd, so its order stands at -174 and its task at 174; for district 4 it is
        // the other way round.
        return Spot("Open",
            Button(Style.Plain, open, Label(name, Style.Name with { Size = 36f }).MaxWidth(330f)).Named("Info")
                .Height(86f).MinWidth(220f).Sides(Gap.Medium).Pinned(Alignment.Top),
            order.m_truckAwaitNode = Spot("Idle", Pin(Icons.TrashBag, open, Style.Primary, 124f).Named("Collect"))
                .Moving(Motions.Throb),
            order.m_truckNode = Spot("Run",
                Tappable(Stack(order.m_truckIcon = Icon(120f)).Skinned(Skins.Window).Sized(140f), open).Named("Truck")
                    .Pinned(Alignment.Bottom, 0f, 26f),
                order.m_recycleTimeSlider = Gauge(Style.Primary, BarWidth, 46f, 4f, order.m_recycleTimeText = Label(Style.Tag))),
            order.m_orderNode = Spot("Order",
                IconButton(Icons.Shop, area.OnOpenCommunityFindOrderPanel, Style.Reward, 116f).Named("Sell")
                    .Pinned(Alignment.Bottom, 0f, 36f).Moving(Motions.Throb),
                order.m_timeSlider = Gauge(Style.Reward, 140f, 46f, 4f, order.m_timeText = Label(Style.Tag)))
                .Pinned(Alignment.Center, outwards),
            Task(area).Pinned(Alignment.Center, -outwards));
    }

    /// <summary>
    /// Fills the sign's share of the task's fields; TaskLine fills the rest, which lie on the
    /// ground instead of the canvas.
    /// </summary>
    private static SceneObject Task(CommunityArea area)
    {
        CommunityTask task = area.taskInfo;
        return task.m_taskNode = Spot("Task",
            task.m_taskWaitPostNode = Pin(Icons.Mission, area.OnOpenOrderPanel, Style.Secondary).Object,
            task.m_taskPostingNode = Icon(Icons.Truck, PinSize).Pinned(Alignment.Bottom).Object,
            task.m_taskWaitNode =
                (task.m_taskWaitSlider = Gauge(Style.Secondary, 140f, 46f, 4f, task.m_taskWaitInfo = Label(Style.Tag))).Object)
            .Hidden();
    }

    private static SceneObject TaskLine(CommunityTask task)
    {
        SceneObject flag = new("Flag");
        flag.Add(new SpriteRenderer { Sprite = Resources.Load<Sprite>(Icons.Truck), Size = new(6f) });
        // Turned like the camera, so that the flat sprite faces the view. This holds only while
        // its parents are not turned.
        flag.Transform.LocalRotation = Stage.ViewAngle;
        task.m_progressFlag = flag.Transform;
        task.m_lineBegin = new SceneObject("Begin").Transform;
        task.m_lineEnd = new SceneObject("End").Transform;
        task.m_line = new SceneObject("TaskLine").Add(new LineRenderer { Width = 0.8f });
        // The ends and the flag are children of the line, so hiding or showing the line's object
        // takes them along.
        return task.m_line.Object.With(task.m_lineBegin.Object, task.m_lineEnd.Object, flag).Hidden();
    }
}
