/*
 * Numbers the lab's captions in four groups, each starting at a fresh ten: the title and tabs at
 * 33000, the draws at 33010, the trades at 33020 and the levels at 33030. Within a group the count
 * has no gaps.
 */
namespace Tavrin.Content;

// The lab: its draws, its trades and its tree of levels.
public static partial class Text
{
    public const int ResearchTitle = 33000;
    public const int ResearchDrawTab = 33001;
    public const int ResearchTradeTab = 33002;
    public const int ResearchLevelsTab = 33003;

    public const int ResearchSupplies = 33010;
    public const int ResearchWorkers = 33011;
    public const int ResearchPickDeck = 33012;
    public const int ResearchDrawOne = 33013;
    public const int ResearchDrawTen = 33014;
    public const int ResearchInside = 33015;
    public const int ResearchInsideInfo = 33016;
    public const int ResearchCardExp = 33017;

    public const int ResearchTradeInfo = 33020;
    public const int ResearchSwap = 33021;

    /// <summary>
    /// The draws already fill 33010 to 33017, so this group of eight, 33030 to 33037, likewise has
    /// two numbers left before the next ten.
    /// </summary>
    public const int ResearchRewards = 33030;
    public const int ResearchLevelRewards = 33031;
    public const int ResearchClaim = 33032;
    public const int ResearchClaimed = 33033;
    public const int ResearchLocked = 33034;
    public const int ResearchTree = 33035;
    public const int ResearchTreeInfo = 33036;
    public const int ResearchTreeTop = 33037;
}
