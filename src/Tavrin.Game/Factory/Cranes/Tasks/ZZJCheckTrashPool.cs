namespace Tavrin.Game;

/// <summary>A pit has work for the claw crane, which then holds it as its choice.</summary>
public sealed class ZZJCheckTrashPool : ConditionTask<Zhuazhuaji>
{
    protected override bool OnCheck() => agent.CheckTrashPools();
}
