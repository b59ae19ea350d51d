/*
 * Builds the order list, mission tip, boost pills and two alerts as widget trees, each tied to the
 * game component that runs it. A builder makes its component first, because the tap handlers bind
 * to that instance and the component's fields are filled while the tree is put together. The order
 * list and the alerts start hidden inside a plain stack that carries the component, so hiding the
 * inner node leaves the component's own object active. Order entries and the mission tip share the
 * clips that open and close a flap.
 */
using static Tavrin.Content.Widgets;
using BuffType = Tavrin.Game.BuffTipsItem.BuffType;

namespace Tavrin.Content;

public static partial class HomeLayout
{
    /// <summary>
    /// The clips find the flap by this name, as a path from the object with the Animator. The flap
    /// must therefore stay a direct child of that object and keep this name.
    /// </summary>
    private const string Flap = "Flap";
    private const float TipSize = 136f;

    /// <summary>The list of sale orders, which the town's screen has too. It grows downwards from its top left.</summary>
    public static SaleOrderTips OrderList()
    {
        var tips = new SaleOrderTips();
        Button head = IconButton(Icons.Carton, tips.OnSwitch, Style.Secondary, 116f)
            .Holding(tips.countNode = Count(tips.numText = Label(Style.Tag)))
            .Moving(AnimatorController.Holding(
                new AnimationClip(SaleOrderTips.SwitchClip, 0.25f).Scale("", (0f, 0.8f), (0.25f, 1f, Ease.Back))));
        // Moving has to come first: it puts the Animator on the button that this line looks up.
        tips.animation = head.Object.Require<Animator>();
        tips.rootNode = Column(head, tips.orderItemTemplate = OrderEntry().Hidden())
            .Spaced(Gap.Tiny).Aligned(Alignment.TopLeft).Hidden();
        return Stack(tips.rootNode).Named(nameof(SaleOrderTips)).Add(tips);
    }

    private static HomeOrderItem OrderEntry()
    {
        HomeOrderItem item = Node("Order").Sized(252f, 100f).Add<HomeOrderItem>();
        SceneObject card = Row(
                item.icon = Icon(64f),
                Track(item.timeSlider = Fill(Style.Secondary), item.timeText = Label(Style.Tag)).Sized(144f, 50f))
            .Skinned(Style.Plain.Button).Spaced(Gap.Tiny).Padded(new Padding(0f, 0f, 0f, Skins.Foot - 4f)).Sized(252f, 100f);
        // The tick has a tap target of its own inside the tappable card, so a tap on it calls
        // OnSkip2 and not the card's OnSkip.
        item.hasNode = Tappable(Icon(Icons.Check, 56f), item.OnSkip2).Pinned(Alignment.TopRight, 22f, 6f).Object;
        // The Animator goes on the entry, one level above the flap, so that the clips can resolve
        // the flap's path.
        item.m_animation = item.Holding(Tappable(card.Holding(item.hasNode), item.OnSkip).Named(Flap).Pinned(Alignment.Left))
            .Object.Add(new Animator
            {
                Controller = AnimatorController.Playing(Unfold(HomeOrderItem.OpenClip), Fold(HomeOrderItem.CloseClip)),
            });
        return item;
    }

    private static MissionTips MissionTip()
    {
        var tips = new MissionTips();
        tips.taskText = Label(Style.Body with { Size = 34f });
        // The flap starts 68 + Gap.Small into a body 136 + Gap.Small wide, so 68 of it lies under
        // the icon. The left padding skips those 68, and the text starts Gap.Medium past the icon.
        SceneObject flap = Row(tips.taskText.Aligned(Alignment.Left).Height(96f).Grow())
            .Skinned(Skins.Bubble).Padded(new Padding(TipSize / 2f + Gap.Medium, 0f, Gap.Medium, 0f)).Sized(680f, 120f);
        SceneObject normal = Look(Style.Plain);
        SceneObject finished = Look(Style.Primary)
            .Holding(Stack(Icon(Icons.Check, 60f).Moving(Motions.Throb)).Pinned(Alignment.TopRight, 16f, 18f));
        // Later children draw over earlier ones: the flap slides out from behind the icon, and the
        // progress text stays readable on either look.
        SceneObject body = Node("Body").Sized(TipSize + Gap.Small).Holding(
            flap.Named(Flap).Pinned(Alignment.Left, TipSize / 2f + Gap.Small, 6f),
            normal,
            finished,
            (tips.progressText = Label(Style.Tag)).MaxWidth(TipSize).Pinned(Alignment.Bottom, 0f, 14f));

        (tips.taskTrans, tips.taskNormalTrans, tips.taskFinishTrans) = (body.Transform, normal.Transform, finished.Transform);
        tips.taskAnim = Tappable(body, tips.OnMission).Object.Add(new Animator
        {
            Controller = AnimatorController.Playing(
                new AnimationClip(MissionTips.IdleClip, 0.1f).Show(Flap, (0f, 0f)),
                Unfold(MissionTips.OpenClip),
                Fold(MissionTips.CloseClip)),
        });
        return Stack(body).Named(nameof(MissionTips)).Add(tips);

        // Both looks get the same object name, so reach them through the component's fields and
        // not by path.
        static SceneObject Look(Tone tone) =>
            Node(nameof(Look)).Skinned(tone.Button).Covering().Holding(Icon(Icons.Mission, 104f).Pinned(Alignment.Top));
    }

    /// <summary>
    /// Shows the flap at once, then grows it from a fifth of its size, with a slight overshoot at
    /// the end.
    /// </summary>
    private static AnimationClip Unfold(string name) => new AnimationClip(name, 0.25f)
        .Show(Flap, (0f, 1f)).Scale(Flap, (0f, 0.2f), (0.25f, 1f, Ease.Back));

    /// <summary>
    /// The flap stays visible while it shrinks and vanishes only at 0.15 s, when it is down to a
    /// tenth. The clip runs on to 0.18 s, so that last key falls inside it.
    /// </summary>
    private static AnimationClip Fold(string name) => new AnimationClip(name, 0.18f)
        .Show(Flap, (0f, 1f), (0.15f, 0f, Ease.Hold)).Scale(Flap, (0f, 1f), (0.15f, 0.1f, Ease.In));

    private static BuffTips Boosts()
    {
        BuffTipsItem[] items =
            [Boost(BuffType.ProductionSpeedBonus, Icons.Speed), Boost(BuffType.ProductionIncomeBonus, Icons.Income)];
        return Row(items).Named(nameof(BuffTips)).Add(new BuffTips { items = items });
    }

    private static BuffTipsItem Boost(BuffType type, string icon)
    {
        var item = new BuffTipsItem { type = type };
        SceneObject pill = Pill(Icon(icon, 60f), item.timeText = Label(Style.Tag))
            .Padded(new Padding(Gap.Small, 0f, Gap.Medium, 0f)).MinWidth(200f);
        item.node = (UiRect)pill.Transform;
        return Tappable(pill, item.ShowTips).Named($"{type}").Object.Add(item);
    }

    private static BuildTips BuildingAlert()
    {
        var tips = new BuildTips();
        tips.hudNode = Alert(Icons.Hammer, Text.HomeBuilt, Style.Reward, tips.OnJumpToBuilding);
        return Stack(tips.hudNode).Named(nameof(BuildTips)).Add(tips);
    }

    private static MachineTips BreakdownAlert()
    {
        var tips = new MachineTips();
        tips.showNode = Alert(Icons.Wrench, Text.HomeRepair, Style.Danger, tips.OnTips);
        return Stack(tips.showNode).Named(nameof(MachineTips)).Add(tips);
    }

    private static SceneObject Alert(string icon, Caption name, Tone tone, Action click) =>
        MenuButton(icon, name, click, tone).Moving(Motions.Wiggle).Hidden().Object;
}
