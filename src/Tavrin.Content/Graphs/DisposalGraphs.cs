namespace Tavrin.Content;

/// <summary>What the vehicles do that get rid of residue.</summary>
public static class DisposalGraphs
{
    public static Graph TransferTruck { get; } =
        new(nameof(TransferTruck), graph => graph.Loop(new TransferTruckCheckTrashStacker(), new TransferTruckProcess()));

    public static Graph Dozer { get; } =
        new(nameof(Dozer), graph => graph.Loop(new DozerCheckLandfill(), new DozerProcess()));
}
