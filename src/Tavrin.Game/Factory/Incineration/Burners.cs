namespace Tavrin.Game;

/// <summary>The incinerator's boiler.</summary>
public sealed class Burners : FactoryFacility
{
    public bool CanBurning() => throw new NotImplementedException();

    public IEnumerator ToBurning() => throw new NotImplementedException();
}
