namespace Tavrin.Game;

/// <summary>Keeps the gold that the incinerator has earned.</summary>
public sealed class BurnHelp : Component
{
    public TrashBurnPool? TrashBurnPool { get; set; }

    public void Init()
    {
    }
}
