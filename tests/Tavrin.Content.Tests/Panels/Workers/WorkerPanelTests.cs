/*
 * Stages a game past its tutorial for each test and holds the helpers that the worker tests share.
 * The helpers write hires and cards straight into the game data, read the config tables and find
 * cards, areas and cameras, while the driver opens pages and runs time. The game is reached
 * through global instances, so the driver must be set up first and disposed of after each test.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>The worker screens, by taps on a staged game.</summary>
public sealed partial class WorkerPanelTests : IDisposable
{
    // Pre-sorting's worker, whose area is open and at level 2 in the staged game; metals', whose area is locked.
    private const int Sorter = 2;
    private const int Metals = 5;
    /// <summary>
    /// A worker's card is the item with this number plus his id, so the sorter's is item 102.
    /// </summary>
    private const int Cards = 100;

    private readonly Driver driver = new();

    /// <summary>
    /// The guide index is put past every step before the game advances, so that no tutorial step
    /// holds it up.
    /// </summary>
    public WorkerPanelTests()
    {
        driver.Run(1);
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
    }

    private static GameData Data => GameData.Instance;

    private static int Now => GameClock.Instance.gameTimestamp;

    public void Dispose() => driver.Dispose();

    private static CameraController Cameras => CameraController.Instance;

    private static VirtualCamera Rig(CameraController.SceneCameraLayer layer) =>
        Array.Find(Cameras.cameraLayers, config => config.Layer == layer).VirtualCamera;

    /// <summary>
    /// Skips the price and the area checks that the screen makes.
    /// </summary>
    private static void Hire(int id, int start, int level = 1)
    {
        Data.UnlockWorker(id, start);
        Data.SetWorkerLevel(id, level);
    }

    /// <summary>
    /// Enough cards to hire the sorter and then raise him to level 2.
    /// </summary>
    private static void GiveCards(int id) => Data.AddItem(Cards + id, 40);

    private static WorkerItem Card(WorkerPanel panel, int id) =>
        panel.workers.ShownItems.Select(item => item.Require<WorkerItem>()).Single(item => item.workerID == id);

    private static WorkerLevelConfig Row(int id, int level) => GameDataHelp.Instance.GetWorkerResConfigById(id)!.GetLevelConfig(level);

    private static int Area(FactoryAreaType type) => Factory.CalculateId(FactoryType.WasteRecycling, type);

    private static string AreaName(int area) =>
        LocalizationManager.Instance.Format(GameDataHelp.Instance.GetFacilityAreaConfigById(area)!.name);

    private static SceneObject Frame(Label condition) => condition.Transform.Parent!.Object;

    /// <summary>
    /// For the pairs [7, 2, 9, 5] this gives the counts held of items 7 and 9, and Amounts gives 2
    /// and 5.
    /// </summary>
    private static int[] Held(int[] pairs) => [.. pairs.Chunk(2).Select(pair => Data.GetItemNum(pair[0]))];

    private static int[] Amounts(int[] pairs) => [.. pairs.Chunk(2).Select(pair => pair[1])];

    private WorkerDetailPanel Detail(int id) => driver.Open<WorkerDetailPanel>(id, exclusive: false);

    /// <summary>
    /// Returns just after the game clock has turned, which takes at most a second; the limit leaves
    /// a little over.
    /// </summary>
    private void WaitForTheSecond()
    {
        int second = Now;
        driver.RunUntil(() => Now != second, limit: 1.1);
    }

    private void AssertToast(int key, params object[] args)
    {
        driver.Run(0.4);
        string text = LocalizationManager.Instance.Format(key, args);
        Assert.Contains(Driver.Find<Toast>().Object.GetAllInChildren<Label>(), label => label.Text == text);
    }

    /// <summary>Levels equal, and seconds within one, since a tap and its beat may cross a second.</summary>
    private sealed class NearSecond : IEqualityComparer<(int, int)>
    {
        public bool Equals((int, int) x, (int, int) y) => x.Item1 == y.Item1 && Math.Abs(x.Item2 - y.Item2) <= 1;

        /// <summary>
        /// Equal pairs may differ in their seconds, so only the first number can go into the hash.
        /// </summary>
        public int GetHashCode((int, int) obj) => obj.Item1;
    }
}
