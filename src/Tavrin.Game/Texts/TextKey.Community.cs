namespace Tavrin.Game;

// Community areas, their recycling runs and their orders.
public static partial class TextKey
{
    /// <summary>{0}: the player experience for unlocking the area.</summary>
    public const int CommunityUnlockExperience = 79;

    public const int RecycleCompleted = 42;

    /// <summary>{0}: the community area's level.</summary>
    public const int AutoRecycleUnlockLevel = 743;

    /// <summary>{0}: the runs in a series.</summary>
    public const int AutoRecycleOffer = 744;

    /// <summary>{0}: the present run, {1}: the runs in the series.</summary>
    public const int AutoRecycleProgress = 749;

    public const int AutoRecycleLocked = 750;
    public const int OrderCompleted = 44;

    /// <summary>Serves an order that was declined and one that ran out of time.</summary>
    public const int OrderCancelled = 43;

    public const int NotEnoughStock = 48;
    public const int TruckLevelTooLow = 50;
    public const int NoFreeTruck = 51;
}
