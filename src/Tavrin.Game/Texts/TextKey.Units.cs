namespace Tavrin.Game;

// Amounts with their units. Each takes the amount as {0}, unless it says otherwise.
public static partial class TextKey
{
    public const int Pounds = 545;

    /// <summary>{0}: the weight so far, {1}: the most there can be.</summary>
    public const int PoundsOutOf = 548;

    /// <summary>What a truck collects in a second at a district.</summary>
    public const int PoundsPerSecond = 549;

    /// <summary>The weight that passes a pre-sort station for each box found.</summary>
    public const int PoundsPerBox = 559;

    /// <summary>The load of a forklift, a goods truck or a warehouse stack.</summary>
    public const int CratesHeld = 2500;

    public const int MetresPerSecond = 556;
    public const int Seconds = 557;

    /// <summary>What a machine pays for one production cycle.</summary>
    public const int PerCycle = 558;

    /// <summary>Takes no amount: it is appended to one, and brings its own space.</summary>
    public const int MinutesSuffix = 546;
}
