namespace Tavrin.Game;

/// <summary>The warehouse has something for the goods truck's factory.</summary>
public sealed class GoodsTruckCheckStorage : ConditionTask<GoodsTruck>
{
    protected override bool OnCheck() => agent.CheckWasteStorage();
}
