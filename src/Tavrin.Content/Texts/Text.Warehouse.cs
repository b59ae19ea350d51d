/*
 * Numbers the captions of the warehouse from 32000 and those of the storage from 32020. Both
 * belong to one class, so the prefixes keep their names apart, as with WarehouseTitle and
 * StorageTitle.
 */
namespace Tavrin.Content;

public static partial class Text
{
    public const int WarehouseTitle = 32000;
    public const int WarehouseMaterialsTab = 32001;
    public const int WarehouseGoodsTab = 32002;
    public const int WarehouseBagTab = 32003;
    public const int WarehouseSell = 32004;
    public const int WarehouseSupply = 32005;
    public const int WarehouseUpgrade = 32006;
    public const int WarehouseEmpty = 32007;
    public const int WarehouseNearlyFull = 32008;
    public const int WarehouseNoGoods = 32009;
    public const int WarehouseSellTitle = 32010;
    public const int WarehouseInStock = 32011;
    /// <summary>
    /// The run steps over 32012, so this thirteenth key is the title plus 13, not plus 12.
    /// </summary>
    public const int WarehouseSupplyTitle = 32013;
    public const int WarehouseArrives = 32014;
    public const int WarehouseRate = 32015;
    public const int WarehouseSend = 32016;
    public const int WarehouseNoMaterials = 32017;

    public const int StorageTitle = 32020;
    public const int StoragePrices = 32021;
    public const int StorageStock = 32022;
    public const int StorageHint = 32023;
    public const int StorageToSell = 32024;
    public const int StorageDistricts = 32025;
}
