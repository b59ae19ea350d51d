namespace Tavrin.DevTools;

/// <summary>The tutorial: the site manager's speech box, and its masks over the plant, the town and their panels.</summary>
internal sealed class GuideShots : PanelShots
{
    public override string Topic => "guide";

    protected override IEnumerable<Shot> Views =>
    [
        new("welcome", driver =>
        {
            driver.RunUntil(() => UIManager.Instance.FindUI<GuidePanel>() is { plotNode.ActiveInHierarchy: true }, limit: 5);
            driver.Run(1.5);
        }),
        new("welcome-page", driver =>
        {
            driver.RunUntil(() => UIManager.Instance.FindUI<GuidePanel>() is { plotNode.ActiveInHierarchy: true }, limit: 5);
            driver.Run(0.5);
            driver.Tap(Driver.Find("SpeechBox"));
        }),
        new("repair", driver => At(driver, 0, 1)),
        new("town", driver => At(driver, 1, 0)),
        new("district", driver => At(driver, 1, 1)),
        new("unlock", driver => At(driver, 1, 2)),
        new("trucks", driver => At(driver, 1, 5)),
        new("collecting", driver => At(driver, 1, 7)),
        new("upgrade", driver => At(driver, 2, 0)),
        new("upgrade-button", driver => At(driver, 2, 1)),
        new("close", driver => At(driver, 2, 2)),
        new("paper-site", driver => At(driver, 3, 0)),
        new("paper", driver => At(driver, 3, 1)),
        new("paper-close", driver => At(driver, 3, 2)),
        new("warehouse", driver => At(driver, 4, 0)),
        new("mission", driver => At(driver, 5, 0)),
        new("claim", driver => At(driver, 5, 1)),
        new("district-close", driver => At(driver, 1, 8)),
        new("district-close-wide", driver => Wide(driver, 1, 8)),
        new("warehouse-close-wide", driver => Wide(driver, 4, 2)),
        new("claim-wide", driver => Wide(driver, 5, 1)),
        new("farewell", driver =>
        {
            driver.PlayTutorialTo(5, 2, masked: false);
            driver.Tap(Driver.Find("SpeechBox"));
        }),
    ];

    public override Driver Start() => new(tutorial: true);

    protected override void Prepare(Driver driver)
    {
    }

    // In a window wider than it is tall, as on a desktop.
    private static void Wide(Driver driver, int guide, int step)
    {
        driver.Resize(1100, 700);
        At(driver, guide, step);
    }

    // A hole that follows a view or a panel on its way in is pictured once both have come to rest.
    private static void At(Driver driver, int guide, int step)
    {
        driver.PlayTutorialTo(guide, step);
        driver.Run(1);
    }
}
