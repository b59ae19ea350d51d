/*
 * Run collects what stands under the factory root, registering each object before starting it, and
 * then listens for facility changes. Such a change leads to ApplyFacilityInstance, which passes
 * the stored level record to the facility's UpdateData. Lookups by id read the maps, while the
 * group queries filter the facility list through Refill. OnUpdate passes each step on to the
 * registered areas.
 */
namespace Tavrin.Game;

/// <summary>
/// Finds the facilities, areas and lock masks of the scene by id, starts them, and hands the facilities their levels.
/// Of two with one id the first counts, and none is ever forgotten.
/// </summary>
public sealed partial class FacilityInstanceManager : Manager<FacilityInstanceManager>, IRun
{
    private readonly Dictionary<int, FactoryFacility> facilityMap = [];
    /// <summary>
    /// Holds the same facilities as the map, in the order they were registered.
    /// </summary>
    private readonly List<FactoryFacility> facilities = [];
    private readonly Dictionary<int, FactoryArea> areas = [];
    private readonly Dictionary<int, FactoryLockMask> factoryLockMap = [];
    private bool isRun;

    /// <summary>Passes over whatever is switched off at this moment.</summary>
    public void Run()
    {
        SceneObject root = FactoryManager.Instance.FactoryRoot.Object;
        foreach (FactoryFacility facility in root.GetAllInChildren<FactoryFacility>())
        {
            // Does not start the facility itself, as isRun is still false here; the next line
            // does, so it starts once.
            RegisterInstance(facility);
            facility.OnStart();
        }

        foreach (FactoryArea area in root.GetAllInChildren<FactoryArea>())
        {
            RegisterInstance(area);
            area.OnStart();
        }

        foreach (FactoryLockMask mask in root.GetAllInChildren<FactoryLockMask>())
        {
            RegisterInstance(mask);
            mask.OnStart();
        }

        // From here on, a facility that registers late is started by RegisterInstance.
        isRun = true;
        Hub.Add(MsgType.FactoryFacilityChange, OnFactoryFacilityChange);
    }

    public override void OnUpdate()
    {
        foreach (FactoryArea area in areas.Values)
            area.OnUpdate();
    }

    public override void OnDestoy() => Hub.Remove(MsgType.FactoryFacilityChange, OnFactoryFacilityChange);

    public void RegisterInstance(FactoryFacility facility)
    {
        // A second facility with a known id is left out of both collections and is not started
        // here.
        if (!facilityMap.TryAdd(facility.Id, facility))
            return;

        facilities.Add(facility);
        if (isRun)
            facility.OnStart();
    }

    /// <summary>
    /// Only records the area: unlike a facility, one added after Run gets no OnStart from here.
    /// </summary>
    public void RegisterInstance(FactoryArea area) => areas.TryAdd(area.Id, area);

    public void RegisterInstance(FactoryLockMask mask) => factoryLockMap.TryAdd(mask.Id, mask);

    public FactoryFacility? GetFactoryFacility(int facilityId) => facilityMap.GetValueOrDefault(facilityId);

    public FactoryArea? GetFactoryArea(int areaId) => areas.GetValueOrDefault(areaId);

    public FactoryLockMask? GetFactoryLockMap(int factoryId) => factoryLockMap.GetValueOrDefault(factoryId);

    /// <summary>
    /// A constant key of 0 matches the group 0 for each facility, so none is filtered out.
    /// </summary>
    public void GetAllFacility(List<FactoryFacility> list) => Refill(list, 0, static _ => 0);

    public bool GetFactoryFacilitysByType(
        FactoryType factoryType, FactoryAreaType areaType, FactoryFacilityType facilityType, List<FactoryFacility> list) =>
        Refill(list, Factory.CalculateId(factoryType, areaType, facilityType), Factory.GetFacilityTypeByFacility);

    public bool GetFactoryFacilitysByArea(int areaId, List<FactoryFacility> list) =>
        Refill(list, areaId, Factory.GetAreaIdByFacility);

    public bool GetFactoryFacilitysByFactory(int factoryId, List<FactoryFacility> list) =>
        Refill(list, factoryId, Factory.GetFactoryIdById);

    public void ApplyFacilityInstances()
    {
        // Going by index still works if a facility registers itself during an update, where a
        // foreach would throw.
        for (int i = 0; i < facilities.Count; i++)
            ApplyFacilityInstance(facilities[i].Id);
    }

    /// <summary>
    /// An unknown id does nothing. A missing record is passed on as null, which the facility takes
    /// as locked.
    /// </summary>
    public void ApplyFacilityInstance(int facilityId) =>
        GetFactoryFacility(facilityId)?.UpdateData(FactoryDataManager.Instance.GetFacilityData(facilityId));

    private void OnFactoryFacilityChange(MsgType type, object[] args)
    {
        // With an id only that facility is updated; without one, the whole list is.
        if (args is [int facilityId, ..])
            ApplyFacilityInstance(facilityId);
        else
            ApplyFacilityInstances();
    }

    /// <summary>
    /// Empties the caller's list first, then adds the facilities whose id groupOf maps to the
    /// group. False means none matched and the list is empty.
    /// </summary>
    private bool Refill(List<FactoryFacility> list, int group, Func<int, int> groupOf)
    {
        list.Clear();
        foreach (FactoryFacility facility in facilities)
        {
            if (groupOf(facility.Id) == group)
                list.Add(facility);
        }

        return list.Count > 0;
    }
}
