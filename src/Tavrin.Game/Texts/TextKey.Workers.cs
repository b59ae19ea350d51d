namespace Tavrin.Game;

// Hiring and promoting workers, and collecting what they find.
public static partial class TextKey
{
    /// <summary>{0}: the area's name, {1}: its level.</summary>
    public const int WorkerRequiresAreaLevel = 40;

    /// <summary>{0}: the names of the areas still locked, joined by commas.</summary>
    public const int WorkerRequiresAreas = 501;

    /// <summary>{0}: the area's name.</summary>
    public const int WorkerAreaLevelTooLow = 60;

    /// <summary>{0}: the area's name.</summary>
    public const int WorkerAreaLocked = 61;

    public const int WorkerNotHired = 84;

    /// <summary>Stands in for the countdown once it has run out.</summary>
    public const int WorkerDropReady = 75;

    public const int WorkerDropNotReady = 885;
}
