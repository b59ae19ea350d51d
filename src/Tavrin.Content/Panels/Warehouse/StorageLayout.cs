/*
 * Builds the storage sheet from top to bottom: the district with arrows to change it, the prices
 * of seven materials, the grid of stock, the amount to sell and the sell button. The panel
 * receives the labels, sliders and the entry template as they are made, and its handlers are bound
 * to the buttons. Lines pairs each price row with its material, and Entry builds the tile that
 * stands for one stock item.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="StoragePanel"/>: a district with its prices, the stock, and the sale.</summary>
public static class StorageLayout
{
    private const int EntryColumns = 5;
    private const float EntryWidth = 160f;
    private const float EntryHeight = 196f;
    /// <summary>
    /// Two price columns of 400 are as wide as five entries of 160, both 800 before spacing, so the
    /// two grids match.
    /// </summary>
    private const float LineWidth = 400f;
    private const float LineHeight = 64f;
    private const float ArrowSize = 112f;

    /// <summary>
    /// The order here is the order of the price lines, and Lines relies on it to pair each record
    /// with its icon.
    /// </summary>
    private static readonly (int Material, string Icon)[] Sold =
    [
        (1, Icons.Paper), (2, Icons.Plastic), (3, Icons.Glass), (4, Icons.Iron),
        (5, Icons.Aluminium), (6, Icons.Cloth), (7, Icons.Wood),
    ];

    public static SceneObject Build() => Sheet<StoragePanel>(Text.StorageTitle, panel => Column(
        District(panel),
        Well(
            Label(Text.StoragePrices, Style.Name),
            Grid(2, LineWidth, LineHeight, Lines(panel))).Spaced(Gap.Small),
        Well(
            Label(Text.StorageStock, Style.Name),
            Grid(EntryColumns, EntryWidth, EntryHeight, panel.template = Entry()).MinHeight(EntryHeight),
            Label(Text.StorageHint, Style.Note)).Spaced(Gap.Small),
        Row(
            IconButton(Icons.Minus, panel.OnSubNum, Style.Secondary, ArrowSize),
            Pill(Label(Text.StorageToSell, Style.Tag), Icon(Icons.Box, 52f), panel.sellNumText = Label(Style.Amount))
                .Padded(new Padding(Gap.Medium, Gap.Tiny)).Height(ArrowSize - Skins.Foot),
            IconButton(Icons.Plus, panel.OnAddNum, Style.Secondary, ArrowSize)).Spaced(Gap.Medium),
        Button(Style.Primary, panel.OnSell,
            Label(Text.WarehouseSell, Style.Action), Icon(Icons.Gold, 64f), panel.sellMoneyText = Label(Style.Action))
            .MinWidth(480f)), Style.Reward);

    /// <summary>
    /// The middle column starts at zero width and grows, so a long district name cannot push the
    /// arrows apart.
    /// </summary>
    private static SceneObject District(StoragePanel panel) => Row(
        IconButton(Icons.ArrowLeft, panel.OnPreArea, Style.Secondary, ArrowSize),
        panel.areaIcon = Icon(200f),
        Column(
            (panel.areaName = Label(Style.Heading)).Aligned(Alignment.Left).Grow(),
            Button(Style.Plain, panel.OnOpenCommunityAreaPanel, Icon(Icons.Town, 56f), Label(Text.StorageDistricts, Style.Name))
                .Sides(Gap.Medium).Height(96f).MinWidth(0f))
            .Spaced(Gap.Small).Width(0f).Grow(),
        IconButton(Icons.ArrowRight, panel.OnNextArea, Style.Secondary, ArrowSize)).Spaced(Gap.Medium);

    private static IEnumerable<SceneObject> Lines(StoragePanel panel)
    {
        // Collected at once, so the panel has its records as soon as Lines is called.
        panel.materialPriceInfos = [.. Sold.Select(sold => new StoragePanel.MaterialPriceInfo { m_typeID = sold.Material })];
        // Zip runs lazily: the rows and the fields of each record come into being only as the grid
        // goes through them. A second pass would build new rows and point the records at those
        // instead.
        return panel.materialPriceInfos.Zip(Sold, (line, sold) => line.m_node = Row(
            Icon(sold.Icon, 56f),
            line.m_priceSlider = Progress(Style.Reward),
            Icon(Icons.Gold, 44f),
            (line.m_priceInfo = Label(Style.Name)).Aligned(Alignment.Left).Width(96f)).Spaced(Gap.Tiny));
    }

    // A tap marks the entry; the badge in its corner counts what is marked of it.
    private static StorageItem Entry()
    {
        var entry = new StorageItem();
        Image icon = Icon(112f);
        // The view gets the very image that the stack shows, so changing its icon changes the
        // tile.
        entry.materialView = Stack(icon).Add(new MaterialView { m_icon = icon });
        // The negative inset makes it larger than the entry by Gap.Tiny on each side. Held before
        // the face, it lies behind and shows as a rim when the entry is marked.
        entry.selectNode = Picture(Style.Reward.Tile).Covering(-Gap.Tiny).Named("Selected").Hidden().Object;
        // The padding of 40 keeps the icon clear of the stock count pinned to the bottom edge.
        SceneObject face = Stack(entry.materialView).Skinned(Skins.Tile).Padded(new Padding(0f, 0f, 0f, 40f)).Covering()
            .Holding(
                (entry.numText = Label(Style.Amount)).MaxWidth(EntryWidth - Gap.Small).Pinned(Alignment.Bottom, 0f, Gap.Tiny),
                Badge(entry.sellNumText = Label(Style.Tag), Style.Reward).Pinned(Alignment.TopRight, Gap.Tiny, Gap.Tiny));
        return Tappable(Node("Entry").Holding(entry.selectNode, face).Sized(EntryWidth, EntryHeight), entry.OnClick)
            .Object.Add(entry);
    }
}
