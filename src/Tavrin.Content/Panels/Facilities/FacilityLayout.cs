/*
 * Builds the full view of one facility and the window that celebrates a new look. Details puts a
 * header above a Stack of two layouts, one for a facility that stands and one for a locked or
 * unfinished one, and both are built at once so that the view only switches nodes. The window is
 * built separately by UpgradeTip and passed to Details, so it must exist first. Every builder
 * writes the widgets it makes into the view's fields, and the sizes below keep the halves and
 * buttons in step.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The views of one facility: what it is on top, what it does on the left, what can be done on the right.</summary>
public static partial class FacilityLayout
{
    private const float FullWidth = 1000f;
    private const float HeaderHeight = 140f;
    private const float PictureSize = 124f;
    /// <summary>
    /// Both halves have this height. One action button takes 120 of it, which leaves 204, less the
    /// gaps, for comparison, price and warnings.
    /// </summary>
    private const float BodyHeight = 324f;
    private const float ActionsWidth = 490f;
    private const float ActionHeight = 120f;

    /// <summary>
    /// The clip finds its parts by the names "Rays" and "Arrow", which UpgradeEffect gives its
    /// children, so rename them in both places. Both parts end at scale zero after half a second,
    /// so nothing is left on the portrait even while the node stays active.
    /// </summary>
    private static readonly AnimatorController Burst = AnimatorController.Playing(
        new AnimationClip(nameof(Burst), 0.5f)
            .Scale("Rays", (0f, 0.3f), (0.2f, 1f), (0.5f, 0f))
            .Turn("Rays", (0f, Vector3.Zero), (0.5f, Vector3.UnitZ * -60f, Ease.Linear))
            .Scale("Arrow", (0f, 0.4f), (0.15f, 1.2f, Ease.Back), (0.4f, 1f), (0.5f, 0f))
            .Move("Arrow", (0f, Vector3.Zero), (0.5f, Vector3.UnitY * 90f)));

    /// <summary>Of one size in every state, so that nothing moves under the player's finger.</summary>
    public static FacilityDetails Details(FacilityUpgradeTip tip)
    {
        var view = new FacilityDetails { facilityUpgradeTip = tip };
        return Column(
            Header(view),
            Stack(
                view.upgradeNode = Halves(Attributes(view), Upgrading(view)).Named("Unlocked"),
                view.unlockNode = Halves(Prospect(view), Unlocking(view)).Named("Locked").Hidden()))
            .Spaced(Gap.Small).Width(FullWidth).Named(nameof(FacilityDetails)).Add(view);
    }

    /// <summary>Covers its parent, and so belongs last in a panel.</summary>
    public static FacilityUpgradeTip UpgradeTip()
    {
        var tip = new FacilityUpgradeTip();
        // The old picture is smaller, 230 against 360, but its stack is also 360 high, so the two
        // level pills stand on one line.
        SceneObject body = Column(
            Row(
                Column(Stack(tip.preImge = Icon(230f)).Sized(250f, 360f), Pill(tip.preLV = Number())),
                Icon(Icons.ArrowRight, 96f),
                Column(Showcase(tip.currImge = Icon(360f), 360f), Pill(tip.currLV = Number().Tinted(UiPalette.Gold)))),
            Button(Text.FacilityGreat, Style.Primary, tip.OnHide)).Spaced(Gap.Large);
        // The shade comes before the frame, so it lies behind it. With null for close, the button
        // wired to OnHide is the one way out given here.
        return Node(nameof(UpgradeTip)).Covering().Hidden()
            .Holding(
                Node("Shade").Add(new Image { Color = UiPalette.Ink with { A = 0.6f } }).Covering(),
                DialogFrame(Label(Text.FacilityNewLook, Style.Title), body, close: null, Style.Reward))
            .Add(tip);
    }

    /// <summary>
    /// Of the 1000 across, the portrait takes 140 and the arrow button 104, which leaves 756 before
    /// gaps. The name stops at 520, so a long one still leaves room for the level beside it.
    /// </summary>
    private static SceneObject Header(FacilityDetails view) => Row(
        Portrait(view.ico = Icon(PictureSize)).Holding(view.upgradeEffect = UpgradeEffect()),
        Column(
            Row(view.nameText = Label(Style.Heading with { Size = 44f }).MaxWidth(520f),
                view.lvText = Label(Style.Amount with { Size = 40f, Color = UiPalette.Gold })),
            view.infoText = Label(Style.Note).Aligned(Alignment.Left).Height(72f).Grow())
            .Aligned(Alignment.Left).Spaced(Gap.None),
        IconButton(Icons.ArrowRight, view.OnNext, size: 104f)).Height(HeaderHeight);

    /// <summary>
    /// The tile is 140 and the picture 124, which leaves a rim of 8 on each side. Callers hang a
    /// badge or the burst on it.
    /// </summary>
    private static SceneObject Portrait(Image picture) => Stack(picture).Skinned(Skins.Tile).Sized(HeaderHeight);

    /// <summary>
    /// The rays are 380 wide on a portrait of 140, so they spread well beyond it. The sound sits on
    /// the node that is shown, not on a child, so it goes with the whole effect.
    /// </summary>
    private static SceneObject UpgradeEffect() => Node(nameof(UpgradeEffect)).Covering().Hidden().Moving(Burst).Holding(
        Picture(Skins.Rays, UiPalette.Gold).Named("Rays").Sized(380f).Pinned(Alignment.Center),
        Icon(Icons.Upgrade, 110f).Named("Arrow").Pinned(Alignment.Center))
        .Add(new SoundOnShow { path = Sounds.Upgrade }).Object;

    /// <summary>
    /// The left half gets what the actions leave: 1000 - 490 = 510, less the gap between them.
    /// </summary>
    private static SceneObject Halves(SceneObject left, SceneObject right) => Row(
        left.Sized(FullWidth - ActionsWidth - Gap.Small, BodyHeight),
        right.Sized(ActionsWidth, BodyHeight));

    /// <summary>
    /// The top-level message lies over the actions in the same Stack, so the view must hide one
    /// when it shows the other.
    /// </summary>
    private static SceneObject Upgrading(FacilityDetails view) => Stack(
        view.upgradNode = Actions(
            view.upgradeAttNode = Comparison(view),
            view.upgradeCostList = Price(),
            view.upgradNeedLv = Obstacle(),
            view.upgradBtnNode = Act(Icons.ArrowUp, Text.FacilityUpgrade, Style.Primary, view.OnUpgradeFacility)),
        view.maxNode = Column(Showcase(Icon(Icons.Star, 150f), 200f), Label(Text.FacilityTopLevel, Style.Heading))
            .Spaced(Gap.Tiny).Hidden());

    /// <summary>
    /// None of the three buttons is hidden here, and at 120 each they need 360 of a height of 324,
    /// so the view must leave out those that do not apply. Unlock and build both call
    /// OnUnlockFacility and differ only in icon and caption.
    /// </summary>
    private static SceneObject Unlocking(FacilityDetails view) => Stack(
        view.rightLockInfoNode = Actions(
            view.unlockItemsList = Price(84f),
            view.unlockNeedLv = Obstacle(),
            view.unlockSkipNode = Act(Icons.ArrowRight, Text.FacilityGoTo, Style.Secondary, view.OnSkipNeedUnlockFacility),
            view.unlockBtnNode = Act(Icons.Lock, Text.FacilityUnlock, Style.Primary, view.OnUnlockFacility),
            view.buildBtnNode = Act(Icons.Hammer, Text.FacilityBuild, Style.Primary, view.OnUnlockFacility)
                .Named("BuildFacility")),
        view.rightBuildingNode = Column(
            Icon(Icons.Hammer, 150f).Moving(Motions.Throb), Label(Text.FacilityBuilding, Style.Heading)).Hidden());

    /// <summary>What there is to say of a facility that does not stand yet.</summary>
    private static SceneObject Prospect(FacilityDetails view) => Well(
        view.leftCommonNode = Notice(Icons.Lock, Text.FacilityOpensWithArea),
        view.leftBuildingPhaseNode = Column(
            Row(Icon(Icons.Hourglass, RowIcon), view.buildingTimeName = Label(RowName).Aligned(Alignment.Left).Grow()),
            view.buildingSlider = Progress(Style.Reward, view.buildingTimeInfo = Label(Style.Tag)),
            Divider(),
            Fact(Icons.Star, Text.FacilityAreaExperience, view.buildAwardInfo = Label(RowValue))).Hidden());

    /// <summary>
    /// Two figures of 225 and an arrow of 40 make exactly the 490 of ActionsWidth, which is why
    /// there is no gap. Widening any of them means narrowing another.
    /// </summary>
    private static SceneObject Comparison(FacilityDetails view) => Row(
        Figure(view.curAttImg = Icon(40f), view.curAttName = Label(Small), view.curAttText = Label(RowValue)),
        Icon(Icons.ArrowRight, 40f),
        Figure(view.nextAttImg = Icon(40f), view.nextAttName = Label(Small),
            view.nextAttText = Label(RowValue with { Color = UiPalette.Good }))).Spaced(Gap.None);

    private static SceneObject Figure(Image icon, Label name, Label value) =>
        Tile(Row(icon, name.MaxWidth(160f)).Spaced(Gap.Tiny), value)
            .Padded(new Padding(Gap.Tiny, Gap.Tiny, Gap.Tiny, Gap.Small)).Spaced(Gap.None).Sized(225f, 116f);

    /// <summary>
    /// The size is fixed, so hiding a child does not shrink the half; children that grow tall take
    /// up the height left over.
    /// </summary>
    private static SceneObject Actions(params IEnumerable<ISceneNode> children) =>
        Column(children).Spaced(Gap.Tiny).Sized(ActionsWidth, BodyHeight);

    /// <summary>
    /// The text is three quarters of the icon's size: 45 for the usual 60, and 63 for the 84 used
    /// when unlocking.
    /// </summary>
    private static ItemListView Price(float size = 60f) =>
        ItemList(ItemChip(size, Style.Heading with { Size = size * 0.75f }), Row()).GrowTall();

    /// <summary>
    /// Starts hidden, so the view must activate it as well as set its text when a level is missing.
    /// </summary>
    private static Label Obstacle() => Label(Style.Warning).Width(ActionsWidth - Gap.Large).GrowTall().Hidden();

    /// <summary>
    /// The caption may not wrap, since a second line would not fit beside the icon at this fixed
    /// height; keep translations short.
    /// </summary>
    private static SceneObject Act(string icon, Caption caption, Tone tone, Action click) =>
        Button(tone, click, Icon(icon, 60f), Label(caption, Style.Action with { Wraps = false }))
            .Sized(ActionsWidth, ActionHeight).Object;

    /// <summary>
    /// Unlike the groups, this is not hidden here: a caller that wants it hidden at first says so,
    /// as Attributes does.
    /// </summary>
    private static SceneObject Notice(string icon, Caption words) =>
        Column(Icon(icon, 120f), Label(words, Style.Note).Grow()).Spaced(Gap.Small);
}
