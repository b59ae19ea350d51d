namespace Tavrin.Game;

/// <summary>Set while the player has more tokens than one draw takes.</summary>
public sealed class ResearchLabHotdot : HotDotBase
{
    private const int LeastTokens = 6;

    protected override int Count() => GameData.Instance.tokens >= LeastTokens ? 1 : 0;
}
