namespace Tavrin.Game;

/// <summary>Leads the player through the tutorial.</summary>
public sealed class GuideManager : Component
{
    private const int LastTutorialGuide = 4;

    public static bool IsGuideFinish() => GameData.Instance.GetGuideIndex() > LastTutorialGuide;
}
