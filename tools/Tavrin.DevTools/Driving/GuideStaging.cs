namespace Tavrin.DevTools;

/// <summary>Lets a fresh install past the tutorial, for the tests and pictures that begin in free play.</summary>
public static class GuideStaging
{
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
