/*
 * Adds the truck list to a CommunityAreaTruckInfo that already exists, writing the list's nodes
 * into its select fields and the card into template. The whole layer starts hidden, and both the
 * dark backdrop and the sheet's close button call OnCloseSelect. Entry builds a card with three
 * looks, for a free, a current and a busy truck, of which the free one shows at first.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The list of trucks that opens over a district's screen.</summary>
public static class TruckChoiceLayout
{
    private const float EntryHeight = 200f;
    private const float StateWidth = 200f;

    public static SceneObject Build(CommunityAreaTruckInfo run)
    {
        // The template lies hidden in the same column as the list, so code that counts or clears
        // the children of selectHas has to reckon with it.
        SceneObject body = Column(
            run.selectHas = Column(run.template = Entry().Hidden()).Spaced(Gap.Small),
            run.selectEmpty = Well(Icon(Icons.Truck, 180f), Label(Text.RunNoTrucks)).Hidden());
        // The negative margin takes the backdrop past the edges of its parent. It comes before the
        // sheet, so the sheet lies on top and taps on it don't close the list.
        return run.selectNode = Node("TruckChoice").Covering().Hidden().Holding(
            Tappable(Picture(Skins.Blank, Color.Black with { A = 0.5f }).Covering(-Gap.Huge), run.OnCloseSelect),
            SheetFrame(Label(Text.RunChooseTruck, Style.Title), body, run.OnCloseSelect, Style.Secondary));
    }

    // Each look is the whole card, under the figures that all three share; the busy one is no button.
    private static CommunityTruckItem Entry()
    {
        var entry = new CommunityTruckItem();
        // Looks like a button but has no handler; the whole card around it takes the tap.
        SceneObject choose = Stack(Label(Text.RunTruckFree, Style.Amount with { Size = 36f })).Skinned(Style.Primary.Button)
            .Padded(new Padding(Gap.Small, 0f, Gap.Small, Skins.Foot)).Height(104f).Named("Choose");
        entry.canNode = Tappable(Look(Skins.Tile, choose), entry.OnSelected).Object;
        entry.selecedNode = Tappable(Look(Style.Primary.Tile, Stack(Icon(Icons.Check, 96f))), entry.OnSelected)
            .Named("Current").Hidden().Object;
        entry.noCantNode = Look(Style.Muted.Tile,
            Column(Icon(Icons.Hourglass, 72f), Label(Text.RunTruckBusy, Style.Note)).Spaced(Gap.None))
            .Named("Busy").Hidden();

        // Lies over all three looks, so it must let taps through to the card below. The right
        // padding, the 200 of StateWidth plus a gap, keeps the figures clear of the state that
        // Look puts there.
        SceneObject figures = Row(
            RunLayout.TruckPicture(170f, out entry.icon, out entry.lvInfo),
            Column(
                entry.nameText = Label(Style.Name).Aligned(Alignment.Left).Grow(),
                Figure(Icons.Weight, out entry.loadInfo),
                Figure(Icons.Speed, out entry.capacityInfo)).Spaced(Gap.Tiny))
            .Spaced(Gap.Medium).Padded(new Padding(Gap.Medium, Gap.Tiny, StateWidth + Gap.Large, Gap.Small))
            .Covering().Untouchable();
        return Node("Truck").Holding(entry.canNode, entry.selecedNode, entry.noCantNode, figures)
            .Height(EntryHeight).Grow().Add(entry);
    }

    private static SceneObject Look(Sprite skin, SceneObject state) => Row(state.Width(StateWidth)).Skinned(skin)
        .Aligned(Alignment.Right).Padded(new Padding(0f, 0f, Gap.Medium, Gap.Tiny)).Covering();

    private static SceneObject Figure(string icon, out Label value) =>
        Row(Icon(icon, 44f), value = Label(Style.Note).Aligned(Alignment.Left).Grow());
}
