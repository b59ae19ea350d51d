namespace Tavrin.Game;

// Items and the warehouse.
public static partial class TextKey
{
    /// <summary>{0}: the item's name.</summary>
    public const int NotEnoughItem = 45;

    /// <summary>{0}: how many the player holds.</summary>
    public const int Owned = 41;

    /// <summary>{0}: the factory's name, {1}: the area's name, {2}: the storage level needed.</summary>
    public const int StorageLocked = 38;

    /// <summary>{0}: the gold paid for one unit.</summary>
    public const int UnitPrice = 39;

    /// <summary>{0}: the factory's name.</summary>
    public const int SuppliesFactory = 229;

    /// <summary>Refuses a sale or a supply of nothing, whether the stock or the chosen amount is zero.</summary>
    public const int NothingToShip = 59;
}
