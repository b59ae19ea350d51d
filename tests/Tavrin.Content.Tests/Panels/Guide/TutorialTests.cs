using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>The tutorial, from a fresh install, by pointer events alone.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly Driver driver = new(tutorial: true);

    private static GameData Data => GameData.Instance;

    private static GuideManager Guides => GuideManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void RunsFromItsFirstLineToItsLastInUnderSixMinutes()
    {
        double start = Time.Now;
        driver.PlayTutorial();

        Console.WriteLine($"TUTORIAL {Time.Now - start:F0} s");
        Assert.InRange(Time.Now - start, 0, 6 * 60);
        AssertFinished();
    }

    private static void AssertFinished()
    {
        FactoryDataManager plant = FactoryDataManager.Instance;
        Assert.True(GuideManager.IsGuideFinish());
        Assert.Equal(Guides.guideOptions.Length - 1, Data.GetGuideIndex());
        Assert.False(Guides.Object.Active);
        Assert.False(CameraController.Instance.cantSwipingFlag);
        Assert.True(CommunityManager.Instance.Get(GuideScript.District)!.unlock);
        Assert.True(plant.IsUnlock(GuideScript.PaperSorting) && plant.IsUnlock(GuideScript.Warehouse));
        Assert.Equal(1, Data.GetCurrentTaskIndex());
    }
}
