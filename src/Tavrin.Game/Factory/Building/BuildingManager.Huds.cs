/*
 * Keeps at most one HUD per building id and reuses it from phase to phase, until StartNextPhase
 * ends the last phase and RemoveHud recycles it.
 */
namespace Tavrin.Game;

public sealed partial class BuildingManager
{
    private readonly Dictionary<int, BuildingPhaseHud> buildingPhaseHuds = [];

    /// <summary>Gives a building its HUD, or points the one it has at its new record.</summary>
    public void AddHud(int buildingId)
    {
        BuildingPhaseHud? hud =
            buildingPhaseHuds.GetValueOrDefault(buildingId) ?? HUDManager.Instance.Get<BuildingPhaseHud>(false);
        if (hud is null)
            return;

        // Stored before the record is looked up, so a HUD that finds no record is still reused by
        // the next call and can still be recycled by RemoveHud.
        buildingPhaseHuds[buildingId] = hud;
        if (Find(buildingId) is null)
            return;

        hud.Init(buildingId);
        hud.Object.Active = true;
        if (HudAnchor(buildingId) is { } anchor)
            HUDManager.Instance.Follow(hud, anchor);
    }

    public void RemoveHud(int buildingId)
    {
        if (buildingPhaseHuds.Remove(buildingId, out BuildingPhaseHud? hud))
            HUDManager.Instance.Recycle(hud);
    }

    /// <summary>
    /// Null when the building's instance or its node is not found; AddHud then still shows the HUD
    /// but gives it nothing to follow.
    /// </summary>
    private static Transform? HudAnchor(int buildingId) => Factory.GetTypeById(buildingId) switch
    {
        Factory.IdType.AreaId => FacilityInstanceManager.Instance.GetFactoryArea(buildingId)?.ModelNode,
        Factory.IdType.FacilityId => FacilityInstanceManager.Instance.GetFactoryFacility(buildingId)?.ModelNode,
        _ => FactoryManager.Instance.GetFactory(buildingId)?.HudNode,
    };
}
