/*
 * Builds the dialog of a customer's order for a CommunityFindOrderPanel. The content is one
 * column, kept as hasNode, so the panel can hide it all and leave the frame standing. What the
 * customer wants can be a material or items; these have different view classes, but Want draws
 * both cards, so they look alike.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>A customer's order: what is wanted over what is paid, and how long the offer stands.</summary>
public static class SaleOrderLayout
{
    private const float TileSize = 170f;

    // Dark text, since an outline would swallow the red and green of the tallies.
    private static readonly TextStyle Tally = Style.Heading;

    /// <summary>
    /// The assignment is also the lambda's result, so the column that Dialog receives is the one in
    /// hasNode.
    /// </summary>
    public static SceneObject Build() => Dialog<CommunityFindOrderPanel>(Text.SaleOrderTitle, panel => panel.hasNode = Column(
        Row(Icon(Icons.Clock), panel.timeSlider = Progress(Style.Reward, panel.timeText = Label(Style.Tag))),
        Well(Label(Text.SaleOrderWants, Style.Name), Wanted(panel)),
        Well(
            Label(Text.SaleOrderPays, Style.Name),
            Row(panel.awardList = RewardRow(TileSize, named: true), Experience(panel)).Aligned(Alignment.Top)),
        Row(
            Icon(Icons.Worker, 88f),
            Label(Text.SaleOrderWorkers, Style.Note).Aligned(Alignment.Left).Grow(),
            IconButton(Icons.ArrowRight, panel.OnSkip, Style.Secondary, 96f)),
        EvenRow(
            Button(Text.SaleOrderDecline, Style.Danger, panel.OnDeclinedOrder),
            Button(Text.SaleOrderSell, Style.Primary, panel.OnSell))));

    private static SceneObject Wanted(CommunityFindOrderPanel panel)
    {
        // The tally of the material is a field of the panel, not of the MaterialView, so the panel
        // has to write it itself. An ItemView has its own numText. The icon is 136 units wide, 0.8
        // of TileSize.
        var material = new MaterialView { m_icon = Icon(TileSize * 0.8f), m_name = Label(Style.Name) };
        Tappable(Want(material.m_icon, material.m_name, panel.materialNumText = Label(Tally)).Add(material), material.OnShowInfo);

        // This one card is the pattern for the item list, while the material above is a single
        // card placed directly.
        var item = new ItemView { icon = Icon(TileSize * 0.8f), nameText = Label(Style.Name), numText = Label(Tally) };
        Tappable(Want(item.icon, item.nameText, item.numText).Add(item), item.OnShowInfo);

        return Row(panel.materialView = material, panel.saleItemsView = ItemList(item, Row()));
    }

    /// <summary>
    /// The fixed width keeps the cards even, however long the names are.
    /// </summary>
    private static SceneObject Want(Image icon, Label name, Label tally) =>
        Tile(icon, name, tally).Spaced(Gap.None).Width(260f);

    /// <summary>
    /// Uses the TileSize of the reward row, so that experience lines up with the other rewards.
    /// </summary>
    private static SceneObject Experience(CommunityFindOrderPanel panel) =>
        PrizeTile(Icons.Town, panel.addExpText = Label(Style.Amount), Text.SaleOrderExperience, TileSize);
}
