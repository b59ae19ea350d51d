using Tavrin.DevTools;
using Tavrin.Services;

namespace Tavrin.Content.Tests;

/// <summary>A game in its middle, at the home screen, whose player has seen the sorting game's rules before.</summary>
public abstract class MiniGameTest : IDisposable
{
    private protected readonly Driver driver = new();

    protected MiniGameTest(bool rulesSeen = true)
    {
        driver.FinishLaunch();
        Data.RecordGuideIndex(int.MaxValue);
        driver.Advance();
        if (rulesSeen)
            Prefs.SetInt(GamePanel.GuideKey, 1);
        driver.Run(0.5);
    }

    protected static GameData Data => GameData.Instance;

    protected static UIManager Ui => UIManager.Instance;

    protected static bool BoardLoaded => Scenes.Get(GamePanel.SceneName) is not null;

    /// <summary>How often the game has reported a run that ended without its last stage.</summary>
    protected int RunsReported => (((LocalSdk)driver.Setup.Bridge!).Storage.Read(SdkFiles.Events) ?? "")
        .Split('\n').Count(line => line.Contains("\"mini_game\"", StringComparison.Ordinal));

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Closes the result with whichever of its buttons shows, and waits to be home.</summary>
    protected void CloseResult()
    {
        MiniGameGetPanel result = driver.Await<MiniGameGetPanel>();
        driver.Run(1);
        driver.Use(result.Hide);
        driver.RunUntil(() => Ui.IsShow(nameof(HomePanel)) || Ui.IsShow(nameof(GamePanel)), limit: 2);
    }

    /// <summary>Sets the plant to work and notes the gold, so that a test can see the plant earn on meanwhile.</summary>
    protected int SetPlantToWork()
    {
        driver.SetToWork();
        return Data.gold;
    }

    protected int[] Held(IEnumerable<int> items) => [.. items.Select(Data.GetItemNum)];
}
