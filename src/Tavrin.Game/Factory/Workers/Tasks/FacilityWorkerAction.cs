namespace Tavrin.Game;

/// <summary>One of a facility's staff plays one of several animations, without leaving the post.</summary>
public abstract class FacilityWorkerAction : BaseActionTask<Worker>
{
    /// <summary>Staff have no levels.</summary>
    private protected WorkerLevelConfig Times => agent.workerResConfig.levels[0];

    private protected IEnumerator Perform(int[] actionIds, float seconds)
    {
        int id = actionIds[Rng.Range(0, actionIds.Length)];
        agent.animator.Play(GameDataHelp.Instance.GetFacilityWorkerConfigById(id)!.aniName);
        yield return Wait.Seconds(seconds);
        EndAction();
    }
}
