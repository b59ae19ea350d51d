/*
 * UpdateData fetches a building with a finished phase and shows the mark only if there is one; a
 * tap then resolves that building's id by its type and turns the camera to it.
 */
namespace Tavrin.Game;

/// <summary>Tells of a building whose phase is done, and takes the camera there.</summary>
public sealed class BuildTips : Component
{
    public SceneObject hudNode = null!;

    private BuildingManager.BuildingPhaseData? currPhaseData;

    public void UpdateData() => hudNode.Active = BuildingManager.Instance.TryGetBuildEndPhaseData(out currPhaseData);

    public void OnJumpToBuilding()
    {
        // The pattern also fails on null, so a tap without a stored phase does nothing.
        if (currPhaseData is not { BuildingId: int id })
            return;

        FacilityInstanceManager plant = FacilityInstanceManager.Instance;
        Component? site = currPhaseData.BuildingType switch
        {
            Factory.IdType.FactoryId => plant.GetFactoryLockMap(id),
            Factory.IdType.AreaId => plant.GetFactoryArea(id),
            Factory.IdType.FacilityId => plant.GetFactoryFacility(id),
            _ => null,
        };
        // A building that is not found leaves the camera where it is.
        if (site is not null)
            CameraController.Instance.LookAt(site.Transform.Position);
    }
}
