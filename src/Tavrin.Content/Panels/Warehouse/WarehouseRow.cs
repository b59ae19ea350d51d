/*
 * Builds one warehouse row as a tree of nodes and wires it to a WarehouseGoodsItem. Build makes
 * that component first, because the looks bind their clicks to its methods and store their widgets
 * in its fields as they are built, and attaches it to the finished node last. The unlocked and the
 * locked look lie in the same place under one shared picture and name, so changing between them
 * means showing one and hiding the other. A fresh row shows the unlocked look, with the locked
 * look and the highlight hidden.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>One row of a warehouse tab: the material on the left, and beside it its stock and sale, or what unlocks it.</summary>
internal static class WarehouseRow
{
    /// <summary>
    /// Two buttons of 92 and the name's 56 take 240 of this, which leaves 66 for the frame and
    /// padding above and below, the tile's foot and the gap between the buttons.
    /// </summary>
    private const float Height = 306f;
    private const float Picture = 176f;
    private const float ButtonWidth = 250f;
    private const float ButtonHeight = 92f;
    private const float NameHeight = 56f;

    // The width of the highlight that shows round a row.
    private const float Frame = Gap.Tiny;

    // Room on the left for the picture, and at the top for the name, that both looks share.
    private static readonly Padding LookPadding =
        new(Gap.Medium + Picture + Gap.Medium, Gap.Small + NameHeight, Gap.Medium, Gap.Small + Skins.Foot);

    public static WarehouseGoodsItem Build()
    {
        var row = new WarehouseGoodsItem();
        // The tile is made without a name of its own and the label is set by hand, so that the
        // name can be pinned to the top of the row, apart from the picture.
        row.materialView = MaterialTile(Picture, named: false);
        row.materialView.m_name = Label(Style.Heading with { Size = 44f });

        row.unlockNode = Look(Skins.Tile, Unlocked(row), Actions(row)).Named("Unlocked");
        row.lockNode = Look(Style.Muted.Tile,
            (row.unlockInfo = Label(Style.Note)).Aligned(Alignment.Left).Width(0f).Grow(),
            Button(Style.Secondary, row.OnSkip, Label(Text.WarehouseUpgrade, Style.Amount))
                .Sides(Gap.Small).MinWidth(0f).Sized(ButtonWidth, ButtonHeight)).Named("Locked").Hidden();

        row.highlightNode = Picture(Style.Reward.Tile).Covering().Named("Highlight").Hidden().Object;
        return Node("Material").Holding(
                row.highlightNode,
                row.unlockNode,
                row.lockNode,
                row.materialView.Pinned(Alignment.Left, Frame + Gap.Medium, Skins.Foot / 2f),
                row.materialView.m_name.MaxWidth(620f).Pinned(Alignment.TopLeft, Frame + LookPadding.Left, -Frame - Gap.Small))
            .Height(Height).Grow().Add(row);
    }

    private static SceneObject Unlocked(WarehouseGoodsItem row) => Column(
        Row(
            Icon(Icons.Box, 52f),
            row.numText = Label(Style.Amount),
            row.zeroNode = Badge(Label(Text.WarehouseEmpty, Style.Tag), Style.Muted),
            row.fullNode = Badge(Label(Text.WarehouseNearlyFull, Style.Tag), Style.Danger).Moving(Motions.Throb))
            .Spaced(Gap.Tiny).Aligned(Alignment.Left).Grow(),
        Row(Icon(Icons.Gold, 48f), row.sellPriceText = Label(Style.Name)).Spaced(Gap.Tiny).Aligned(Alignment.Left).Grow(),
        (row.supplyInfo = Label(Style.Note with { Size = 28f })).Aligned(Alignment.TopLeft).Height(68f).Grow())
        .Spaced(Gap.None).Width(0f).Grow();

    private static SceneObject Actions(WarehouseGoodsItem row)
    {
        // Kept as an object so that this button can be hidden without the sell button, which stays
        // at the top of the column.
        row.supplyNode = Action(Style.Secondary, row.OnSupply, Icons.Factory, Text.WarehouseSupply).Object;
        return Column(Action(Style.Primary, row.OnSell, Icons.Gold, Text.WarehouseSell), row.supplyNode)
            .Spaced(Gap.Tiny).Aligned(Alignment.Top);
    }

    private static Button Action(Tone tone, Action click, string icon, Caption caption) =>
        Button(tone, click, Icon(icon, 48f), Label(caption, Style.Amount))
            .Sides(Gap.Small).Spaced(Gap.Tiny).MinWidth(0f).Sized(ButtonWidth, ButtonHeight);

    private static SceneObject Look(Sprite skin, params ISceneNode[] parts) =>
        Row(parts).Skinned(skin).Padded(LookPadding).Spaced(Gap.Small).Covering(Frame);
}
