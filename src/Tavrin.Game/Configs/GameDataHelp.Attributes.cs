/*
 * Gives typed access to fourteen attribute tables, each through the same three members: a
 * read-only map of rows by key, an array of all rows, and a lookup of one row. A RowMap field ties
 * each table to its key property, and the map and the lookup both go through that field, while the
 * array comes straight from All. The keys are all long, so the compiler does not notice a key used
 * on the wrong table; the caller must know which kind of facility it came from.
 * ConfigExtension.GetUnlcockLv shows the path from a level's attID to its storage row.
 */
namespace Tavrin.Game;

// The attribute tables, each under the key that a facility level's attID holds for it.
public sealed partial class GameDataHelp
{
    /// <summary>
    /// The key is fullId here, not id; the tables of equipment, storage, forklifts, transfer
    /// forklifts and goods trucks do the same, and the others use id. A key taken from the wrong
    /// one of the two could find no row, or a different one.
    /// </summary>
    private readonly RowMap<long, TruckConfig> truckConfigMap = new(All<TruckConfig>, row => row.fullId);
    private readonly RowMap<long, ZhuazhuajiConfig> zhuazhuajiConfigMap = new(All<ZhuazhuajiConfig>, row => row.id);
    private readonly RowMap<long, TippingFloorConfig> tippingFloorConfigMap =
        new(All<TippingFloorConfig>, row => row.id);
    private readonly RowMap<long, EquipmentConfig> equipmentConfigMap = new(All<EquipmentConfig>, row => row.fullId);
    private readonly RowMap<long, PreSortingConfig> preSortingConfigMap = new(All<PreSortingConfig>, row => row.id);
    private readonly RowMap<long, WeighbridgeConfig> weighbridgeConfigMap = new(All<WeighbridgeConfig>, row => row.id);
    private readonly RowMap<long, BurnerConfig> burnerConfigMap = new(All<BurnerConfig>, row => row.id);
    /// <summary>
    /// Keyed by id, although trucks and goods trucks go by fullId.
    /// </summary>
    private readonly RowMap<long, TransferTruckConfig> transferTruckConfigMap =
        new(All<TransferTruckConfig>, row => row.id);
    private readonly RowMap<long, DozerConfig> dozerConfigMap = new(All<DozerConfig>, row => row.id);
    private readonly RowMap<long, StorageConfig> storageConfigMap = new(All<StorageConfig>, row => row.fullId);
    private readonly RowMap<long, ForkliftConfig> forkliftConfigMap = new(All<ForkliftConfig>, row => row.fullId);
    /// <summary>
    /// Keyed by fullId, unlike the transfer trucks, so neither of the two transfer tables can serve
    /// as a pattern for the other without a change of key.
    /// </summary>
    private readonly RowMap<long, TransferForkliftConfig> transferForkliftConfigMap =
        new(All<TransferForkliftConfig>, row => row.fullId);
    private readonly RowMap<long, LandfillConfig> landfillConfigMap = new(All<LandfillConfig>, row => row.id);
    private readonly RowMap<long, GoodsTruckConfig> goodsTruckConfigMap = new(All<GoodsTruckConfig>, row => row.fullId);

    /// <summary>
    /// Typed as read-only, so callers can look rows up by key but are offered no way to add or
    /// replace one.
    /// </summary>
    public IReadOnlyDictionary<long, TruckConfig> TruckConfigMap => truckConfigMap.Rows;
    /// <summary>
    /// Calls All each time and keeps nothing in this class, unlike GetAllFacilityConfig, which
    /// holds on to its array.
    /// </summary>
    public TruckConfig[] GetAllTruckConfig() => All<TruckConfig>();
    /// <summary>
    /// The result is nullable, so a caller must be ready for a key that has no row.
    /// </summary>
    public TruckConfig? GetTruckConfigById(long id) => truckConfigMap.Find(id);

    public IReadOnlyDictionary<long, ZhuazhuajiConfig> ZhuazhuajiConfigMap => zhuazhuajiConfigMap.Rows;
    public ZhuazhuajiConfig[] GetAllZhuazhuajiConfig() => All<ZhuazhuajiConfig>();
    public ZhuazhuajiConfig? GetZhuazhuajiConfigById(long id) => zhuazhuajiConfigMap.Find(id);

    public IReadOnlyDictionary<long, TippingFloorConfig> TippingFloorConfigMap => tippingFloorConfigMap.Rows;
    public TippingFloorConfig[] GetAllTippingFloorConfig() => All<TippingFloorConfig>();
    public TippingFloorConfig? GetTippingFloorConfigById(long id) => tippingFloorConfigMap.Find(id);

    public IReadOnlyDictionary<long, EquipmentConfig> EquipmentConfigMap => equipmentConfigMap.Rows;
    public EquipmentConfig[] GetAllEquipmentConfig() => All<EquipmentConfig>();
    /// <summary>
    /// The id is matched against the row's fullId, whatever the parameter's name suggests.
    /// </summary>
    public EquipmentConfig? GetEquipmentConfigById(long id) => equipmentConfigMap.Find(id);

    public IReadOnlyDictionary<long, PreSortingConfig> PreSortingConfigMap => preSortingConfigMap.Rows;
    public PreSortingConfig[] GetAllPreSortingConfig() => All<PreSortingConfig>();
    public PreSortingConfig? GetPreSortingConfigById(long id) => preSortingConfigMap.Find(id);

    public IReadOnlyDictionary<long, WeighbridgeConfig> WeighbridgeConfigMap => weighbridgeConfigMap.Rows;
    public WeighbridgeConfig[] GetAllWeighbridgeConfig() => All<WeighbridgeConfig>();
    public WeighbridgeConfig? GetWeighbridgeConfigById(long id) => weighbridgeConfigMap.Find(id);

    public IReadOnlyDictionary<long, BurnerConfig> BurnerConfigMap => burnerConfigMap.Rows;
    public BurnerConfig[] GetAllBurnerConfig() => All<BurnerConfig>();
    public BurnerConfig? GetBurnerConfigById(long id) => burnerConfigMap.Find(id);

    public IReadOnlyDictionary<long, TransferTruckConfig> TransferTruckConfigMap => transferTruckConfigMap.Rows;
    public TransferTruckConfig[] GetAllTransferTruckConfig() => All<TransferTruckConfig>();
    public TransferTruckConfig? GetTransferTruckConfigById(long id) => transferTruckConfigMap.Find(id);

    public IReadOnlyDictionary<long, DozerConfig> DozerConfigMap => dozerConfigMap.Rows;
    public DozerConfig[] GetAllDozerConfig() => All<DozerConfig>();
    public DozerConfig? GetDozerConfigById(long id) => dozerConfigMap.Find(id);

    public IReadOnlyDictionary<long, StorageConfig> StorageConfigMap => storageConfigMap.Rows;
    public StorageConfig[] GetAllStorageConfig() => All<StorageConfig>();
    /// <summary>
    /// GetUnlcockLv passes each level's attID here and skips a level whose storage row is null, so
    /// a missing row can push a material's unlock level up without an error.
    /// </summary>
    public StorageConfig? GetStorageConfigById(long id) => storageConfigMap.Find(id);

    public IReadOnlyDictionary<long, ForkliftConfig> ForkliftConfigMap => forkliftConfigMap.Rows;
    public ForkliftConfig[] GetAllForkliftConfig() => All<ForkliftConfig>();
    public ForkliftConfig? GetForkliftConfigById(long id) => forkliftConfigMap.Find(id);

    public IReadOnlyDictionary<long, TransferForkliftConfig> TransferForkliftConfigMap => transferForkliftConfigMap.Rows;
    public TransferForkliftConfig[] GetAllTransferForkliftConfig() => All<TransferForkliftConfig>();
    public TransferForkliftConfig? GetTransferForkliftConfigById(long id) => transferForkliftConfigMap.Find(id);

    public IReadOnlyDictionary<long, LandfillConfig> LandfillConfigMap => landfillConfigMap.Rows;
    public LandfillConfig[] GetAllLandfillConfig() => All<LandfillConfig>();
    public LandfillConfig? GetLandfillConfigById(long id) => landfillConfigMap.Find(id);

    public IReadOnlyDictionary<long, GoodsTruckConfig> GoodsTruckConfigMap => goodsTruckConfigMap.Rows;
    public GoodsTruckConfig[] GetAllGoodsTruckConfig() => All<GoodsTruckConfig>();
    public GoodsTruckConfig? GetGoodsTruckConfigById(long id) => goodsTruckConfigMap.Find(id);
}
