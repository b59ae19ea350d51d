namespace Tavrin.Game;

/// <summary>The handler puts down what it holds, if anything.</summary>
public sealed class PutGarbage : ActionTask<MaterialHandler>
{
    protected override void OnExecute()
    {
        if (!agent.HasGarbage())
            EndAction();
    }

    protected override void OnUpdate()
    {
        agent.PutGarbage();
        EndAction();
    }
}
