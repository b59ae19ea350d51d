namespace Tavrin.DevTools;

/// <summary>Lets a fresh install past the tutorial, for the tests and pictures that begin in free play.</summary>
public static class GuideStaging
{
    /// <summary>The guide being played and its step; the last guide done and no step between guides.</summary>
    public static (int Guide, int Step) TutorialPosition =>
        UIManager.Instance.FindUI<GuidePanel>() is { } panel && GuideManager.Instance is { isRunning: true, isShowGuiPanel: true } guides
            ? (guides.currGuideIndex, panel.currStepIndex)
            : (GameData.Instance.GetGuideIndex(), int.MaxValue);

    /// <summary>Plays the tutorial up to a step, and on to its mask when it has one and <paramref name="masked"/> says so.</summary>
    public static void PlayTutorialTo(this Driver driver, int guide, int step, bool masked = true)
    {
        if (!driver.PlayTutorialUntil(() => TutorialPosition == (guide, step)
                && (!masked || UIManager.Instance.FindUI<GuidePanel>()!.maskNode.ActiveInHierarchy)))
        {
            throw new DriverException($"The tutorial ended before step {step} of guide {guide}.");
        }
    }

    /// <summary>Marks the tutorial done before its panel stands. The run's first look at it still finds it ahead.</summary>
    public static void SkipTutorial(this Driver driver)
    {
        if (GameData.Instance.GetGuideIndex() >= 0)
            return;

        _ = GuideManager.IsGuideFinish();
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        if (UIManager.Instance.FindUI<GuidePanel>() is not null)
            throw new DriverException("The tutorial began before it could be skipped.");
    }
}
