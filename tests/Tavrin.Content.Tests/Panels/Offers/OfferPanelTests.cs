/*
 * Opens the panels that pay for a watched video and compares the player's holdings before and
 * after. The constructor finishes the launch and moves the guide index to its maximum, so the
 * tests start past the guide. Each test then opens a panel through the driver, watches or leaves
 * the video, and reads the result from GameData, FactoryManager or the pits. The garbage tests
 * also steer the room in the pits, through Empty and KeepPitsFull, because a load is delivered
 * only where it fits.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class OfferPanelTests : IDisposable
{
    private readonly Driver driver = new();

    public OfferPanelTests()
    {
        driver.FinishLaunch();
        Data.RecordGuideIndex(int.MaxValue);
        driver.Advance();
    }

    private static GameData Data => GameData.Instance;

    private static UIManager Ui => UIManager.Instance;

    private static WasteRecyclingFactory Plant => FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;

    /// <summary>
    /// Looks the pits up anew at each use, so the tests still reach the current plant after a
    /// restart.
    /// </summary>
    private static TrashPool[] Pits => [.. Enumerable.Range(0, 3).Select(Plant.GetTrashPoolByIdx)];

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(LimitADPanel.Diamond)]
    [InlineData(LimitADPanel.Order)]
    [InlineData(LimitADPanel.Money)]
    [InlineData(LimitADPanel.SpeedUp)]
    [InlineData(LimitADPanel.MoneyUp)]
    public void AnOfferShowsItsKindAndPaysItForAVideo(string kind)
    {
        LimitADPanel panel = driver.Open<LimitADPanel>(kind);
        Assert.Equal([kind], panel.infos.Where(info => info.node.Active).Select(info => info.name));
        // Read before the video, because the expected balance is built from the amount that was on
        // offer.
        int gold = panel.GetGoldNum();
        if (kind == LimitADPanel.Money)
            Assert.Equal("×" + UtilTool.GetGoldStr(gold, 1), panel.moneyText.Text);
        (long goldBefore, int diamonds, int orders) = (Data.gold, Data.diamond, Data.GetOrdersNum());

        driver.Watch(panel.Object.GetInChildren<AdButton>()!);

        (long Gold, int Diamonds, int Orders, bool Speed, bool Income) expected = kind switch
        {
            LimitADPanel.Diamond => (goldBefore, diamonds + panel.diamond, orders, false, false),
            LimitADPanel.Order => (goldBefore, diamonds, orders + 1, false, false),
            LimitADPanel.Money => (goldBefore + gold, diamonds, orders, false, false),
            LimitADPanel.SpeedUp => (goldBefore, diamonds, orders, true, false),
            _ => (goldBefore, diamonds, orders, false, true),
        };
        FactoryManager boosts = FactoryManager.Instance;
        // One tuple compares all five effects, so a kind that also paid another kind's reward
        // would fail. The boost times are tested against a floor, not an exact value, because they
        // run down with the clock.
        Assert.Equal(
            expected,
            (Data.gold, Data.diamond, Data.GetOrdersNum(), boosts.GetAdAreaSpeedTime() > 100, boosts.GetAdMoneyUpTime() > 500));
        // Diamonds and gold are announced in a GetPanel, while an order or a boost is not; the
        // offer itself stays open in all five cases.
        Assert.Equal(kind is LimitADPanel.Diamond or LimitADPanel.Money, Ui.IsShow(nameof(GetPanel)));
        Assert.True(Ui.IsShow(nameof(LimitADPanel)));
    }

    [Fact]
    public void GoldIsTheTruncatedIncomeOfFiveSecondsUpToAHundredThousand()
    {
        LimitADPanel panel = driver.Open<LimitADPanel>(LimitADPanel.Money);
        float rate = OfflineReward.Instance.Presec;
        // The cast drops the fraction before the cap applies: a rate of 12.5 times 5 is 62.5 and
        // gives 62, while a product of 250,000 gives 100,000.
        Assert.Equal(Math.Min(100_000, (int)(rate * panel.money)), panel.GetGoldNum());
        Assert.True(panel.GetGoldNum() > 0);
    }

    [Fact]
    public void GarbageReachesAPitAfterTheUnloadingAndThePanelGoes()
    {
        // Empty pits give the load room and let the sums below start from 0.
        Array.ForEach(Pits, Empty);
        LimitADPanel panel = driver.Open<LimitADPanel>(LimitADPanel.Garbage);
        int weight = Equation.CalcAdGetGarbage(panel.garbage);
        Assert.Equal($"{weight} lb", panel.garbageText.Text);

        driver.Watch(panel.Object.GetInChildren<AdButton>()!);
        Assert.True(panel.garbageAnim.Active);
        // The video alone fills nothing: the load is on its way until UnloadSeconds have passed.
        Assert.Equal(0, Pits.Sum(pit => pit.Current));
        driver.Run(LimitADPanel.UnloadSeconds);
        Assert.False(Ui.IsShow(nameof(LimitADPanel)));
        // Up to a tenth may already have left the pits when they are read, but they can't hold
        // more than the load.
        Assert.InRange(Pits.Sum(pit => pit.Current), weight * 0.9, weight);
        Assert.Empty(AdGarbage.Instance.Pending);
    }

    [Fact]
    public void GarbageOutlivesAnEarlyCloseAndARestartAndWaitsForRoom()
    {
        LimitADPanel panel = driver.Open<LimitADPanel>(LimitADPanel.Garbage);
        int weight = Equation.CalcAdGetGarbage(panel.garbage);
        // Zero seconds still fill the pits and run one step, so there is no room at the moment the
        // video pays.
        KeepPitsFull(0);
        driver.Watch(panel.Object.GetInChildren<AdButton>()!);
        driver.Tap(Driver.Find(Widgets.CloseButtonName, panel.Object));
        Assert.False(Ui.IsShow(nameof(LimitADPanel)));

        // Runs two seconds past the unloading with no room, so the load has to stay in Pending
        // although its panel is closed.
        KeepPitsFull(LimitADPanel.UnloadSeconds + 2);
        Assert.Equal([weight], AdGarbage.Instance.Pending);
        driver.Restart();
        driver.FinishLaunch();
        // The pits are filled again after the restart; otherwise the saved load could land before
        // Pending is read.
        KeepPitsFull(2);
        Assert.Equal([weight], AdGarbage.Instance.Pending);

        TrashPool first = Pits[0];
        // Room in one pit is enough for the whole load, which is why the weight is looked for in
        // this pit alone.
        Empty(first);
        driver.Run(1.5);
        Assert.Empty(AdGarbage.Instance.Pending);
        Assert.InRange(first.Current, weight * 0.9, weight);
    }

    [Fact]
    public void TheDailyBoostGrowsToItsGiftOnceADayAndRefusesAFullStock()
    {
        Data.AddItem(ItemId.AdTicket, 10);
        DailyADPanel panel = driver.Open<DailyADPanel>();
        AdButton video = panel.Object.GetInChildren<AdButton>()!;
        int diamonds = Data.diamond;
        // Stops one video short of the gift: five of six, so the diamonds must be unchanged.
        for (int i = 0; i < DailyADPanel.AwardVideos - 1; i++)
            driver.Watch(video);
        Assert.Equal(("5/6", diamonds), (panel.timesText.Text, Data.diamond));
        // Five videos at 600 seconds each make 3000, less the few seconds that pass meanwhile; the
        // sixth brings it to about 3600.
        Assert.InRange(StockLeft(), 2990, 2999);

        driver.Watch(video);
        Assert.InRange(StockLeft(), 3590, 3599);
        Assert.Equal(diamonds + panel.awardNum, Data.diamond);
        driver.Run(1);
        Assert.True(Ui.IsShow(nameof(GetPanel)) && panel.canGetNode.Active && panel.noAdNode.Active);
        Assert.Equal("6/6", panel.timesText.Text);
        Ui.Hide(nameof(GetPanel));
        driver.Run(1);
        // With the stock full the button can't be tapped, so no video is spent on time that would
        // not fit.
        Assert.False(driver.TryTap(video.Object, out _));

        // Lets as much stock run off as one video adds, which makes room for exactly one more.
        driver.Run(DailyADPanel.VideoSeconds);
        Assert.False(panel.noAdNode.Active);
        driver.Watch(video);
        // The seventh video counts and adds time, but the diamonds still show a single gift.
        Assert.Equal((diamonds + panel.awardNum, 7), (Data.diamond, Data.GetDailyTimes(DailyADPanel.TimesKey)));

        int end = Data.GetValue(nameof(DailyADPanel), 1, 0);
        driver.Restart(away: TimeSpan.FromDays(1));
        driver.FinishLaunch();
        driver.ClosePanels();
        panel = driver.Open<DailyADPanel>();
        // A new day clears the count and the gift mark, while the stored end of the boost keeps
        // its value.
        Assert.Equal(("0/6", false, end), (panel.timesText.Text, panel.canGetNode.Active, Data.GetValue(nameof(DailyADPanel), 1, 0)));

        // The save holds the moment at which the boost ends, so what is left is that moment minus
        // the game clock and shrinks by itself.
        int StockLeft() => Data.GetValue(nameof(DailyADPanel), 1, 0) - GameClock.Instance.gameTimestamp;
    }

    [Fact]
    public void TheDiamondPopUpComesAtTheSecondShortageAndPaysAVideo()
    {
        // AddItem takes a difference, so the negated holding brings the diamonds to exactly 0.
        Data.AddItem(ItemId.Diamond, -Data.diamond);
        Assert.False(Data.SubItemCheck(ItemId.Diamond, 1, tip: false));
        driver.RunUntil(() => Ui.IsShow(nameof(StarterPackPanel)), limit: 1);
        // The first shortage brings the starter pack; it has to be closed before the second one
        // can show the diamond panel.
        driver.ClosePanels();
        Assert.False(Data.SubItemCheck(ItemId.Diamond, 1, tip: false));
        DiamondPurchasePanel panel = driver.Await<DiamondPurchasePanel>();

        driver.Watch(panel.AdBtn);
        Assert.Equal(panel.diamond, Data.diamond);
        driver.Run(1);
        Assert.True(Ui.IsShow(nameof(GetPanel)) && Ui.IsShow(nameof(DiamondPurchasePanel)));
    }

    [Theory]
    [InlineData(ItemType.Gold, true)]
    [InlineData(ItemType.Diamond, true)]
    [InlineData(ItemType.Gold, false)]
    public void TheSingleRewardPanelAsksForItsOwnVideo(ItemType type, bool watched)
    {
        ADPanel panel = driver.Open<ADPanel>(type);
        (int id, int count) = type == ItemType.Diamond ? (ItemId.Diamond, panel.diamond) : (ItemId.Gold, Equation.AdGold());
        Assert.Equal((id, count), (panel.item.id, panel.item.num));
        long held = Data.GetItemNum(id);

        driver.Use(panel.OnAd);
        VideoCard card = Driver.Find<VideoCard>();
        // Six seconds bring the video to its Collect button. After one second the card is closed
        // instead, which must pay nothing and leave the panel open.
        driver.Run(watched ? 6 : 1);
        driver.Tap(Driver.Find(watched ? "Collect" : Widgets.CloseButtonName, card.Object));
        driver.Run(1);

        Assert.Equal(held + (watched ? count : 0), Data.GetItemNum(id));
        Assert.Equal(!watched, Ui.IsShow(nameof(ADPanel)));
    }

    private static void Empty(TrashPool pit)
    {
        while (!pit.IsEmpty())
            pit.TakeTrash(pit.Current);
    }

    /// <summary>
    /// Fills the pits before each step, so that what the plant takes in one step is replaced before
    /// the next. The loop includes its upper bound and therefore runs at least once, even for 0
    /// seconds.
    /// </summary>
    private void KeepPitsFull(double seconds)
    {
        for (long step = 0; step <= Time.StepsIn(seconds); step++)
        {
            foreach (TrashPool pit in Pits)
                pit.AddTrash(new TrashData(AdGarbage.TrashId, pit.GetRemaingSpace()));
            driver.Step();
        }
    }
}
