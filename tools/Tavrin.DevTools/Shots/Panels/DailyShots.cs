/*
 * Pictures the sign-in panel, the reward for time away and the box panel, each fed directly with
 * the numbers that it should show.
 */
namespace Tavrin.DevTools;

/// <summary>The sign-in week, the earnings for time away, and boxes.</summary>
internal sealed class DailyShots : PanelShots
{
    private const int BoxPool = 1;

    public override string Topic => "daily";

    protected override IEnumerable<Shot> Views =>
    [
        new("sign", driver =>
        {
            // Nine days are two more than a week, so the count goes past the first seven.
            for (int day = 0; day < 9; day++)
                GameData.Instance.AddSignDayCount();
            driver.Open<SignPanel>();
            driver.Run(0.5);
        }),
        new("offline", driver => OfflineReward.Instance.UpdateReward(5025f, isAppPause: false)),
        new("boxes", driver => OpenBoxes(driver, 7)),
        new("boxes-opened", driver =>
        {
            // Takes the largest box count that any station's configuration has.
            OpenBoxes(driver, ConfigMgr.Instance.GetAllConfig<PreSortingConfig>().Max(station => station.boxNum));
            driver.Tap("All");
            driver.Run(20);
        }),
    ];

    protected override void Prepare(Driver driver)
    {
        // The highest possible index puts the tutorial behind the player before the game is
        // advanced.
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
    }

    /// <summary>
    /// The panel takes its arguments as one array; the callback accepts whatever number it is
    /// given.
    /// </summary>
    private static void OpenBoxes(Driver driver, int count) =>
        driver.Open<OpenBoxPanel>(new object[] { BoxPool, count, new Func<int, bool>(_ => true) });
}
