namespace Tavrin.Content;

/// <summary>What trash trucks do, and in which order.</summary>
public static class TrashTruckGraphs
{
    public static Graph RoundTrip { get; } = new(nameof(RoundTrip), graph => graph.Loop(
        new TrashTruckShouldGotoRecycle(),
        new TrashTruckRecycle(),
        new TrashTruckIsLoadTrash(),
        new TrashTruckReturnToFactory(),
        new TrashTruckWeighing(),
        new TrashTruckUnloading(),
        new TrashTruckReturnToParking()));

    /// <summary>One delivery, and back out of sight before it goes to its pool.</summary>
    public static Graph Airdrop { get; } = new(nameof(Airdrop), graph => graph.Loop(
        new TrashTruckIsLoadTrashToAirdrop(),
        new TrashTruckReturnToFactory(),
        new TrashTruckWeighing(),
        new TrashTruckUnloading(),
        new TrashTruckRecycle(),
        new TrashTruckRecycleObject()));
}
