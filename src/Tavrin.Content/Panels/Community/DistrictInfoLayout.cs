/*
 * Builds the district screen as two layers, the dialog and, over it, the list for choosing a
 * truck. RunLayout.Section creates the CommunityAreaTruckInfo that is stored in panel.truckInfo,
 * and TruckChoiceLayout.Build then adds the list to that same object. This works because C#
 * evaluates arguments from left to right, so the dialog has to stay ahead of the list in the
 * Stack.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The screen of an open district: its level above, and below it the truck that serves it.</summary>
public static class DistrictInfoLayout
{
    private const float LineHeight = 64f;
    private const float UpgradeHeight = 116f;

    public static SceneObject Build() => Panel<CommunityAreaInfoPanel>(panel => Stack(
        DialogFrame(
            panel.nameText = Label(Style.Title),
            Column(Summary(panel), Figures(panel), panel.truckInfo = RunLayout.Section(out panel.autoRecycleInfo)),
            panel.Hide),
        TruckChoiceLayout.Build(panel.truckInfo)).Covering());

    /// <summary>
    /// The upgrade controls and the top-level notice share a box of fixed height, so swapping them
    /// moves nothing else. Of its 180 units the button takes 116, which leaves 64 for the progress
    /// bar and the gap above the button.
    /// </summary>
    private static SceneObject Summary(CommunityAreaInfoPanel panel) => Row(
        panel.iconImg = Icon(300f),
        Column(
            Row(
                panel.levelInfo = Label(Style.Heading).Aligned(Alignment.Left).Grow(),
                Button(Style.Plain, panel.OnOpenStoragePanel, Icon(Icons.Warehouse, 56f), Label(Text.DistrictSell, Style.Name))
                    .Sides(Gap.Medium).Height(92f).MinWidth(0f)),
            Stack(
                panel.upgradeNode = Column(
                    panel.expSlider = Progress(Style.Reward, panel.expInfo = Label(Style.Tag)),
                    UpgradeButton(panel)).Spaced(Gap.Small),
                panel.maxNode = Well(Icon(Icons.Star, 80f), Label(Text.DistrictTopLevel, Style.Name))
                    .Padded(Gap.Small).Spaced(Gap.None).Hidden()).Height(180f).Grow())
            .Spaced(Gap.Small)).Spaced(Gap.Medium);

    // Not a thick button, which would put its own skin back over the one that the panel has chosen.
    private static Button UpgradeButton(CommunityAreaInfoPanel panel)
    {
        (panel.canSprite, panel.noSprite) = (Style.Reward.Button, Style.Muted.Button);
        panel.upgradeSound = Resources.Load<AudioClip>(Sounds.Prize);
        // The face starts in the muted skin, so noSprite has to be set before this line.
        SceneObject face = Row(Label(Text.DistrictUpgrade, Style.Amount), panel.costItem = ItemChip(56f, tip: false))
            .Skinned(panel.noSprite).Padded(new Padding(Gap.Medium, 0f, Gap.Medium, Skins.Foot))
            .Height(UpgradeHeight).Grow();
        // The panel gets the image that carries the skin, so that it can swap canSprite and
        // noSprite.
        panel.upgradeBtnImg = face.Require<Image>();
        return Tappable(face, panel.OnUpgrade);
    }

    /// <summary>
    /// Current and next values are two separate columns that read as one table. They line up
    /// because Figure and Next use the same LineHeight, both columns have the same spacing, and the
    /// three lines come in the same order; a line added to one needs its partner in the other.
    /// </summary>
    private static SceneObject Figures(CommunityAreaInfoPanel panel) => Well(Row(
        Column(
            Figure(Icons.TrashBag, Text.DistrictGarbage, out panel.maxGarbageInfo),
            Figure(Icons.Clock, Text.DistrictRunTime, out panel.recycleTimeInfo),
            Figure(Icons.Shop, Text.DistrictOrderChance, out panel.saleProbInfo)).Spaced(Gap.Tiny),
        panel.nextNode = Column(
            Next(out panel.nextMaxGarbageInfo),
            Next(out panel.nextRecycleTimeInfo),
            Next(out panel.nextSaleProbInfo)).Spaced(Gap.Tiny)));

    /// <summary>
    /// The out argument writes straight into the panel, so the members passed here must be fields,
    /// not ordinary properties.
    /// </summary>
    private static SceneObject Figure(string icon, Caption name, out Label value) =>
        Stat(Icon(icon, 56f), Label(name, Style.Name with { Size = 36f }), value = Label(Style.Name))
            .Height(LineHeight);

    private static SceneObject Next(out Label value) =>
        Row(Icon(Icons.ArrowRight, 36f), value = Label(Style.Gain).Aligned(Alignment.Left).Width(104f))
            .Height(LineHeight);
}
