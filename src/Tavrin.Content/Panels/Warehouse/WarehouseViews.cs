/*
 * Builds the sell view and the supply view, each round a node component that the caller passes in.
 * Building a view fills that component's fields with the labels, tiles and slider, and binds the
 * buttons to its methods; the component is attached to the view last. Both views share Over, which
 * makes the hidden root, the dimmed backdrop and the dialog, and Picker, which makes the amount
 * control. They start hidden, so opening one means showing its root.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The two views that open over the warehouse: selling an amount, and sending it to a goods factory.</summary>
internal static class WarehouseViews
{
    private const float Tile = 200f;
    private const float StepButton = 112f;

    public static SceneObject Sell(WarehouseSellNode node)
    {
        node.sellView = Over("SellView", node.Close, Label(Text.WarehouseSellTitle, Style.Title), Column(
            Row(
                node.materialView = MaterialTile(Tile),
                Well(
                    Row(Icon(Icons.Gold, 56f), (node.sellPriceText = Label(Style.Name)).Aligned(Alignment.Left).Grow()),
                    Divider(),
                    Stat(Icon(Icons.Box, 56f), Label(Text.WarehouseInStock, Style.Name), node.allNumText = Label(Style.Name)))
                    .Spaced(Gap.Small)).Spaced(Gap.Medium),
            Picker(node.OnSub, node.OnAdd, node.OnSliderChange, out node.sellNumSlider, out node.sellNumText),
            Button(Style.Primary, node.OnSellGoods,
                Label(Text.WarehouseSell, Style.Action), Icon(Icons.Gold, 64f), node.sellMoneyText = Label(Style.Action))
                .MinWidth(480f)));
        // Add gives back the attached component, so Object leads from it to the view's root, which
        // the caller gets to place.
        return node.sellView.Add(node).Object;
    }

    public static SceneObject Supply(WarehouseSupplyNode node)
    {
        // Two labels hold amounts here: setNumText sits over the slider and supplyNumText on the
        // arrival line. Both are plain labels, so mixing them up would still compile.
        node.supplyView = Over("SupplyView", node.Close, Label(Text.WarehouseSupplyTitle, Style.Title), Column(
            Row(
                node.materialView = MaterialTile(Tile),
                Column(Icon(Icons.ArrowRight, 80f), node.supplyRatioText = Label(Style.Heading)).Spaced(Gap.None),
                node.supplyMaterialView = MaterialTile(Tile)).Spaced(Gap.Large),
            Well(
                Stat(Icon(Icons.Factory, 56f), node.supplyFactoryText = Label(Style.Name), Icon(Icons.Check, 48f)),
                Divider(),
                Stat(Icon(Icons.Box, 56f), Label(Text.WarehouseInStock, Style.Name), node.allNumText = Label(Style.Name)),
                Divider(),
                Stat(Icon(Icons.Truck, 56f), Label(Text.WarehouseArrives, Style.Name), Row(
                    Icon(Icons.Box, 44f), node.supplyNumText = Label(Style.Gain)).Spaced(Gap.Tiny)))
                .Spaced(Gap.Small),
            Picker(node.OnSub, node.OnAdd, node.OnSliderChange, out node.supplyNumSlider, out node.setNumText),
            Button(Style.Primary, node.OnSupplyGoods, Icon(Icons.Truck, 64f), Label(Text.WarehouseSend, Style.Action))
                .MinWidth(480f)), Style.Secondary);
        return node.supplyView.Add(node).Object;
    }

    // The minus and plus steps either side of a slider, with the amount above it.
    private static SceneObject Picker(
        Action less, Action more, Action<float> dragged, out Slider slider, out Label amount) => Row(
        IconButton(Icons.Minus, less, Style.Secondary, StepButton),
        Column(amount = Label(Style.Prize with { Size = 64f }), slider = Slider(dragged, Style.Reward))
            .Spaced(Gap.Tiny).Width(0f).Grow(),
        IconButton(Icons.Plus, more, Style.Secondary, StepButton)).Spaced(Gap.Medium);

    /// <summary>
    /// The negative inset carries the backdrop past the view's edges by Gap.Huge, and a tap on it
    /// calls the same close action that the dialog gets. The dialog is listed after the backdrop so
    /// that it lies in front. With no tone given, as for the sell view, DialogFrame receives null;
    /// the supply view passes Style.Secondary.
    /// </summary>
    private static SceneObject Over(string name, Action close, ISceneNode heading, ISceneNode body, Tone? tone = null) =>
        Node(name).Covering().Hidden().Holding(
            Tappable(Picture(Skins.Blank, Color.Black with { A = 0.5f }).Covering(-Gap.Huge), close),
            DialogFrame(heading, body, close, tone));
}
