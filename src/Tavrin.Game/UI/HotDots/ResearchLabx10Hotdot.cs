namespace Tavrin.Game;

/// <summary>Set while the player has more tokens than ten draws take.</summary>
public sealed class ResearchLabx10Hotdot : HotDotBase
{
    private const int LeastTokens = 51;

    protected override int Count() => GameData.Instance.tokens >= LeastTokens ? 1 : 0;
}
