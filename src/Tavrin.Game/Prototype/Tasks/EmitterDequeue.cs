namespace Tavrin.Game;

/// <summary>Puts the emitter's oldest object on its belt.</summary>
public sealed class EmitterDequeue : ActionTask<Emitter>
{
    protected override void OnExecute()
    {
        agent.Dequeue();
        EndAction();
    }
}
