/*
 * Builds the truck section of a district's screen and the CommunityAreaTruckInfo that runs it. The
 * views form two levels: the idle node holds NoTruck and Chosen, and beside it lie Running and
 * Returning. At first the idle node shows NoTruck and the other views are hidden; from then on the
 * component has to switch them so that one shows at a time. Section returns the component before
 * its truck list exists, and TruckChoiceLayout.Build adds that part, using TruckPicture from here
 * for its cards.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The four views of a district's truck. They share one height, so that the dialog never jumps.</summary>
public static class RunLayout
{
    private const float SectionHeight = 500f;
    private const float PictureSize = 220f;

    private static readonly TextStyle Small = Style.Name with { Size = 32f };

    /// <summary>
    /// Rocks the truck from -2.5 to 2.5 degrees and back in half a second. The first and last keys
    /// are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorController Driving = AnimatorController.Playing(
        new AnimationClip(nameof(Driving), 0.5f, loops: true)
            .Turn("", (0f, Axis.Z * -2.5f), (0.25f, Axis.Z * 2.5f), (0.5f, Axis.Z * -2.5f)));

    /// <param name="seriesLevel">Says from which level automatic runs are offered; the panel fills it.</param>
    public static CommunityAreaTruckInfo Section(out Label seriesLevel)
    {
        // Made first, because the view builders write their parts into it and bind buttons to its
        // methods.
        var run = new CommunityAreaTruckInfo();
        // Chosen lies inside the idle node, so it can be seen only while both noStartNode and
        // chooseNode are shown.
        run.noStartNode = Node("Idle").Covering()
            .Holding(run.addNode = NoTruck(run), run.chooseNode = Chosen(run, out seriesLevel).Hidden());
        // The component joins the tree last, when the views are already in its fields. It is also
        // the return value, so the caller can place it as a node and pass it on.
        return Node("Run").Skinned(Skins.Tile).Height(SectionHeight).Grow()
            .Holding(run.noStartNode, run.startNode = Running(run).Hidden(), run.awattingNode = Returning(run).Hidden())
            .Add(run);
    }

    /// <summary>A truck's picture with its level on the corner.</summary>
    public static SceneObject TruckPicture(float size, out Image picture, out Label level) => Stack(
        picture = Icon(size), Badge(level = Label(Style.Tag), Style.Secondary).Pinned(Alignment.BottomLeft));

    /// <summary>
    /// A view covers its parent, so its height comes from the section and not from its content.
    /// Content that outgrows SectionHeight won't stretch the section, so check the tallest view
    /// when adding a line.
    /// </summary>
    private static SceneObject View(string name, params IEnumerable<ISceneNode> parts) => Column(parts).Named(name)
        .Spaced(Gap.Small).Padded(new Padding(Gap.Medium, Gap.Medium, Gap.Medium, Gap.Medium + Gap.Tiny)).Covering();

    /// <summary>
    /// The two fillers share the spare height, which centres the bags and the invitation and puts
    /// the button at the bottom.
    /// </summary>
    private static SceneObject NoTruck(CommunityAreaTruckInfo run) => View("NoTruck",
        Filler(),
        Row(Icon(Icons.TrashBag, 120f), Icon(Icons.TrashBag, 170f), Icon(Icons.TrashBag, 120f))
            .Spaced(Gap.None).Aligned(Alignment.Bottom),
        Label(Text.RunInvitation),
        Filler(),
        Button(Style.Primary, run.OnOpenSelect, Icon(Icons.Truck, 84f), Label(Text.RunChooseTruck, Style.Action)));

    /// <summary>
    /// The automatic-run button has an open and a locked form in one place, and the locked one
    /// starts hidden. Both call OnAutoStartRecycle, so that handler is reached in either state and
    /// can't assume that automatic runs are open. The level label goes out through seriesLevel,
    /// because it belongs to the outer panel and not to run.
    /// </summary>
    private static SceneObject Chosen(CommunityAreaTruckInfo run, out Label seriesLevel) => View("Chosen",
        Row(
            TruckPicture(PictureSize, out run.icon, out run.lvText),
            Column(
                Row(
                    run.nameText = Label(Style.Heading with { Size = 42f, Wraps = true })
                        .Aligned(Alignment.Left).Height(100f).Grow(),
                    Button(Style.Secondary, run.OnOpenSelect, Label(Text.RunChangeTruck, Style.Tag))
                        .Sides(Gap.Small).MinWidth(190f).Height(88f)),
                Figure(Icons.Weight, Text.RunTruckLoad, out run.loadInfo),
                Figure(Icons.Speed, Text.RunTruckRate, out run.capacityInfo)).Spaced(Gap.Small)).Spaced(Gap.Medium).GrowTall(),
        EvenRow(
            Stack(
                run.autoRecycleNode = Button(Style.Secondary, run.OnAutoStartRecycle, Column(
                    run.autoRecycleTimesInfo = Label(Style.Amount with { Size = 36f }),
                    run.autoRecycleCost = ItemChip(44f, Style.Amount with { Size = 36f }, tip: false)).Spaced(Gap.None))
                    .Grow().Object,
                run.autoRecycleNoNode = Button(Style.Muted, run.OnAutoStartRecycle,
                    Icon(Icons.Lock, 56f), seriesLevel = Label(Style.Tag with { Wraps = true }).Grow())
                    .Sides(Gap.Medium).Grow().Hidden().Object),
            Button(Text.RunStart, Style.Primary, run.OnStartRecycle)));

    /// <summary>
    /// Chosen and Running exist side by side in the tree, so the picture, level, name and rate have
    /// a second set of fields here, ending in 2. Whoever shows a truck has to fill the set of the
    /// view in question. The counter of automatic runs is kept as a node too, so that it can be
    /// hidden when there is no series.
    /// </summary>
    private static SceneObject Running(CommunityAreaTruckInfo run) => View("Running",
        Row(
            TruckPicture(PictureSize, out run.icon2, out run.lvText2),
            Column(
                run.nameText2 = Label(Style.Heading with { Size = 42f }).Aligned(Alignment.Left).Grow(),
                Figure(Icons.Speed, Text.RunTruckRate, out run.capacityInfo2),
                Row(Icon(Icons.Weight, 52f), run.loadSlider2 = Progress(Style.Primary, run.loadInfo2 = Label(Style.Tag))),
                Row(Icon(Icons.Clock, 52f), run.timeSlider = Progress(Style.Secondary, run.timeInfo = Label(Style.Tag))))
                .Spaced(Gap.Small)).Spaced(Gap.Medium).GrowTall(),
        Row(
            run.startAutoTimesNode = Series(out run.startAutoTimes),
            Button(Style.Premium, run.OnFinishRecycle,
                Label(Text.RunFinish, Style.Amount), run.recallCost = ItemChip(56f, tip: false)).Sides(Gap.Medium))
            .Spaced(Gap.Medium));

    /// <summary>
    /// Only the truck between the two places is animated. Unlike in Running, the node of the
    /// counter isn't kept here, just its label.
    /// </summary>
    private static SceneObject Returning(CommunityAreaTruckInfo run) => View("Returning",
        Row(Icon(Icons.Town, 110f), Icon(Icons.ArrowRight, 48f), Icon(Icons.Truck, 180f).Moving(Driving),
            Icon(Icons.ArrowRight, 48f), Icon(Icons.Factory, 110f)).Spaced(Gap.Medium),
        Label(Text.RunReturning, Style.Heading),
        Label(Text.RunReturningHint, Style.Note),
        Series(out run.awattingAutoTimes));

    private static SceneObject Series(out Label progress) =>
        Pill(Icon(Icons.Recycle, 44f), progress = Label(Style.Tag));

    private static SceneObject Figure(string icon, Caption name, out Label value) =>
        Stat(Icon(icon, 52f), Label(name, Small with { Color = UiPalette.FaintText }), value = Label(Small));
}
