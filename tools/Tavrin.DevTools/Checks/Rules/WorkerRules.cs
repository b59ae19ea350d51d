/*
 * Checks each worker's row against the area, facility and action tables, and its character
 * template against the animations it will be told to play. CheckHireable adds the demands that
 * hold only for workers with a price, and CheckStates runs only where the template has a
 * WalkingRole.
 */
namespace Tavrin.DevTools;

/// <summary>Workers name places, actions and items that exist, and have characters that can do what is asked.</summary>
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
            // A price is what marks a worker as one to hire; the others may leave these fields
            // empty.
            if (row.unlockCost.Length > 0)
                CheckHireable(row);
            if (Blueprints.Template(row.res)?.Get<WalkingRole>() is { } walker)
                CheckStates(row, walker);
        }
    }

    private void CheckStates(WorkerResConfig row, WalkingRole walker)
    {
        // Three states are fixed by the code and the rest come from the worker's actions. Ids
        // without a row drop out here, as Check has already reported them.
        IEnumerable<string> played =
        [
            WalkingRole.MoveState, WalkingRole.StandState, BGWorker.IdleState,
            .. row.workAni.Concat(row.restAni).Select(id => Tables.Find<FacilityWorkerConfig>(id)?.aniName).OfType<string>(),
        ];
        // The layers are pooled, so a state may be on any of them. The animator must have a
        // controller.
        IEnumerable<AnimatorState> known = walker.animator.Controller!.Layers.SelectMany(layer => layer.States);
        // Except gives each missing name once, even when several actions share it.
        foreach (string state in played.Except(known.Select(state => state.Name)))
            Require(false, row, $"its animator has no state '{state}'");
    }

    private void CheckHireable(WorkerResConfig row)
    {
        Items(row, row.unlockCost);
        Id<AreaConfig>(row, row.workerArea);
        Filled(row, row.workAni);
        Filled(row, row.restAni);
        Require(row.workerLocation.Length == 3, row, "workerLocation needs three numbers");
        // The last row lies beyond the highest level, so a single row would leave no level to
        // hold.
        Require(row.levels.Length >= 2, row, "levels needs a row beyond the highest level");
        foreach (WorkerLevelConfig level in row.levels)
        {
            Items(level, level.need_item);
            FirstItem(level, level.dropItem);
            Positive(level, level.dropTime);
        }
    }
}
