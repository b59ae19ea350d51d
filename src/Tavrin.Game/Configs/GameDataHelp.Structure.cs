/*
 * Answers which areas a factory has, which facilities an area has, and which facility unlocks
 * another. The constructor groups the ids of all facilities in facilityDict, and the two methods
 * that fill a list read ids from there and turn them into rows. The link map is built only when
 * GetMainFacilityByLinkID is first called. The GetAll methods here keep their array after the
 * first call and hand out that same array, so a caller that changes it changes it for the others
 * too.
 */
namespace Tavrin.Game;

// Areas and facilities, and which belongs to which.
public sealed partial class GameDataHelp
{
    /// <summary>Facility ids by factory and area. Only areas that have a facility are in it.</summary>
    private readonly Dictionary<int, OrderedDictionary<int, List<int>>> facilityDict = [];

    private readonly RowMap<int, AreaConfig> facilityAreaConfigMap = new(All<AreaConfig>, row => row.id);
    private readonly RowMap<int, FacilityConfig> facilityConfigMap = new(All<FacilityConfig>, row => row.id);
    private readonly RowMap<int, FacilityLevelConfig> facilityLevelConfigMap =
        new(All<FacilityLevelConfig>, row => row.id);

    private AreaConfig[]? facilityAreaConfigs;
    private FacilityConfig[]? facilityConfigs;
    private FacilityLevelConfig[]? facilityLevelConfigs;
    private Dictionary<int, int>? linkMap;

    public GameDataHelp()
    {
        foreach (FacilityConfig facility in GetAllFacilityConfig())
        {
            int factoryId = Factory.GetFactoryIdById(facility.id);
            int areaId = Factory.GetAreaIdByFacility(facility.id);
            // TryAdd leaves an existing entry alone, so the second facility of an area joins the
            // first one's list. New areas go in at the end, which gives the order that
            // GetFactoryAllAreaConfigById promises.
            facilityDict.TryAdd(factoryId, []);
            facilityDict[factoryId].TryAdd(areaId, []);
            facilityDict[factoryId][areaId].Add(facility.id);
        }
    }

    public IReadOnlyDictionary<int, AreaConfig> FacilityAreaConfigMap => facilityAreaConfigMap.Rows;

    public IReadOnlyDictionary<int, FacilityConfig> FacilityMap => facilityConfigMap.Rows;

    public IReadOnlyDictionary<int, FacilityLevelConfig> FacilityLevelConfigMap => facilityLevelConfigMap.Rows;

    public AreaConfig[] GetAllFacilityAreaConfig() => facilityAreaConfigs ??= All<AreaConfig>();

    public FacilityConfig[] GetAllFacilityConfig() => facilityConfigs ??= All<FacilityConfig>();

    public FacilityLevelConfig[] GetAllFacilityLevelConfig() => facilityLevelConfigs ??= All<FacilityLevelConfig>();

    public AreaConfig? GetFacilityAreaConfigById(int id) => facilityAreaConfigMap.Find(id);

    public FacilityConfig? GetFacilityConfigById(int id) => facilityConfigMap.Find(id);

    public FacilityLevelConfig? GetFacilityLevelConfigById(int id) => facilityLevelConfigMap.Find(id);

    /// <summary>Fills the list with a factory's areas, in the order of their first facilities.</summary>
    public void GetFactoryAllAreaConfigById(int factoryId, List<AreaConfig> list)
    {
        list.Clear();
        // OfType drops the nulls that come back for ids without a row.
        if (facilityDict.TryGetValue(factoryId, out var areas))
            list.AddRange(areas.Keys.Select(Row<AreaConfig>).OfType<AreaConfig>());
    }

    public void GetAreaAllFacilityConfigById(int areaId, List<FacilityConfig> list)
    {
        list.Clear();
        // The factory is worked out from the area's id here, but from a facility's id in the
        // constructor; the two must agree, or the list stays empty.
        if (facilityDict.TryGetValue(Factory.GetFactoryIdById(areaId), out var areas)
            && areas.TryGetValue(areaId, out List<int>? facilities))
        {
            list.AddRange(facilities.Select(Row<FacilityConfig>).OfType<FacilityConfig>());
        }
    }

    /// <summary>The facility whose unlocking unlocks this one too; 0 when there is none.</summary>
    public int GetMainFacilityByLinkID(int linkFacilityID)
    {
        if (linkMap is null)
        {
            linkMap = [];
            foreach (FacilityConfig facility in GetAllFacilityConfig())
            {
                // When several facilities link to the same one, TryAdd keeps the first in table
                // order.
                foreach (int linked in facility.link)
                    linkMap.TryAdd(linked, facility.id);
            }
        }

        return linkMap.GetValueOrDefault(linkFacilityID);
    }

    public WorkerResConfig? GetWorkerResConfigByAreaId(int areaID)
    {
        // The first row for the area wins if there are several.
        foreach (WorkerResConfig worker in GetAllWorkerResConfig())
        {
            if (worker.workerArea == areaID)
                return worker;
        }

        return null;
    }
}
