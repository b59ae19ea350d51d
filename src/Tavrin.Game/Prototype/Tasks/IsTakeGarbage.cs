namespace Tavrin.Game;

/// <summary>The handler holds something.</summary>
public sealed class IsTakeGarbage : ConditionTask<MaterialHandler>
{
    protected override bool OnCheck() => agent.HasGarbage();
}
