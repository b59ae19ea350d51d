namespace Tavrin.Game;

/// <summary>A load has been saved for the truck. Asking also puts that load on board.</summary>
public sealed class TrashTruckIsLoadTrash : ConditionTask<TrashTruck>
{
    protected override bool OnCheck()
    {
        TrashData saved = GameData.Instance.GetTrashTruckData(agent.TruckId);
        if (saved is { trashId: 0, current: 0 })
            return false;

        agent.LoadTrash(saved);
        return true;
    }
}
