namespace Tavrin.Game;

/// <summary>Set while the player has tokens to spend; short of those, the offers that could be redeemed.</summary>
public sealed class ResearchHotdot : HotDotBase
{
    private const int LeastTokens = 5;

    protected override int Count() => GameData.Instance.tokens >= LeastTokens ? 1 : ResearchRedeemHotdot.CountOffers();
}
