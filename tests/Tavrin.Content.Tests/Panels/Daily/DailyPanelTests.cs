/*
 * Plays the daily sign-in, the earnings from time away and the opening of boxes through their
 * panels, and checks that balances gain just what was promised. The constructor starts a game and
 * closes its panels; ComeBack and the box test then restart it, so that saved state is read back.
 * Expected totals are taken before the tap or panel that pays, because paying changes both the
 * balances and the pending amounts.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class DailyPanelTests : IDisposable
{
    private readonly Driver driver = new();

    public DailyPanelTests()
    {
        driver.Run(1);
        driver.ClosePanels();
    }

    private static GameData Data => GameData.Instance;

    private static UIManager Ui => UIManager.Instance;

    private static int PendingGold => Data.GetOfflineItemNum(ItemId.Gold);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The slot is the day's place in a row of seven: 9 % 7 = 2 and 27 % 7 = 6. After 27 signed
    /// days one more can be signed, and then CanSign must stay false even on a new day.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 2)]
    [InlineData(27, 6)]
    public void ADayIsSignedOnceAndThePanelStaysUntilItsGiftIsShown(int signed, int slot)
    {
        for (int day = 0; day < signed; day++)
            Data.AddSignDayCount();
        // A day's gift is a flat list of item id and count, cut into pairs. Each pair's total is
        // expected on its own, so a day that listed one item twice would not match.
        int[][] gift = [.. GameDataHelp.Instance.GetAllSignConfig()[signed].item.Chunk(2)];
        int[] expected = [.. gift.Select(pair => Data.GetItemNum(pair[0]) + pair[1])];

        SignPanel panel = driver.Open<SignPanel>();
        Assert.Equal(slot, Stamps());
        Assert.Equal(gift, panel.items[slot].itemViews.Select(view => new[] { view.id, view.num }));
        // This tap comes before the gift is shown and must not end the panel, whose close button
        // is needed again below.
        driver.Tap(Driver.Find(Widgets.CloseButtonName, panel.Object));
        driver.RunUntil(() => Ui.IsShow(nameof(GetPanel)), limit: 3);
        driver.Run(1);
        driver.Tap(Driver.Find(Widgets.CloseButtonName, Ui.FindUI<GetPanel>()!.Object));
        driver.Tap(Driver.Find(Widgets.CloseButtonName, panel.Object));
        Assert.False(Ui.IsShow(nameof(SignPanel)));

        // Opening the panel again on the same day must add no second stamp, day or gift.
        driver.Open<SignPanel>();
        driver.Run(3);
        Assert.Equal((slot + 1, signed + 1), (Stamps(), Data.GetSignDayCount()));
        Assert.Equal(expected, gift.Select(pair => Data.GetItemNum(pair[0])));

        Data.ResetIsSignDaily();
        Assert.Equal(signed < 27, SignPanel.CanSign);

        int Stamps() => panel.items.Count(day => day.signTrans.Object.Active);
    }

    [Theory]
    [InlineData("Get", 1, 0)]
    [InlineData("AdGet", 2, 0)]
    [InlineData("DiamondGet", 3, 20)]
    public void TimeAwayIsPaidOnceAndLeadsToTheSignIn(string button, int rate, int price)
    {
        ComeBack(diamonds: 40);
        // Worked out before the claim, which brings the pending gold to zero.
        int expected = Data.gold + PendingGold * rate;

        SceneObject claim = Driver.Find(button);
        driver.Tap(claim);
        // Whether this second tap lands does not matter, only that the totals below show a single
        // payment.
        driver.TryTap(claim, out _);
        if (rate == OfflinePanel.VideoRate)
        {
            driver.Run(6);
            driver.Tap(Driver.Find("Collect", Driver.Find<VideoCard>().Object));
        }

        driver.RunUntil(() => Ui.IsShow(nameof(SignPanel)), limit: 2);
        Assert.Equal((expected, 40 - price, 0), (Data.gold, Data.diamond, PendingGold));
        Assert.False(Ui.IsShow(nameof(OfflinePanel)));
    }

    [Fact]
    public void TooFewDiamondsLeaveTheEarningsWaiting()
    {
        // One diamond short of the price of 20 that the DiamondGet case pays.
        ComeBack(diamonds: 19);
        (int, int, int) before = (Data.gold, Data.diamond, PendingGold);
        driver.Tap("DiamondGet");
        Assert.Equal(before, (Data.gold, Data.diamond, PendingGold));
        Assert.True(Ui.IsShow(nameof(OfflinePanel)));
    }

    [Fact]
    public void BoxesGiveWhatTheirPopUpShowsUntilNoneIsLeft()
    {
        PreSort station = Driver.Find<PreSort>(found => FactoryDataManager.Instance.IsUnlock(found.Id));
        Data.SetPreSortData(station.Id, new() { boxCount = 5 });
        driver.Restart();
        driver.Run(1);
        driver.ClosePanels();
        // The restart builds the scene anew, so the station is looked up again, by the five boxes
        // that were saved.
        station = Driver.Find<PreSort>(found => found.GetBoxCount() == 5);
        station.OnExchange();
        driver.Run(0.5);

        OpenAndCompare("One");
        Assert.Equal(("4", 4), (Ui.FindUI<OpenBoxPanel>()!.numInfo.Text, station.GetBoxCount()));
        OpenAndCompare("All");
        // The daily count goes by boxes, not by taps: one and then four make 5.
        Assert.Equal((0, 5), (station.GetBoxCount(), Data.GetDailyTimes("openbox")));
        Assert.False(Ui.IsShow(nameof(OpenBoxPanel)));
    }

    private void OpenAndCompare(string name)
    {
        // Every configured item is recorded, so one that changes without being listed in the
        // pop-up fails too. Several cells of the same item are added together.
        Dictionary<int, int> held =
            ConfigMgr.Instance.GetAllConfig<ItemConfig>().ToDictionary(item => item.id, item => Data.GetItemNum(item.id));
        SceneObject button = Driver.Find(name);
        driver.Tap(button);
        Assert.False(driver.TryTap(button, out _));
        driver.Run(3);

        GetAwardPanel award = Ui.FindUI<GetAwardPanel>()!;
        Assert.NotEmpty(award.itemList.items);
        Assert.All(held, item => Assert.Equal(
            item.Value + award.itemList.items.Where(cell => cell.id == item.Key).Sum(cell => cell.num),
            Data.GetItemNum(item.Key)));
        driver.Tap(Driver.Find(Widgets.CloseButtonName, award.Object));
        driver.Run(0.5);
    }

    private void ComeBack(int diamonds)
    {
        // The highest index makes the guide count as finished.
        Data.RecordGuideIndex(int.MaxValue);
        Data.AddItem(ItemId.Diamond, diamonds - Data.diamond);
        driver.Restart(away: TimeSpan.FromMinutes(20));
        driver.RunUntil(() => Ui.IsShow(nameof(OfflinePanel)), limit: 5);
        driver.Run(3);
        Assert.True(PendingGold > 0);
        Assert.Equal("20:00", Ui.FindUI<OfflinePanel>()!.offlineTimeText.Text);
    }
}
