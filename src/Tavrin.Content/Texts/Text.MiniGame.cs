/*
 * Numbers the game's captions in four groups, each starting at a fresh ten between 36000 and
 * 36030.
 */
namespace Tavrin.Content;

// The sorting game: its way in, its rules, its board and its results.
public static partial class Text
{
    public const int GameTitle = 36000;
    public const int GameHint = 36001;
    public const int GamePlays = 36002;
    public const int GameRules = 36003;
    public const int GamePlayFree = 36004;
    public const int GamePlay = 36005;

    public const int RulesTitle = 36010;
    /// <summary>
    /// The Guide prefix is shared with the tutorial's captions, which count from 30000, so a new
    /// name here must differ from those as well.
    /// </summary>
    public const int GuideTap = 36011;
    public const int GuideMatch = 36012;
    public const int GuideGoal = 36013;
    public const int GuideDone = 36014;

    public const int GameTargets = 36020;
    public const int GameReward = 36021;
    public const int GameStage = 36022;

    public const int ResultStage = 36030;
    /// <summary>
    /// The results skip 36031 and 36035, so their keys can't be found by counting up from
    /// ResultStage.
    /// </summary>
    public const int ResultFailed = 36032;
    public const int ResultFailedHint = 36033;
    public const int ResultNext = 36034;
    public const int ResultHome = 36036;
}
