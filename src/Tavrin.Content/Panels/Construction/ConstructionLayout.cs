/*
 * Builds two panels, each placed under a purse: the sheet of a building site and the offer to
 * finish at once. Site stacks Waiting, Working and Finished in one place and stores them in three
 * fields of BuildPanel. None of them is hidden here, so the panel has to choose the one that fits
 * before the sheet is seen. The phase tiles work the same way, with a locked and an unlocked look
 * apiece.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The sheet of a building site, low enough to leave the site in view, and the offer to finish it at once.</summary>
public static class ConstructionLayout
{
    private const float PictureSize = 190f;
    private const float StateHeight = 220f;
    private const float ActionWidth = 350f;

    /// <summary>
    /// Text ids, in building order. The length sets the number of phase tiles, so a fourth name
    /// would add a fourth item to panel.phaseItems.
    /// </summary>
    private static readonly int[] PhaseNames = [Text.PhaseFoundations, Text.PhaseFrame, Text.PhaseFinishing];

    /// <summary>
    /// The spread runs Phase once per name and keeps the results, so the row and panel.phaseItems
    /// hold the same tiles; a bare Select would build new ones whenever it was enumerated again.
    /// The minimum height of the Stack keeps the sheet from jumping between states.
    /// </summary>
    public static SceneObject Site() => Panel<BuildPanel>(panel => Purse.Above(SheetFrame(
        panel.nameText = Label(Style.Title),
        Column(
            Row(
                Showcase(panel.iconImage = Icon(PictureSize * 0.85f), PictureSize),
                EvenRow(panel.phaseItems = [.. PhaseNames.Select(Phase)])).Spaced(Gap.Large),
            panel.nextAwardNode = Well(Stat(
                Icon(Icons.Gift),
                Label(Text.ConstructionReward, Style.Name),
                panel.rewardItemListView = ItemList(ItemChip(72f), Row().Spaced(Gap.Large)))),
            Stack(
                panel.waitBuildNode = Waiting(panel),
                panel.buildingNode = Working(panel),
                panel.awardNode = Finished(panel)).MinHeight(StateHeight)),
        panel.Hide)));

    /// <summary>
    /// Waiting and closing are the same action, Hide; OnDone is the way to accept. The price label
    /// is filled later, and its minimum height holds the room for that text.
    /// </summary>
    public static SceneObject FinishNow() => Panel<ConfirmPanel>(panel => Purse.Above(DialogFrame(
        Label(Text.ConstructionSpeedUp, Style.Title),
        Column(
            Showcase(Icon(Icons.Hourglass, 240f)).Holding(Icon(Icons.Diamond, 130f).Pinned(Alignment.BottomRight, 20f)),
            (panel.diamondText = Label(Style.Body with { Size = 46f })).MinHeight(130f),
            EvenRow(
                Button(Text.ConstructionWait, Style.Secondary, panel.Hide),
                Button(Text.ConstructionFinishNow, Style.Premium, panel.OnDone))),
        panel.Hide,
        Style.Premium)));

    private static SceneObject Waiting(BuildPanel panel) => Row(
        panel.conditionNode = Well(
            Row(Icon(Icons.Star, 60f), panel.requireText = Label(Style.Name with { Size = 36f })),
            Divider(),
            panel.needItemListView = ItemList(ItemChip(style: Style.Heading with { Size = 44f }), Row().Spaced(Gap.Medium)))
            .Height(StateHeight),
        Column(
            Row(Icon(Icons.Clock, 56f), panel.timeText = Label(Style.Heading)),
            Button(Text.ConstructionStart, Style.Primary, panel.OnBuild).Width(ActionWidth))
            .Spaced(Gap.Small)).Spaced(Gap.Medium);

    /// <summary>
    /// The field buildingSlider holds the fill inside the track, not the track itself, and the
    /// remaining time is written over it.
    /// </summary>
    private static SceneObject Working(BuildPanel panel) => Well(
        Row(Icon(Icons.Hammer).Moving(Motions.Throb), Label(Text.ConstructionRunning, Style.Heading)),
        Track(panel.buildingSlider = Fill(Style.Reward), panel.buildingTimeText = Number()).Height(72f))
        .Height(StateHeight);

    /// <summary>
    /// Has no fixed height, unlike the well in Waiting and the one in Working, and relies on the
    /// minimum height of the Stack in Site.
    /// </summary>
    private static SceneObject Finished(BuildPanel panel) => Column(
        Row(Icon(Icons.Check, 60f), Label(Text.ConstructionDone, Style.Heading)),
        Button(Text.ConstructionCollect, Style.Primary, panel.OnReward).MinWidth(ActionWidth)).Spaced(Gap.Small);

    private static BuildPhaseItem Phase(int name)
    {
        // Each look needs a number label of its own, since a node can't lie in two places. Index 0
        // belongs to the locked look and 1 to the unlocked one, and both have to be given the
        // phase's number.
        var phase = new BuildPhaseItem { idxTexts = [Number(), Number()] };
        phase.lockNode = Look(phase.idxTexts[0], Style.Muted, Skins.Tile, UiPalette.FaintText);
        phase.unlockNode = Look(phase.idxTexts[1], Style.Primary, Style.Primary.Tile, UiPalette.Ink);
        return Node(nameof(Phase)).Height(PictureSize - Gap.Medium).Holding(phase.lockNode, phase.unlockNode).Add(phase);

        // Covers the phase node, which sets the height for both looks, so switching between them
        // doesn't move the row.
        SceneObject Look(Label number, Tone tone, Sprite skin, Color text) =>
            Tile(Badge(number, tone).Sized(76f), Label(name, Style.Name with { Size = 32f, Color = text }))
                .Skinned(skin).Covering();
    }
}
