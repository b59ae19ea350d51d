namespace Tavrin.Game;

/// <summary>Pauses a station, or lets it go on.</summary>
public sealed class SetPauseOfStateController : ActionTask<StateController>
{
    public Parameter<bool> pause = new();

    protected override void OnExecute()
    {
        agent.SetPause(pause.Value);
        EndAction();
    }
}
