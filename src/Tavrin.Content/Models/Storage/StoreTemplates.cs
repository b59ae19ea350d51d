/*
 * Registers the stores, transit docks and forklift spaces of three factories with the resource
 * catalog, under their facility ids. AddWarehouses is the way in; it leaves the stores to
 * AddStore, which adds their spaces through AddSpace. Looks are handed over as functions of the
 * tier, and StoreModels and ForkliftTemplates supply the shapes.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>Lists the models, previews and pictures of every warehouse and forklift space.</summary>
public static class StoreTemplates
{
    /// <summary>A parking space stands its vehicle facing its own right.</summary>
    private const float ToTheRight = 90f;

    public static void AddWarehouses(this ResourceCatalog catalog)
    {
        catalog.AddForklifts();
        AddStore(catalog, FactoryType.WasteRecycling, Palette.Plant);
        foreach (FactoryType factory in (FactoryType[])[FactoryType.Paper, FactoryType.Plastic])
        {
            // One record gives the hue of both the store and the dock, and the boxes in the dock's
            // picture, so the three agree.
            StoredGoods feed = StoredGoods.FeedOf(factory);
            AddStore(catalog, factory, feed.Hue);
            AddSpace(catalog, Warehouses.TransitSpaceId(factory), ForkliftTemplates.TransitLook);
            catalog.AddFacility(
                Warehouses.TransitId(factory),
                tier => StoreModels.Transit(tier.In(feed.Hue)),
                () => StoreModels.MarkedOut(1),
                pictured: tier => Group(
                    StoreModels.Transit(tier.In(feed.Hue)),
                    feed.Box().Row(3, x: 1f).Row(3, z: 1f).Repeat(2, y: 1f).At(y: StoreModels.PadHeight)));
        }
    }

    private static void AddStore(ResourceCatalog catalog, FactoryType factory, Color hue)
    {
        // The bays and the ground markings both take their count from this array, so they line up:
        // recycling's seven goods stand at Z from -16.5 to 16.5.
        StoredGoods[] goods = StoredGoods.Of(factory);
        catalog.AddFacility(
            ForkliftDispatchCenter.WarehouseId(factory),
            tier => StoreModels.Warehouse(tier.In(hue), goods),
            () => StoreModels.MarkedOut(goods.Length),
            pictured: tier => StoreModels.Stocked(tier.In(hue), goods));

        foreach (int id in Warehouses.SpaceIds(factory))
            AddSpace(catalog, id, ForkliftTemplates.StoreLook);
    }

    /// <summary>
    /// The picture shows the forklift half a turn from how it stands in its space, at -90 degrees
    /// instead of 90.
    /// </summary>
    private static void AddSpace(ResourceCatalog catalog, int id, Func<Tier, Model> forklift) => catalog.AddFacility(
        id,
        StoreModels.ForkliftSpace,
        StoreModels.ClosedSpace,
        shown: tier => forklift(tier).Turn(ToTheRight),
        pictured: tier => forklift(tier).Turn(-ToTheRight));
}
