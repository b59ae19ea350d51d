/*
 * Builds the draw page as a component plus the node tree it controls. DrawPage creates the
 * ResearchDrawCardPage first, because the decks, buttons and overlay all bind their taps to its
 * methods and store their nodes in its fields, and attaches it to the finished page at the end.
 * Deck adds one selectable deck, and Contents makes the hidden overlay that lists what a deck
 * holds.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

// The draw page: two decks to choose from, the prices of one and ten cards, and what a deck holds.
public static partial class ResearchLayout
{
    private const float DeckHeight = 740f;
    private const float DrawButtonWidth = 440f;

    private static ResearchDrawCardPage DrawPage(out SceneObject page)
    {
        var draw = new ResearchDrawCardPage();
        SceneObject supplies = Deck(draw, ResearchDrawCardPage.SupplyTab, Icons.SupplyDeck, Text.ResearchSupplies);
        SceneObject workers = Deck(draw, ResearchDrawCardPage.WorkerTab, Icons.WorkerDeck, Text.ResearchWorkers);

        Button one = Button(
            Style.Secondary, draw.OnDrawCard, Label(Text.ResearchDrawOne, Style.Action),
            draw.costItem = ItemChip(56f, Style.Amount, tip: false));
        Button ten = Button(
            Style.Primary, draw.On10TimesDrawCard, Label(Text.ResearchDrawTen, Style.Action),
            draw.cost10Item = ItemChip(56f, Style.Amount, tip: false));
        // The throb is put on a stack around the button, not on the button itself, and the
        // animators handed to the page are taken from these outer stacks.
        SceneObject oneNode = Stack(one.Width(DrawButtonWidth)).Moving(Motions.Throb);
        draw.cost10Node = Stack(ten.Width(DrawButtonWidth)).Moving(Motions.Throb);
        (draw.costAnim, draw.cost10Anim) = (oneNode.Require<Animator>(), draw.cost10Node.Require<Animator>());

        // The overlay comes after the column in the stack, so that once shown it lies over the
        // decks and the buttons.
        page = Stack(
                Column(
                    Label(Text.ResearchPickDeck, Style.Body),
                    EvenRow(supplies, workers).Spaced(Gap.Large),
                    Filler(),
                    Button(Style.Plain, draw.OnOpenDrawCardInfo, Icon(Icons.Info, 64f), Label(Text.ResearchInside, Style.Name)),
                    Filler(),
                    Label(Text.ResearchCardExp, Style.Note),
                    Row(oneNode, draw.cost10Node).Spaced(Gap.Large).Height(150f)).Padded(new Padding(0f, Gap.Medium)),
                draw.drawCardInfoNode = Contents(draw).Hidden())
            .Height(PageHeight).Named("Draw");
        // Attached last, when the fields set above already hold their nodes.
        page.Add(draw);
        return draw;
    }

    /// <summary>
    /// The index goes to OnSelectPage when the deck is tapped and also names the node, so index 1
    /// gives "Deck1".
    /// </summary>
    private static SceneObject Deck(ResearchDrawCardPage draw, int index, string icon, Caption name)
    {
        SceneObject chosen = Stack(
                Picture(Style.Reward.Tile).Covering(),
                Picture(Skins.Rays, Color.White with { A = 0.7f }).Sized(560f).Pinned(Alignment.Center, 0f, 50f)
                    .Moving(Motions.Turn))
            .Covering().Named("Chosen");
        // Each call appends one marker, so bgNodes follows the order of the Deck calls, supplies
        // before workers, whatever index is passed. Swapping those calls would swap the markers.
        draw.bgNodes = [.. draw.bgNodes, chosen];
        SceneObject deck = Stack(
                chosen,
                Column(Icon(icon, 400f), Label(name, Style.Heading)).Spaced(Gap.Medium).Padded(Gap.Medium))
            .Skinned(Skins.Tile).Height(DeckHeight);
        return Tappable(deck, () => draw.OnSelectPage(index)).Named($"Deck{index}").Object;
    }

    private static SceneObject Contents(ResearchDrawCardPage draw)
    {
        draw.awardItemLoop = RewardGrid(5, 150f, named: true);
        SceneObject card = Card(
            Label(Text.ResearchInside, Style.Heading),
            Label(Text.ResearchInsideInfo, Style.Body),
            Well(draw.awardItemLoop).Padded(Gap.Small)).Width(940f);
        card.Holding(IconButton(Icons.Close, draw.OnCloseDrawCardInfo, Style.Danger, 100f)
            .Named(CloseButtonName).Pinned(Alignment.TopRight, Gap.Small, Gap.Small));
        // Tapping the veil around the card and tapping the close button run the same handler.
        return Stack(Veil(draw.OnCloseDrawCardInfo), card.Pinned(Alignment.Center).Moving(Motions.PopIn)).Covering();
    }
}
