namespace Tavrin.Game;

/// <summary>Flattens the landfill's full pits.</summary>
public sealed class Dozer : FactoryVehicle
{
    public bool CheckLandfill(out Landfill? landfill) => throw new NotImplementedException();

    public IEnumerator ToCheckLandfill() => throw new NotImplementedException();

    public IEnumerator NavToLandfill() => throw new NotImplementedException();

    public IEnumerator ToProcess() => throw new NotImplementedException();

    public IEnumerator NavToParking() => throw new NotImplementedException();
}
