namespace Tavrin.Game;

/// <summary>Keeps the landfill's pits and the gold they have earned.</summary>
public sealed class LandfillHelp : Component
{
    public void Init()
    {
    }
}
