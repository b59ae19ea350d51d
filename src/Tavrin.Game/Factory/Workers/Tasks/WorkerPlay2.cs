namespace Tavrin.Game;

/// <summary>A break at the reserved rest point. Guard it with a <see cref="PlayCondition"/>.</summary>
public sealed class WorkerPlay2 : WorkerBreak
{
    private protected override Vector3 Target() => agent.playPos!.Position;

    private protected override void Arrive() => agent.StandAt(agent.playPos!);
}
