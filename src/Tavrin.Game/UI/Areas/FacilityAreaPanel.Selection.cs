/*
 * Keeps which area is shown and which of its facilities is selected. A change of area goes through
 * Enter, which clears the selection and calls RefreshArea; for an unlocked area that reaches
 * RefreshFacilities, which selects a facility through OnSelected. A jump inside the shown area
 * goes straight to OnSelected and reloads nothing. List entries get OnSelected as their click
 * handler, so a tap takes the same path.
 */
namespace Tavrin.Game;

// Which area is shown, and which of its facilities.
public sealed partial class FacilityAreaPanel
{
    private FactoryFacility? SelectedFacility => FacilityInstanceManager.Instance.GetFactoryFacility(seleced);

    public void OnPreArea() => StepArea(-1);

    public void OnNextArea() => StepArea(1);

    /// <summary>Turns the open panel to an area or a facility.</summary>
    public void Skip(int id)
    {
        // AreaOf returns an area's id unchanged, so equality tells an area from a facility.
        if (id == AreaOf(id))
            SkipArea(id);
        else
            SkipFacility(id);
    }

    public void SkipArea(int areaId)
    {
        if (areaId != areaID)
            Enter(areaId);
    }

    public void SkipFacility(int facilityId)
    {
        if (AreaOf(facilityId) == areaID)
            OnSelected(facilityId);
        else
            Enter(facilityId);
    }

    public void OnSelectNext(int facilityId)
    {
        // Wraps at the end: with three facilities, index 2 leads to (2 + 1) % 3 = 0. An id from
        // another area gives -1 and is ignored.
        int index = Array.IndexOf(config.facilityID, facilityId);
        if (index >= 0)
            OnSelected(config.facilityID[(index + 1) % config.facilityID.Length]);
    }

    public void OnSelected(int facilityId)
    {
        if (facilityId == seleced)
            return;

        // Set before the refreshes below, because list entries, truck mark and camera all read the
        // selection from it.
        seleced = facilityId;
        facilityView.RefreshShown();
        facilityInfo.Show(areaID, facilityId);
        RefreshTruckMark();
        if (SelectedFacility is { } facility)
            Cameras.LookAt(facility.GetLookAt());
    }

    public void CheckAreaFacility()
    {
        foreach (SceneObject entry in facilityView.ShownItems)
            entry.Require<FacilityItem>().Check();
    }

    public SceneObject? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (index < 0 || index >= config.facilityID.Length)
            return null;

        FacilityItem entry = list.NewItem().Require<FacilityItem>();
        entry.SetData(config.facilityID[index], areaID, OnSelected);
        entry.SetSelect(entry.id == seleced);
        return entry.Object;
    }

    private static int AreaOf(int id) =>
        Factory.GetTypeById(id) == Factory.IdType.AreaId ? id : Factory.GetAreaIdByFacility(id);

    private void Enter(int id)
    {
        areaID = AreaOf(id);
        initFacilityID = id == areaID ? 0 : id;
        // Zero makes RefreshFacilities choose afresh. Later refreshes of the same area find it set
        // and leave the player's selection alone.
        seleced = 0;
        config = GameDataHelp.Instance.GetFacilityAreaConfigById(areaID)!;
        RefreshArea();
    }

    private void StepArea(int step)
    {
        AreaConfig[] areas = GameDataHelp.Instance.GetAllFacilityAreaConfig();
        int index = Array.FindIndex(areas, area => area.id == areaID);
        // Adding the length keeps the index from going negative: with five areas, stepping back
        // from 0 gives (0 - 1 + 5) % 5 = 4, the last.
        if (index >= 0)
            SkipArea(areas[(index + step + areas.Length) % areas.Length].id);
    }

    private void RefreshFacilities()
    {
        if (facilityView.IsInitialized)
            facilityView.SetCount(config.facilityID.Length);
        else
            facilityView.Init(config.facilityID.Length, OnGetItemByIndex);

        if (seleced == 0)
            OnSelected(initFacilityID == 0 ? config.facilityID[0] : initFacilityID);
    }

    private void RefreshTruckMark() =>
        truckWorkNode.Active = SelectedFacility is TrashTruckParkingSpace space && space.IsWork();
}
