/*
 * Walks the missions in table order and checks their ids, texts, awards and goals. CanBeMet parses
 * the parameter into a goal, and Exists looks that goal up in the table for its kind.
 */
namespace Tavrin.DevTools;

/// <summary>Missions keep their order over a restart, and each can be completed.</summary>
public sealed class MissionRules : ContentRules
{
    protected override void Check()
    {
        int last = 0;
        foreach (TaskConfig row in Tables.All<TaskConfig>())
        {
            // A restored chain is sorted by id, while the saved index stays.
            Require(row.id > last, row, "mission ids must ascend");
            last = row.id;
            Text(row, row.name);
            Text(row, row.info);
            Items(row, row.award);
            Positive(row, row.num);
            Require(CanBeMet((TaskType)row.type, row.param), row, $"{(TaskType)row.type} '{row.param}' can never be met");
        }
    }

    /// <summary>
    /// A parameter that yields no goal is accepted only if it is empty and the kind lies between
    /// Lab and LandfillTakeOut.
    /// </summary>
    private static bool CanBeMet(TaskType kind, string param) => TaskGoal.Parse(kind, param) is { } goal
        ? Exists(goal)
        : kind is >= TaskType.Lab and <= TaskType.LandfillTakeOut && param.Length == 0;

    /// <summary>
    /// A missing row makes the length null and the comparison false. Area goals may equal the
    /// number of levels, but facility and worker goals must stay below it: with four entries, level
    /// 3 is their highest.
    /// </summary>
    private static bool Exists(TaskGoal goal) => goal.Kind switch
    {
        TaskType.UnlockFactory => Tables.Find<FactoryConfig>(goal.Id) is not null,
        TaskType.UnlockCommunityArea => Tables.Find<CommunityAreaConfig>(goal.Id) is not null,
        TaskType.UnlockArea or TaskType.UpgradeAreaToLv => goal.Level <= Tables.Find<AreaConfig>(goal.Id)?.levels.Length,
        TaskType.UnlockFacility or TaskType.UpgradeFacilityToLv =>
            goal.Level < Tables.Find<FacilityConfig>(goal.Id)?.levels.Length,
        TaskType.UnlockWorker or TaskType.UpgradeWorkerToLv =>
            Tables.Find<WorkerResConfig>(goal.Id) is { unlockCost.Length: >= 2 } worker
            && goal.Level < worker.levels.Length,
        _ => false,
    };
}
