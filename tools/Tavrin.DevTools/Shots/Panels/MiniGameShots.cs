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
        new("three-rewards", driver =>
        {
            // The last stage of a run grants three rewards; the banner shows them as it would once played up to.
            GamePanel game = driver.EnterMiniGame();
            game.awardItems.ShowList(ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>().First(stage => stage.awards.Length >= 6).awards);
            driver.Run(4);
        }),
        new("heap-largest", driver =>
        {
            // The biggest stage of the last level, dealt at once rather than played up to.
            RecycleGameConfig largest = ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>().MaxBy(stage => stage.num[1])!;
            GameData.Instance.level = largest.level;
            MiniGame board = driver.EnterMiniGame().BottomView!.miniGame;
            board.Clear();
            board.Create(largest.itemIDs.Select((id, i) => (id, i)).ToDictionary(
                kind => kind.id, kind => 3 * ((largest.num[1] / 3 + largest.itemIDs.Length - 1 - kind.i) / largest.itemIDs.Length)));
            board.StartGame();
            driver.Run(6);
        }),
        new("pressed", driver =>
        {
            GamePanel game = driver.EnterMiniGame();
            driver.Run(4);
            InputQueue.PointerDown(BoardSight.Look(game).MaxBy(piece => piece.Point.Y).Point);
            driver.Step(2);
        }),
        new("tray", driver =>
        {
            GamePanel game = driver.EnterMiniGame();
            PlayFor(driver, game, 8);
        }),
        new("cleared", driver => Result(driver, MiniGameGetPanel.StageCleared, new[] { ItemId.Gold, 5000, 5, 4 }, new Action(() => { }))),
        new("all-cleared", driver => Result(driver, MiniGameGetPanel.AllCleared, new[] { 5, 12, 4, 9, 7, 3 })),
        new("failed", driver => Result(driver, MiniGameGetPanel.Failed)),
    ];

    protected override void Prepare(Driver driver)
    {
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
        Prefs.SetInt(GamePanel.GuideKey, 1);
    }

    /// <summary>The result, once every prize has been revealed.</summary>
    private static void Result(Driver driver, params object[] param)
    {
        driver.Open<MiniGameGetPanel>(param, layer: UILayer.Popup);
        driver.Run(1.5);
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
