namespace Tavrin.Content;

public static partial class SitePlan
{
    /// <summary>The middles of the transfer trucks' bays, which open east.</summary>
    public static readonly Vector2[] TransferBays = [new(50.2f, ResidueZ), new(50.2f, ResidueZ + 5f)];

    /// <summary>The landfill's pits lie side by side from south to north, and are filled from west to east.</summary>
    public const int LandfillPits = 4;
    public const float LandfillPitLength = 16f;
    public const float LandfillPitSpacing = 4.7f;

    public static readonly Vector2 LandfillMiddle = new(91f, 95.5f);
    public static readonly Vector2 LandfillOffice = new(85f, 78.8f);
    public static readonly Vector2 DozerBay = new(95f, 83.3f);

    /// <summary>Trucks go one way round the pits: in at the south-west, out by the north-east.</summary>
    public const float LandfillEntryZ = 78.6f;
    public const float LandfillEntryX = 76.5f;
    public const float LandfillExitX = 103.6f;
    public const float LandfillExitZ = 107.7f;

    /// <summary>The dozer goes north beside the trucks' lane, so that it gets past a truck that waits for room.</summary>
    public const float DozerEntryX = 79.7f;

    /// <summary>The middle of a pit.</summary>
    public static Vector2 LandfillPit(int index) =>
        LandfillMiddle + Vector2.UnitY * (index - (LandfillPits - 1) / 2f) * LandfillPitSpacing;
}
