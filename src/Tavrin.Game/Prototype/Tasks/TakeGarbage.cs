namespace Tavrin.Game;

/// <summary>The handler takes the top piece of its pool, and the graph learns where to carry it.</summary>
public sealed class TakeGarbage : ActionTask<MaterialHandler>
{
    protected override void OnUpdate()
    {
        SceneObject? piece = agent.GarbagePool.GetGarbage();
        agent.TakeGarbage(piece);
        if (piece is not null)
            agent.GarbagePool.RemoveGarbage(piece);
        Blackboard.Set(MaterialHandler.PutTarget, agent.PutPoint);
        EndAction();
    }
}
