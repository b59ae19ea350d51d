/*
 * Covers the countdown to a worker's find, its collection, and the refusals before it is ready or
 * before the worker is hired. The tests move the stored drop time instead of waiting out the
 * interval, then step the driver so that the open page redraws from it.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// What a hired worker finds, and when it can be collected.
public sealed partial class WorkerPanelTests
{
    [Theory]
    [InlineData(3600, "01:00:00")]
    [InlineData(61, "01:01")]
    [InlineData(59, "59")]
    public void TheCountdownShowsOnlyTheFiguresThatItNeeds(int left, string shown)
    {
        Hire(Sorter, start: Now);
        WorkerDetailPanel panel = Detail(Sorter);
        int interval = Row(Sorter, 1).dropTime;
        // Starting just after a second has turned keeps the clock from ticking between the write
        // and the redraw, which would show 60 in place of 61.
        WaitForTheSecond();
        // The interval ends at drop time plus interval, so this start leaves exactly the given
        // seconds.
        Data.SetWorkerDropTime(Sorter, Now - interval + left);
        driver.Step();
        Assert.Equal(shown, panel.dropTimeInfo.Text);
    }

    [Fact]
    public void AFindIsRefusedUntilReadyAndCollectingStartsTheNextInterval()
    {
        Hire(Sorter, start: Now);
        WorkerDetailPanel panel = Detail(Sorter);
        int[] drop = Row(Sorter, 1).dropItem;
        int before = Data.GetItemNum(drop[0]);
        driver.Use(panel.OnGetDropItem);
        AssertToast(TextKey.WorkerDropNotReady);
        Assert.Equal(("?", false, before), (panel.dropItemView.numUI.Text, panel.dropItemEffect.Active, Data.GetItemNum(drop[0])));

        // Long past due: what was missed does not pile up.
        Data.SetWorkerDropTime(Sorter, Now - 5000);
        driver.Step();
        Assert.Equal((LocalizationManager.Instance.GetString(TextKey.WorkerDropReady), $"{drop[1]}", true),
            (panel.dropTimeInfo.Text, panel.dropItemView.numUI.Text, panel.dropItemEffect.Active));
        driver.Use(panel.OnGetDropItem);
        // The count must match exactly; only the new start may be a second off.
        Assert.Equal((before + drop[1], Now), (Data.GetItemNum(drop[0]), Data.GetWorkerDropTime(Sorter)), new NearSecond());
        Assert.Equal(("?", false), (panel.dropItemView.numUI.Text, panel.dropItemEffect.Active));
        GetAwardPanel award = driver.Await<GetAwardPanel>();
        // The drop is an item id followed by its amount, so each award cell is flattened to the
        // same pair.
        Assert.Equal(drop, award.itemList.items.SelectMany(cell => new[] { cell.id, cell.num }));
    }

    [Fact]
    public void TheDropOfAWorkerNotHiredIsRefused()
    {
        WorkerDetailPanel panel = Detail(Sorter);
        driver.Use(panel.OnGetDropItem);
        AssertToast(TextKey.WorkerNotHired);
        Assert.False(UIManager.Instance.IsShow(nameof(GetAwardPanel)));
    }
}
