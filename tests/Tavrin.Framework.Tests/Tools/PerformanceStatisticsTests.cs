/*
 * Feeds the statistics box known numbers of frames per half second and compares the text it shows.
 */
namespace Tavrin.Framework.Tests;

public class PerformanceStatisticsTests : WorldTest
{
    [Theory]
    [InlineData(50, "AVG: 60 [16.67 MS]")]
    [InlineData(0, "AVG: 60 [16.67 MS]")]
    [InlineData(2, "AVG: 80 [12.50 MS]")]
    public void ItAveragesTheLatestRefreshesUntilItIsResetOrDisabled(int window, string average)
    {
        var holder = new SceneObject("Statistics");
        PerformanceStatistics box = holder.Add(new PerformanceStatistics { averageSamples = window });
        Scenes.Active.Add(holder);

        // These are 20, 40 and 120 frames per second. All three average 60, and the latest two 80.
        // A window of 0 gives the same result as one of 50.
        Show(10, 20, 60);
        Assert.Equal($"FPS: 120 [8.33 MS]\n{average}", box.fpsContent);

        box.ResetAverage();
        Show(5);
        box.Enabled = false;
        // The box is disabled, so these frames must not change the text.
        Show(30);
        Assert.Equal("FPS: 10 [100.00 MS]\nAVG: 10 [100.00 MS]", box.fpsContent);
    }

    private static void Show(params int[] framesPerHalfSecond)
    {
        foreach (int frames in framesPerHalfSecond)
        {
            App.FramesShown += frames;
            Run(0.5);
        }
    }
}
