namespace Tavrin.Game;

/// <summary>One of a facility's staff looks busy.</summary>
public sealed class FacilityWorkerWork : FacilityWorkerAction
{
    protected override IEnumerator Todo() => Perform(agent.workerResConfig.workAni, Times.workTime);
}
