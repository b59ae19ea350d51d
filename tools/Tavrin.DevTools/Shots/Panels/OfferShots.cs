/*
 * Shows each way the game offers a video: bubbles, limited offers, the daily boost and the single
 * pop-ups. Prepare puts the guide at its end and advances the game before each view. Bubbles and
 * the list of kinds generate their shots, while Boost writes the daily counts and time before it
 * opens the panel.
 */
namespace Tavrin.DevTools;

/// <summary>The video offers: the home screen's bubbles, the limited offers, the daily boost and the video pop-ups.</summary>
internal sealed class OfferShots : PanelShots
{
    public override string Topic => "offers";

    protected override IEnumerable<Shot> Views =>
    [
        .. Bubbles(),
        .. new[]
            {
                LimitADPanel.Diamond, LimitADPanel.Order, LimitADPanel.Money, LimitADPanel.Garbage, LimitADPanel.SpeedUp,
                LimitADPanel.MoneyUp,
            }
            .Select(kind => new Shot($"offer-{kind}", driver => driver.Open<LimitADPanel>(kind))),
        new("offer-unloading", driver =>
        {
            // The ticket has to be in stock before the panel's button is tapped.
            GameData.Instance.AddItem(ItemId.AdTicket, 1);
            LimitADPanel panel = driver.Open<LimitADPanel>(LimitADPanel.Garbage);
            driver.Tap(panel.Object.GetInChildren<AdButton>()!);
            driver.Run(1);
        }),
        new("daily", driver => Boost(driver, videos: 2, stock: 1500)),
        new("daily-full", driver => Boost(driver, videos: 5, stock: DailyADPanel.RefusedFrom + 20)),
        new("daily-gift", driver =>
        {
            // Counted under a key of its own, apart from the videos that Boost adds under
            // TimesKey.
            GameData.Instance.AddDailyTimes(DailyADPanel.AwardKey, 1);
            Boost(driver, videos: DailyADPanel.AwardVideos, stock: 2400);
        }),
        new("diamonds", driver => driver.Open<DiamondPurchasePanel>(layer: UILayer.Popup, exclusive: false)),
        new("single-gold", driver => driver.Open<ADPanel>(ItemType.Gold)),
        new("single-diamond", driver => driver.Open<ADPanel>(ItemType.Diamond)),
    ];

    protected override void Prepare(Driver driver)
    {
        // Recorded before Advance, so the guide's index is already at its highest when the game
        // moves on.
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
    }

    /// <summary>
    /// Only the index is fixed while the shots are listed. The AdTips object is looked up when the
    /// shot is arranged, because no game runs before that.
    /// </summary>
    private static IEnumerable<Shot> Bubbles() => Enumerable.Range(0, 5).Select(index => new Shot($"bubble-{index}", driver =>
    {
        AdTips tips = Driver.Find<AdTips>();
        tips.infos[index].Show(tips.displayTime);
        driver.Run(3);
    }));

    private static void Boost(Driver driver, int videos, int stock)
    {
        GameData data = GameData.Instance;
        data.AddDailyTimes(DailyADPanel.TimesKey, videos);
        // Stores a moment and not a duration: a stock of 1500 is written as 1500 seconds after the
        // present game time. It must be set before the panel opens.
        data.SetValue(nameof(DailyADPanel), 1, GameClock.Instance.gameTimestamp + stock);
        driver.Open<DailyADPanel>();
    }
}
