namespace Tavrin.Game;

/// <summary>Drives the goods truck back into its bay.</summary>
public sealed class GoodsTruckGotoWasteFactory : BaseActionTask<GoodsTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.GotoWasteFactory();
        EndAction();
    }
}
