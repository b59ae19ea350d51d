/*
 * Builds the collection-task dialog for a CommunityOrderPanel. Load, Conditions, Pay and Footer
 * run in that order, and each stores its labels, buttons and nodes in the panel's fields while
 * placing them in the tree. The captions are fixed here; the figures are left blank for the panel
 * to fill in through those fields.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>A collection task: the load, what it takes to fetch it, and what it pays.</summary>
public static class CollectionTaskLayout
{
    private const float TileSize = 170f;
    private const float MarkSize = 92f;

    public static SceneObject Build() => Panel<CommunityOrderPanel>(panel =>
    {
        // A colour handed to the panel as data; no node built here is tinted with it.
        panel.color = UiPalette.Bad;
        return DialogFrame(
            panel.nameText = Label(Style.Title),
            Column(Load(panel), Conditions(panel), Pay(panel), Footer(panel)),
            panel.Hide);
    });

    private static SceneObject Load(CommunityOrderPanel panel) => Row(
        panel.garbageIcon = Icon(190f),
        Column(panel.trashInfo = Label(Text.CollectionWaiting, Style.Name), panel.maxGarbageText = Label(Style.Prize))
            .Spaced(Gap.None)).Spaced(Gap.Large);

    /// <summary>
    /// The first two conditions share one handler, OnSkipTruckArea, and the third has its own. The
    /// third is also the one whose whole row is kept, as facilityInfoNode, so it can be switched on
    /// and off as a unit.
    /// </summary>
    private static SceneObject Conditions(CommunityOrderPanel panel) => Well(
        Condition(
            Icons.Weight,
            panel.garbageTitleText = Label(Text.CollectionRoom, Style.Name),
            panel.garbageText = Label(Style.Gain),
            panel.garbageYes = Tick(),
            panel.garbageSkip = Remedy(panel.OnSkipTruckArea)),
        Condition(
            Icons.Truck,
            panel.truckLevelTitleText = Label(Text.CollectionTruckLevel, Style.Name),
            panel.truckLevelText = Label(Style.Gain),
            panel.truckLevelYes = Tick(),
            panel.truckLevelSkip = Remedy(panel.OnSkipTruckArea)),
        panel.facilityInfoNode = Condition(
            Icons.Factory,
            panel.facilityInfoTitleText = Label(Text.CollectionFacilities, Style.Name),
            panel.facilityInfoText = Label(Style.Gain with { Wraps = true }).Aligned(Alignment.Right).MaxWidth(360f),
            panel.facilityInfoYes = Tick(),
            panel.facilitySkip = Remedy(panel.OnSkipFacility)));

    /// <summary>
    /// The tick and the button lie in one square of MarkSize, so the row keeps its width whichever
    /// shows. Neither is hidden here, which leaves the choice to the panel.
    /// </summary>
    private static SceneObject Condition(string icon, Label title, Label value, SceneObject met, SceneObject unmet) =>
        Stat(Icon(icon), title, Row(value, Stack(met, unmet).Sized(MarkSize)));

    private static SceneObject Tick() => Icon(Icons.Check).Object;

    private static SceneObject Remedy(Action go) => IconButton(Icons.ArrowRight, go, Style.Secondary, MarkSize).Object;

    private static SceneObject Pay(CommunityOrderPanel panel) => Well(
        Label(Text.SaleOrderPays, Style.Name),
        Row(
            panel.itemList = RewardRow(TileSize, named: true),
            PrizeTile(Icons.Smiley, panel.satText = Label(Style.Amount), Text.TownSatisfaction, TileSize)));

    /// <summary>
    /// Three states share one place: the send button is visible at first and both countdowns are
    /// hidden. The panel gets the time label of a countdown but not the hidden row around it, so
    /// code that shows one has to reach the row through the tree. The minimum height keeps the
    /// footer from shrinking when the button gives way.
    /// </summary>
    private static SceneObject Footer(CommunityOrderPanel panel) => Stack(
        panel.waitPostNode = Button(Text.CollectionSend, Style.Primary, panel.OnAccept).Object,
        Countdown(Icons.Hourglass, Text.CollectionReadyIn, panel.waitTime = Label(Style.Heading)),
        Countdown(Icons.Truck, Text.CollectionUnderWay, panel.postingTime = Label(Style.Heading))).MinHeight(132f);

    private static SceneObject Countdown(string icon, Caption caption, Label time) =>
        Row(Icon(icon, MarkSize), Label(caption, Style.Name), time).Hidden();
}
