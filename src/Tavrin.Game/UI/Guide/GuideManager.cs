namespace Tavrin.Game;

/// <summary>Leads the player through the tutorial.</summary>
public sealed class GuideManager : Component
{
    private const int LastTutorialGuide = 4;

    private static bool isFirst = true;

    static GuideManager() => World.OnReset(() => (isFirst, IsGuideFinishOnFirstCheck) = (true, false));

    /// <summary>The tutorial was over before this run.</summary>
    public static bool IsGuideFinishOnFirstCheck { get; private set; }

    public static bool IsGuideFinish()
    {
        bool finished = GameData.Instance.GetGuideIndex() > LastTutorialGuide;
        if (isFirst)
            (isFirst, IsGuideFinishOnFirstCheck) = (false, finished);
        return finished;
    }
}
