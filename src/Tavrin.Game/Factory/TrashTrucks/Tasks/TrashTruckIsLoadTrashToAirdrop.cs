namespace Tavrin.Game;

/// <summary>The truck has something on board.</summary>
public sealed class TrashTruckIsLoadTrashToAirdrop : ConditionTask<TrashTruck>
{
    protected override bool OnCheck() => agent.Currload > 0;
}
