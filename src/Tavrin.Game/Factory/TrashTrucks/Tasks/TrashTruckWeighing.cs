/*
 * Holds the graph until the weighing ends; outside a waste plant it passes straight on.
 */
namespace Tavrin.Game;

/// <summary>Has the load weighed.</summary>
public sealed class TrashTruckWeighing : BaseActionTask<TrashTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.Weighing();
        EndAction();
    }
}
