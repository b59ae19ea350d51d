namespace Tavrin.Game;

/// <summary>The waste plant has a bay of this type that can be occupied: a free one.</summary>
public sealed class HasOccupiedGarage : ConditionTask
{
    public Parameter<GarageType> garageType = new();

    protected override bool OnCheck() =>
        FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()?.TryGetOccupiedGarage(garageType.Value) is not null;
}
