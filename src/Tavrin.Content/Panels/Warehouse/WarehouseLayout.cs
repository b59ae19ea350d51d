/*
 * Builds the warehouse sheet with its tabs for materials, goods and the bag, and lays the sell and
 * supply views over it. Page builds the first two pages alike, from a row template, a scrolling
 * list and a notice for the locked state. The bag is a plain grid that the panel runs itself, so
 * the panel stands as the third of its own pages.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="WarehousePanel"/>: a sheet of tabs, with the sell and supply views over it.</summary>
public static class WarehouseLayout
{
    private const float PageHeight = 1180f;
    private const int BagColumns = 5;
    private const float BagCell = 160f;

    public static SceneObject Build() => Panel<WarehousePanel>(panel =>
    {
        // One sell view and one supply view serve both goods pages, so they are made before the
        // pages that refer to them.
        var sell = new WarehouseSellNode();
        var supply = new WarehouseSupplyNode();
        SceneObject views = Node("Views").Covering().Holding(WarehouseViews.Sell(sell), WarehouseViews.Supply(supply));
        WarehouseGoodsPage materials = Page(new WarehouseMaterialPage(), Text.WarehouseNoMaterials, sell, supply);
        WarehouseGoodsPage goods = Page(new WarehouseGoodsPage(), Text.WarehouseNoGoods, sell, supply);
        panel.pageRoot = Bag(panel).Named("Bag");
        panel.swicthView = TabBar(Text.WarehouseMaterialsTab, Text.WarehouseGoodsTab, Text.WarehouseBagTab);
        // The order must match the captions of the tab bar.
        panel.pages = [materials, goods, panel];
        return Node("Warehouse").Covering().Holding(
            SheetFrame(
                Row(Icon(Icons.Warehouse, 96f), Label(Text.WarehouseTitle, Style.Title)),
                Column(panel.swicthView, Stack(materials.pageRoot, goods.pageRoot, panel.pageRoot)),
                panel.Hide),
            views);
    });

    private static WarehouseGoodsPage Page(
        WarehouseGoodsPage page, Caption locked, WarehouseSellNode sell, WarehouseSupplyNode supply)
    {
        (page.sellView, page.supplyView) = (sell, supply);
        page.template = WarehouseRow.Build().Hidden();
        page.itemList = Scroll(PageHeight, page.template);
        // Covers the list in the same stack, and stays hidden unless the page is locked.
        page.lockNode = Well(Icon(Icons.Lock, 200f), Label(locked, Style.Body).MaxWidth(720f))
            .Padded(Gap.Huge).Covering().Hidden();
        // Named by the runtime type, which tells the material page from the plain goods page
        // though both come through here.
        page.pageRoot = Stack(page.itemList, page.lockNode).Named(page.GetType().Name);
        // Added last, once the fields it works with are filled.
        page.pageRoot.Add(page);
        return page;
    }

    private static SceneObject Bag(WarehousePanel panel)
    {
        panel.loopGridView = GridList(PageHeight, BagColumns, ItemTile(BagCell, named: true));
        return Stack(panel.loopGridView);
    }
}
