using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// The worker's card keeps its place on the screen while its lower half changes from hiring to training.
public sealed partial class WorkerPanelTests
{
    [Fact]
    public void TheCloseButtonStaysPutThroughAHireAndALevelUp()
    {
        Data.AddGold(1_000_000);
        GiveCards(Sorter);
        WorkerDetailPanel panel = Detail(Sorter);
        driver.Run(1);
        Rect Close() => ((UiRect)Driver.Find(Widgets.CloseButtonName, panel.Object).Transform).ScreenRect;
        Rect before = Close();

        driver.Use(panel.OnUnlcok);
        driver.Run(1);
        Assert.True(Data.IsUnlockWorker(Sorter));
        Assert.Equal(before.Center, Close().Center);

        driver.Use(panel.OnUpgrade);
        driver.Run(1);
        Assert.Equal(2, Data.GetWorkerLevel(Sorter));
        Assert.Equal(before.Center, Close().Center);
    }
}
