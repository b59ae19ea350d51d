namespace Tavrin.DevTools;

// The tutorial, played as a newcomer plays it: reading each page, and tapping where the hand points.
public static partial class Moves
{
    /// <summary>A brisk newcomer is through in well under this.</summary>
    private const double TutorialMinutes = 10;

    /// <summary>Whether a guide is still to be played or under way, once the tutorial's panel stands.</summary>
    public static bool IsInTutorial => Guides is { Object.ActiveInHierarchy: true, isInit: true } guides
        && (guides.isRunning || GameData.Instance.GetGuideIndex() + 1L < guides.guideOptions.Length);

    // Asked for before its panel stands, the manager would be made empty.
    private static GuideManager? Guides => Ui.FindUI<GuidePanel>() is null ? null : GuideManager.Instance;

    /// <summary>Plays the tutorial from wherever it stands to its end.</summary>
    public static void PlayTutorial(this Driver driver) => driver.PlayTutorialUntil(() => false);

    /// <summary>Plays the tutorial until a condition holds; false if the tutorial ended first.</summary>
    public static bool PlayTutorialUntil(this Driver driver, Func<bool> stop)
    {
        driver.RunUntil(() => Guides is { isInit: true }, Patience, "the tutorial to stand");
        for (double limit = Time.Now + TutorialMinutes * 60; IsInTutorial; driver.PlayGuideBeat())
        {
            if (stop())
                return true;
            if (Time.Now > limit)
                throw new DriverException($"The tutorial is stuck at guide {GuideManager.Instance.currGuideIndex}.");
        }

        return stop();
    }

    /// <summary>One thing that the tutorial asks for, or a moment's wait while it asks for nothing.</summary>
    private static void PlayGuideBeat(this Driver driver)
    {
        if (Ui.FindUI<GuidePanel>() is not { } guide || guide.currStep is not { } step)
        {
            driver.Run(Beat);
            return;
        }

        if (guide.plotNode.ActiveInHierarchy)
        {
            // The box rises into view as it opens: until it is there, there is nothing to tap.
            driver.TryTap(Driver.Find("SpeechBox", guide.Object), out _);
        }
        else if (guide.maskNode.ActiveInHierarchy && step.reachType == GuideReachType.None)
        {
            driver.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        }
        else if (guide.maskNode.ActiveInHierarchy && step.reachType is GuideReachType.OpenPanel or GuideReachType.ButtonClick
                 && step.maskTrans?.Transform.Find(GuidePanel.HoleName) is UiRect { Object.ActiveInHierarchy: true } hole
                 && IsSettled())
        {
            driver.Tap(hole.ScreenRect.Center);
        }

        driver.Run(Beat);
    }

    // A hole over the world follows it as the view glides; a tap waits until the view has come to rest.
    private static bool IsSettled() =>
        !CommunityManager.Instance.IsTravelling && CameraController.Instance.brain is not { IsSettled: false };
}
