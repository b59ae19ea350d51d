namespace Tavrin.DevTools;

/// <summary>The sorting game: its way in, its rules, the heap in its bin, a tray half full, and the results.</summary>
internal sealed class MiniGameShots : PanelShots
{
    public override string Topic => "minigame";

    protected override IEnumerable<Shot> Views =>
    [
        new("entrance", driver => driver.Open<GameEntrancePanel>()),
        new("entrance-played", driver =>
        {
            GameData.Instance.AddDailyTimes(GameEntrancePanel.TimesKey, 1);
            driver.Open<GameEntrancePanel>();
        }),
        new("rules", driver => driver.Open<GameGuidPanel>(layer: UILayer.Popup)),
        new("heap", driver =>
        {
            driver.EnterMiniGame();
            driver.Run(4);
        }),
        new("heap-largest", driver =>
        {
            GameData.Instance.level = ConfigMgr.Instance.GetAllConfig<GameLevelConfig>().Max(row => row.id);
            GamePanel game = driver.EnterMiniGame();
            PlayFor(driver, game, 0);
        }),
        new("tray", driver =>
        {
            GamePanel game = driver.EnterMiniGame();
            PlayFor(driver, game, 8);
        }),
        new("cleared", driver => driver.Open<MiniGameGetPanel>(
            new object[] { MiniGameGetPanel.StageCleared, new[] { ItemId.Gold, 5000, 5, 4 }, new Action(() => { }) },
            layer: UILayer.Popup)),
        new("failed", driver => driver.Open<MiniGameGetPanel>(new object[] { MiniGameGetPanel.Failed }, layer: UILayer.Popup)),
    ];

    protected override void Prepare(Driver driver)
    {
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
        Prefs.SetInt(GamePanel.GuideKey, 1);
    }

    private static void PlayFor(Driver driver, GamePanel game, int picks)
    {
        driver.Run(4);
        for (int i = 0; i < picks && game.pointer.Enabled; i++)
        {
            if (BoardSight.Choose(game, waited: true) is { } piece)
                driver.Pick(piece);
        }

        driver.Run(1.5);
    }
}
