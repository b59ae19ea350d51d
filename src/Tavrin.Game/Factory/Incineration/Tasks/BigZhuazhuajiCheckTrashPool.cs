namespace Tavrin.Game;

/// <summary>The incineration pit has work for the big claw.</summary>
public sealed class BigZhuazhuajiCheckTrashPool : ConditionTask<BigZhuazhuaji>
{
    protected override bool OnCheck() => agent.CheckTrashPools();
}
