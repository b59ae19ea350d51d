namespace Tavrin.Game;

/// <summary>The handler's pool has garbage; if so, the graph learns where to fetch it.</summary>
public sealed class SearchGarbage : ConditionTask<MaterialHandler>
{
    protected override bool OnCheck()
    {
        if (!agent.GarbagePool.HasGarbage())
            return false;

        Blackboard.Set(MaterialHandler.TakeTarget, agent.GarbagePool.Transform);
        return true;
    }
}
