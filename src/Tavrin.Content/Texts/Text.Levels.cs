/*
 * Numbers these captions from 35000 to 35021 in one run without gaps. The names are not grouped by
 * number throughout, so a caption's prefix doesn't tell which range its key lies in.
 */
namespace Tavrin.Content;

// The plant's overview, the player's level and its awards.
public static partial class Text
{
    public const int OverviewTitle = 35000;
    public const int LevelPerks = 35001;
    public const int PerkTimeAway = 35002;
    public const int PerkGoldRate = 35003;
    public const int PerkWorkSpeed = 35004;
    public const int PerkBeltSpeed = 35005;
    public const int OverviewFactories = 35006;
    public const int OverviewAreas = 35007;
    public const int FactoryNotBuilt = 35008;
    public const int FactoryBuild = 35009;
    public const int LevelAwardClaim = 35010;
    public const int LevelAwardClaimed = 35011;
    public const int LevelAwardDoubled = 35012;
    public const int LevelNotReached = 35013;
    public const int PlayerLevelTitle = 35014;
    public const int PlayerLevelAwardsTab = 35015;
    public const int PlayerLevelPerksTab = 35016;
    /// <summary>
    /// This key lies apart from the other perks, which run from 35002 to 35005, so a loop over that
    /// range would miss it.
    /// </summary>
    public const int PerkLuckyBoxes = 35017;
    public const int LevelToTown = 35018;
    public const int LevelToWorkers = 35019;
    public const int LevelToArea = 35020;
    public const int LevelAwardsWaiting = 35021;
}
