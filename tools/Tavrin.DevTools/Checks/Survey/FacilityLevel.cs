namespace Tavrin.DevTools;

/// <summary>One level of one facility, with its row of an attribute table.</summary>
public sealed record FacilityLevel<T>(int Id, int Level, T Row)
{
    public int FactoryId => Factory.GetFactoryIdById(Id);

    public int AreaId => Factory.GetAreaIdByFacility(Id);

    public FactoryFacilityType Kind => Factory.Split(Id).Kind;

    public override string ToString() => $"{Kind} {Id} at level {Level}";
}
