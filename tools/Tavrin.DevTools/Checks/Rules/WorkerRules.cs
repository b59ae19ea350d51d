namespace Tavrin.DevTools;

/// <summary>Workers name places, actions and items that exist.</summary>
public sealed class WorkerRules : ContentRules
{
    protected override void Check()
    {
        foreach (WorkerResConfig row in Tables.All<WorkerResConfig>())
        {
            Text(row, row.name);
            Text(row, row.info);
            Ids<AreaConfig>(row, row.unlockArea);
            Ids<AreaConfig>(row, row.restZone);
            OptionalId<FacilityConfig>(row, row.workerPosition);
            Ids<FacilityWorkerConfig>(row, row.workAni);
            Ids<FacilityWorkerConfig>(row, row.restAni);
            Filled(row, row.levels);
            if (row.unlockCost.Length > 0)
                CheckHireable(row);
        }
    }

    private void CheckHireable(WorkerResConfig row)
    {
        Items(row, row.unlockCost);
        Id<AreaConfig>(row, row.workerArea);
        Filled(row, row.workAni);
        Filled(row, row.restAni);
        Require(row.workerLocation.Length == 3, row, "workerLocation needs three numbers");
        Require(row.levels.Length >= 2, row, "levels needs a row beyond the highest level");
        foreach (WorkerLevelConfig level in row.levels)
        {
            Items(level, level.need_item);
            FirstItem(level, level.dropItem);
            Positive(level, level.dropTime);
        }
    }
}
