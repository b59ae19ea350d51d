namespace Tavrin.Game;

/// <summary>
/// The keys of the texts that the rules show, in a file per topic. Each says what its placeholders stand for.
/// </summary>
public static partial class TextKey
{
    /// <summary>{0}: the level of a player, an area, a facility or a truck.</summary>
    public const int Level = 547;

    /// <summary>Stands in for the experience figures at the highest level.</summary>
    public const int MaxLevel = 502;

    /// <summary>{0}: the player level that a locked district asks for, beside the district's own level.</summary>
    public const int RequiresLevel = 33;

    /// <summary>{0}: the player level that a construction asks for.</summary>
    public const int RequiresPlayerLevel = 32;

    /// <summary>{0}: the player level that opens a plant area or a community area.</summary>
    public const int UnlocksAtPlayerLevel = 542;

    public const int PlayerLevelTooLow = 52;

    /// <summary>For plant areas and community areas alike.</summary>
    public const int NotEnoughAreaExperience = 47;

    /// <summary>{0}: the name of a facility or a factory.</summary>
    public const int UnlockFirst = 49;
}
