namespace Tavrin.Game;

/// <summary>The items that the rules know by id. Lists of items travel as flat (id, count) pairs.</summary>
public static class ItemId
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int Tokens = 3;
    public const int Technology = 4;
    public const int AdTicket = 12;
}
