namespace Tavrin.Content;

// Items and materials. A tap on one opens its tooltip.
public static partial class Widgets
{
    private const float TileSize = 160f;
    private const float ChipSize = 64f;
    private const float TileNameHeight = 80f;

    /// <summary>An item on a raised square, with its amount on the lower edge.</summary>
    public static ItemView ItemTile(float size = TileSize, bool named = false)
    {
        Image icon = Icon(size * 0.68f);
        Label amount = Label(Style.Amount with { Size = Math.Clamp(size * 0.27f, Style.Tag.Size, Style.Title.Size) })
            .MaxWidth(size - Gap.Small).Pinned(Alignment.Bottom, 0f, 2f);
        Label? name = named ? TileName(size) : null;
        SceneObject tile = Square(icon, size).Padded(new Padding(0f, 0f, 0f, size * 0.14f)).Holding(amount);
        ItemView view = Captioned(tile, name).Add(new ItemView { icon = icon, numText = amount, nameText = name });
        return WithTip(view, view.OnShowInfo);
    }

    /// <summary>An item and its amount on one line. Inside a button, leave out the tip, which would take its taps.</summary>
    public static ItemView ItemChip(float size = ChipSize, TextStyle? style = null, bool tip = true)
    {
        var view = new ItemView { icon = Icon(size), numText = Label(style ?? Style.Amount) };
        Row(view.icon, view.numText).Spaced(Gap.Tiny).Named(nameof(ItemView)).Add(view);
        return tip ? WithTip(view, view.OnShowInfo) : view;
    }

    /// <summary>A price: a row of <see cref="ItemChip"/>.</summary>
    public static ItemListView CostRow(float size = ChipSize, bool tip = true) =>
        ItemList(ItemChip(size, tip: tip), Row().Spaced(Gap.Medium).MinHeight(size));

    /// <summary>What the player gets: a row of <see cref="ItemTile"/>.</summary>
    public static ItemListView RewardRow(float size = TileSize, bool named = false) =>
        ItemList(ItemTile(size, named), Row().MinHeight(size));

    /// <summary>A <see cref="RewardRow"/> that wraps.</summary>
    public static ItemListView RewardGrid(int columns, float size = TileSize, bool named = false) =>
        ItemList(ItemTile(size, named), Grid(columns, size, named ? size + TileNameHeight : size));

    /// <summary>Makes an empty row, column or grid a list of such cells.</summary>
    public static ItemListView ItemList(ItemView cell, SceneObject container) => Listing<ItemListView, ItemView>(cell, container);

    public static MaterialView MaterialTile(float size = TileSize, bool named = true)
    {
        var view = new MaterialView { m_icon = Icon(size * 0.76f), m_name = named ? TileName(size) : null };
        return WithTip(Captioned(Square(view.m_icon, size), view.m_name).Add(view), view.OnShowInfo);
    }

    public static MaterialView MaterialIcon(float size = IconSize)
    {
        var view = new MaterialView { m_icon = Icon(size) };
        return WithTip(Stack(view.m_icon).Add(view), view.OnShowInfo);
    }

    public static MaterialListView MaterialRow(float size = IconSize) =>
        MaterialList(MaterialIcon(size), Row().Spaced(Gap.Tiny));

    /// <inheritdoc cref="ItemList"/>
    public static MaterialListView MaterialList(MaterialView cell, SceneObject container) =>
        Listing<MaterialListView, MaterialView>(cell, container);

    private static SceneObject Square(Image icon, float size) => Stack(icon).Skinned(Skins.Tile).Sized(size);

    private static Label TileName(float width) =>
        Label(Style.Body with { Size = 30f }).Aligned(Alignment.Top).Sized(width, TileNameHeight);

    private static SceneObject Captioned(SceneObject tile, Label? name) =>
        name is null ? tile : Column(tile, name).Spaced(Gap.None);

    private static TView WithTip<TView>(TView view, Action show)
        where TView : Component
    {
        Tappable(view, show);
        return view.Named(typeof(TView).Name);
    }

    private static TList Listing<TList, TCell>(TCell cell, SceneObject container)
        where TList : CellList<TCell>, new()
        where TCell : Component =>
        container.Holding(cell.Hidden()).Named(typeof(TList).Name).Add(new TList { template = cell });
}
