namespace Tavrin.Game;

/// <summary>Loads the goods truck, drives it to its factory and unloads it.</summary>
public sealed class GoodsTruckProcess : BaseActionTask<GoodsTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ToProcessTrash();
        EndAction();
    }
}
