/*
 * Scans the worker table at each recount and stops at the first drop due, so the count is 1 or 0.
 */
namespace Tavrin.Game;

/// <summary>Set while a hired worker has a drop ready.</summary>
public sealed class WorkerHotdot : HotDotBase
{
    protected override int Count() => Array.Exists(GameDataHelp.Instance.GetAllWorkerResConfig(), HasDrop) ? 1 : 0;

    private static bool HasDrop(WorkerResConfig worker)
    {
        GameData data = GameData.Instance;
        if (worker.unlockCost.Length < 2 || !data.IsUnlockWorker(worker.id))
            return false;

        // Widened before adding, so a large sum cannot wrap negative and pass as due.
        long due = (long)data.GetWorkerDropTime(worker.id) + worker.GetLevelConfig(data.GetWorkerLevel(worker.id)).dropTime;
        return GameClock.Instance.gameTimestamp >= due;
    }
}
