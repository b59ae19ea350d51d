namespace Tavrin.Game;

// Unlocking, building and upgrading the plant.
public static partial class TextKey
{
    /// <summary>{0}: the player level, on the sign over a locked factory or area.</summary>
    public const int LockSignLevel = 543;

    /// <summary>{0}: the player level, in a locked area's panel.</summary>
    public const int AreaRequiresPlayerLevel = 544;

    /// <summary>{0}: the player experience that the area's level is worth.</summary>
    public const int AreaLevelExperience = 550;

    /// <summary>{0}: the name of the facility that brings this one with it.</summary>
    public const int UnlocksWithFacility = 35;

    /// <summary>{0}: the name of the facility to unlock before this one.</summary>
    public const int RequiresFacility = 36;

    /// <summary>{0}: the area level.</summary>
    public const int UpgradeRequiresAreaLevel = 221;

    /// <summary>{0}: the area level.</summary>
    public const int RequiresAreaLevel = 37;

    public const int AreaLevelTooLow = 54;

    /// <summary>{0}: the price in diamonds.</summary>
    public const int FinishNowPrice = 905;

    public const int FirstPhaseTime = 2501;
    public const int BuildTimeLeft = 2502;
    public const int PhaseAlreadyBuilt = 908;
}
