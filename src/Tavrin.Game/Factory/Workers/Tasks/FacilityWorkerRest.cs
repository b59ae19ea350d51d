namespace Tavrin.Game;

/// <summary>One of a facility's staff takes a break.</summary>
public sealed class FacilityWorkerRest : FacilityWorkerAction
{
    protected override IEnumerator Todo() => Perform(agent.workerResConfig.restAni, Times.restTime);
}
