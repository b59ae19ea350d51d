namespace Tavrin.Game;

/// <summary>The kinds of item. A currency or supply is a kind of its own, numbered as the item is.</summary>
public enum ItemType
{
    None = 0,
    Gold = 1,
    Diamond = 2,
    Tokens = 3,
    Technology = 4,
    Bricks = 5,
    Girder = 6,
    Blueprint = 7,
    WorkerCard = 8,
    AdTicket = 12,
}
