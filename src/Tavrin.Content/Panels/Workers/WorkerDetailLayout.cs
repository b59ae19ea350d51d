/*
 * Builds the worker's dialog from top to bottom and fills the panel's fields with the widgets as
 * it goes. Build hands the panel to one method for each section, and the last section stacks
 * Hiring and Training, which take turns in the same place. Boost and Condition return their label
 * through an out argument, so one method serves several fields of the panel. The card is held by
 * its top edge, so only its lower edge moves when a section changes height.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="WorkerDetailPanel"/>: the worker, the boosts, the find, and hiring or levelling up.</summary>
public static partial class WorkerDetailLayout
{
    private const float FaceSize = 280f;
    private const float StatHeight = 60f;
    private const float GoWidth = 180f;

    // The card hangs from a fixed top, so that a hire or a level up, which changes its lower half, leaves its title and
    // close button where they were.
    private const float CardTop = 250f;

    public static SceneObject Build() => Panel<WorkerDetailPanel>(panel => DialogFrame(
        panel.name = Label(Style.Title),
        Column(Summary(panel), Boosts(panel), Find(panel), Stack(Hiring(panel), Training(panel))),
        panel.Hide).Aligned(Alignment.Top).Padded(new Padding(0f, CardTop, 0f, Gap.Huge)));

    private static SceneObject Summary(WorkerDetailPanel panel)
    {
        // A point without size at the middle of the face, to carry the level-up burst; as the last
        // child of the stack it lies over the picture.
        SceneObject effect = Node("LevelUp").Sized(0f).Pinned(Alignment.Center);
        panel.effectNode = (UiRect)effect.Transform;
        return Row(
            Stack(Picture(Skins.Well).Covering(), panel.icon = Icon(FaceSize - Gap.Medium), effect).Sized(FaceSize),
            Column(
                    Row(Icon(Icons.Factory, 56f), panel.areaInfo = Label(Style.Heading).Aligned(Alignment.Left).Grow()),
                    panel.desc = Label(Style.Body).Aligned(Alignment.Left).Grow())
                .Spaced(Gap.Small).Grow())
            .Spaced(Gap.Medium);
    }

    /// <summary>
    /// Both columns hold two lines of the same fixed height and grow alike, so the lines stand
    /// level across the well.
    /// </summary>
    private static SceneObject Boosts(WorkerDetailPanel panel) => Well(
        Row(
            Column(
                Boost(Icons.Speed, Text.WorkerSpeed, out panel.generateBuffInfo),
                Boost(Icons.Income, Text.WorkerIncome, out panel.generateMoneyUpInfo)).Spaced(Gap.Tiny).Grow(),
            Column(
                Boost(Icons.GoldPile, Text.WorkerSalePrice, out panel.saleMoneyUpInfo),
                Boost(Icons.Star, Text.WorkerPlayerExp, out panel.expInfo)).Spaced(Gap.Tiny).Grow())
            .Spaced(Gap.Large));

    private static SceneObject Boost(string icon, Caption name, out Label value) => Stat(
        Icon(icon, 52f),
        Label(name, Style.Name with { Size = 34f }),
        value = Label(Style.Gain)).Height(StatHeight);

    private static SceneObject Find(WorkerDetailPanel panel)
    {
        panel.dropItemView = ItemTile(150f);
        // The rays are 230 wide and the tile 150, so 40 show on each side. They come first in the
        // stack, so that they lie behind the item, and they start hidden.
        panel.dropItemEffect = Picture(Skins.Rays, UiPalette.Gold).Sized(230f).Pinned(Alignment.Center)
            .Moving(Motions.Turn).Object.Hidden();
        SceneObject tile = Stack(panel.dropItemEffect, panel.dropItemView).Sized(150f);
        return Well(Row(
            tile,
            Column(
                    Label(Text.WorkerFinds, Style.Heading).Aligned(Alignment.Left).Grow(),
                    Row(Icon(Icons.Clock, 52f), panel.dropTimeInfo = Label(Style.Name).Aligned(Alignment.Left).Grow()),
                    panel.dropTimeSlider = Progress(Style.Reward))
                .Spaced(Gap.Tiny).Grow(),
            Button(Text.WorkerCollect, Style.Reward, panel.OnGetDropItem).MinWidth(240f))
            .Spaced(Gap.Medium));
    }

    /// <summary>A condition that holds the worker back, with the way to the area that it is about.</summary>
    private static SceneObject Condition(string icon, out Label text, Action go) => Row(
            Icon(icon, 60f),
            text = Label(Style.Warning).Aligned(Alignment.Left).Grow(),
            Button(Text.WorkerGo, Style.Secondary, go).MinWidth(GoWidth).Height(104f))
        .Named("Condition").Spaced(Gap.Small);
}
