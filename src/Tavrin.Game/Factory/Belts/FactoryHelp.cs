namespace Tavrin.Game;

/// <summary>The plant's belts and the base speed that they share.</summary>
public sealed class FactoryHelp : Component
{
    /// <summary>Metres a second.</summary>
    public float beltSpeed = 2f;

    private readonly HashSet<ConveyorBelt> belts = [];

    public float BeltSpeed => beltSpeed;

    public void AddConveyorBelt(ConveyorBelt? belt)
    {
        if (belt is null)
            return;

        belt.UpdateSpeed(beltSpeed);
        belts.Add(belt);
    }

    public void UpdateAllBeltSpeed()
    {
        foreach (ConveyorBelt belt in belts)
            belt.UpdateSpeed(beltSpeed);
    }
}
