namespace Tavrin.Content;

/// <summary>The layers of the game's objects, by what looks for them.</summary>
public static class Layers
{
    /// <summary>What rides the belts; machines' sensors see it.</summary>
    public const int Goods = 8;

    /// <summary>Vehicles; their own sensors, the weighbridge and taps see them.</summary>
    public const int Vehicles = 9;

    /// <summary>Facilities, workers and whatever else answers a tap.</summary>
    public const int Tappable = 10;

    /// <summary>The sorting game's board, which only its own camera sees.</summary>
    public const int MiniGame = 11;
}
