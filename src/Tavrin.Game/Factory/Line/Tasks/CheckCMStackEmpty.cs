namespace Tavrin.Game;

/// <summary>The machine of this id has no crates on its stack, or there is no such machine or stack.</summary>
public sealed class CheckCMStackEmpty : ConditionTask<RaySensor>
{
    public Parameter<FactoryType> factoryType = new();
    public Parameter<FactoryAreaType> areaType = new();
    public Parameter<FactoryFacilityType> facilityType = new();
    public Parameter<FactoryFacilityNumber> facilityNumber = new();

    private int facilityId;

    protected override string? OnInit()
    {
        facilityId = Factory.CalculateId(factoryType.Value, areaType.Value, facilityType.Value, facilityNumber.Value);
        return null;
    }

    protected override bool OnCheck() => FacilityInstanceManager.Instance.GetFactoryFacility(facilityId)
        ?.Get<ConveyorMachinePlaceholder>()?.BoxStacker?.IsStackEmpty() ?? true;
}
