namespace Tavrin.Game;

/// <summary>Flips a coin into a variable of the graph.</summary>
public sealed class RandomBoolean : ActionTask
{
    public Parameter<bool> value = new();

    protected override void OnExecute()
    {
        value.Value = Rng.Range(0, 2) == 0;
        EndAction();
    }
}
