/*
 * Reads configuration rows through ConfigMgr and resolves references between them. AttributesOf
 * picks a table by a level's type and has Keyed search it for the level's attID. Levels runs
 * AttributesOf over the levels of each facility, past row 0, and keeps the results of the type
 * asked for. TryReadAll reads the table of each type in RecordTypes by calling All through
 * reflection.
 */
using System.Reflection;

namespace Tavrin.DevTools;

/// <summary>The tables as the rules read them: a reference that leads nowhere gives nothing, and logs nothing.</summary>
public static class Tables
{
    public static IReadOnlyList<Type> RecordTypes { get; } =
    [
        typeof(LanguageConfig),
        .. typeof(ItemConfig).Assembly.GetTypes().Where(type => ConfigInfo.PathOf(type) is not null),
    ];

    public static T[] All<T>()
        where T : BaseConfig, new() => ConfigMgr.Instance.GetAllConfig<T>();

    public static T? Find<T>(int id)
        where T : BaseConfig, new() => ConfigMgr.Instance.GetConfig<T>(id);

    /// <summary>
    /// Groups a flat array two by two and drops an unpaired last number: [5, 2, 7] gives only (5,
    /// 2).
    /// </summary>
    public static IEnumerable<(int Id, int Count)> Pairs(int[] flat) =>
        flat.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]));

    /// <summary>The row that a level's <c>attID</c> names in the table of its <c>type</c>.</summary>
    public static BaseConfig? AttributesOf(FacilityLevelConfig level) => (FactoryFacilityAttrType)level.type switch
    {
        FactoryFacilityAttrType.AssemblyLineMachine => Keyed<EquipmentConfig>(level, row => row.fullId),
        FactoryFacilityAttrType.ManualSortingTable => Keyed<PreSortingConfig>(level, row => row.id),
        FactoryFacilityAttrType.ClawMachine => Keyed<ZhuazhuajiConfig>(level, row => row.id),
        FactoryFacilityAttrType.StackingPit => Keyed<TippingFloorConfig>(level, row => row.id),
        FactoryFacilityAttrType.Truck => Keyed<TruckConfig>(level, row => row.fullId),
        FactoryFacilityAttrType.WeighingScale => Keyed<WeighbridgeConfig>(level, row => row.id),
        FactoryFacilityAttrType.TransferVehicle => Keyed<TransferTruckConfig>(level, row => row.id),
        FactoryFacilityAttrType.Bulldozer => Keyed<DozerConfig>(level, row => row.id),
        FactoryFacilityAttrType.Storage => Keyed<StorageConfig>(level, row => row.fullId),
        FactoryFacilityAttrType.LiftTruck => Keyed<ForkliftConfig>(level, row => row.fullId),
        FactoryFacilityAttrType.LandfillZone => Keyed<LandfillConfig>(level, row => row.id),
        FactoryFacilityAttrType.Incinerator => Keyed<BurnerConfig>(level, row => row.id),
        FactoryFacilityAttrType.TransferForklift => Keyed<TransferForkliftConfig>(level, row => row.fullId),
        FactoryFacilityAttrType.CargoTruck => Keyed<GoodsTruckConfig>(level, row => row.fullId),
        _ => null,
    };

    /// <summary>Every working level, from 1 up, of every facility whose figures are rows of this table.</summary>
    public static List<FacilityLevel<T>> Levels<T>()
        where T : BaseConfig =>
    [
        .. from facility in All<FacilityConfig>()
           from level in facility.levels.Index().Skip(1)
           let figures = AttributesOf(level.Item) as T
           where figures is not null
           select new FacilityLevel<T>(facility.id, level.Index, figures),
    ];

    /// <summary>Logs each table that cannot be read.</summary>
    internal static bool TryReadAll()
    {
        // The lookup by name needs All to stay public and without overloads, or GetMethod returns
        // null or throws.
        MethodInfo all = typeof(Tables).GetMethod(nameof(All))!;
        bool read = true;
        foreach (Type record in RecordTypes)
        {
            try
            {
                // Each record type must meet the constraints of All, or MakeGenericMethod throws
                // an ArgumentException, which is not caught here.
                all.MakeGenericMethod(record).Invoke(null, null);
            }
            catch (TargetInvocationException failure)
            {
                // Invoke wraps what All throws, so the message is taken from the innermost
                // exception. The loop then goes on, so one run reports every table that fails this
                // way.
                Log.Error(failure.GetBaseException().Message);
                read = false;
            }
        }

        return read;
    }

    /// <summary>
    /// Searches the table from the start on each call and returns the first row whose key equals
    /// attID, or null if none does.
    /// </summary>
    private static T? Keyed<T>(FacilityLevelConfig level, Func<T, long> key)
        where T : BaseConfig, new() => Array.Find(All<T>(), row => key(row) == level.attID);
}
