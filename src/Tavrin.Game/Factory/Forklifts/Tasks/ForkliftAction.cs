namespace Tavrin.Game;

/// <summary>A forklift's action. Leaving it does not stop its work; only the end of the graph's run does.</summary>
public abstract class ForkliftAction : ActionTask<Forklift>
{
    protected abstract IEnumerator Work();

    protected sealed override void OnExecute() => StartRoutine(WorkThenEnd());

    private IEnumerator WorkThenEnd()
    {
        yield return Work();
        EndAction();
    }
}
