/*
 * Lists the plant's trucks in pooled rows and makes the tapped one the area's current truck.
 * OnOpenSelect fills selectItems, which Update keeps redrawing, and OnCloseSelect hands the rows
 * back. Select stores the choice under the area's id, where Show looks for it later, then calls
 * Refresh.
 */
namespace Tavrin.Game;

// The list of all the plant's trucks, which opens over the section.
public sealed partial class CommunityAreaTruckInfo
{
    public SceneObject selectNode = null!;
    public SceneObject selectHas = null!;
    public SceneObject selectEmpty = null!;
    public CommunityTruckItem template = null!;

    private readonly List<CommunityTruckItem> selectItems = [];
    private UObjectPool<CommunityTruckItem>? pool;

    public void OnOpenSelect()
    {
        OnCloseSelect();
        foreach (TrashTruck truck in Town.Plant.GetAllTrucks())
        {
            CommunityTruckItem entry = TakeEntry();
            selectItems.Add(entry);
            entry.Init(truck, truck == currentTruck);
            entry.onSelected = Select;
            // A reused row may keep its old place among its siblings, so it goes to the end to
            // follow the plant's order.
            entry.Transform.SetAsLastSibling();
            entry.Object.Active = true;
        }

        selectHas.Active = selectItems.Count > 0;
        selectEmpty.Active = selectItems.Count == 0;
        selectNode.Active = true;
    }

    public void OnCloseSelect()
    {
        selectNode.Active = false;
        RowPool.ReturnAll(pool, selectItems);
    }

    private CommunityTruckItem TakeEntry() => RowPool.Take(ref pool, template);

    private void Select(TrashTruck truck)
    {
        // The answer is ignored, so the choice goes through either way; the call only brings this
        // tap to the shared guard.
        guard.Admit();
        OnCloseSelect();
        if (truck == currentTruck)
            return;

        Data.SetValue(ChosenTruckKey, areaID, truck.TruckId);
        currentTruck = truck;
        Refresh();
    }
}
