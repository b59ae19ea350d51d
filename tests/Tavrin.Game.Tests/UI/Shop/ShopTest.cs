/*
 * Prepares a running game with exactly 50 diamonds for the shop tests and gives them shared moves
 * and checks. xUnit creates a new instance for each test, so each has its own Driver, released by
 * Dispose.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>A young game with a few diamonds, and the moves of the shop's tests.</summary>
public abstract class ShopTest : IDisposable
{
    protected const int Diamonds = 50;

    protected ShopTest()
    {
        Player.Run(0.5);
        Player.ClosePanels();
        // Adds the difference, so the total is 50 whatever the game started with.
        Data.AddDiamond(Diamonds - Data.diamond);
    }

    protected static GameData Data => GameData.Instance;

    protected Driver Player { get; } = new();

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsUp<TPanel>() => UIManager.Instance.IndexOfShowingUI(typeof(TPanel).Name) >= 0;

    protected static int[] Listed(ItemListView list) => [.. list.items.SelectMany(cell => new[] { cell.id, cell.num })];

    protected void DoubleTap(SceneObject target)
    {
        // Taken before the first tap, which may remove the target; the second tap then hits the
        // same spot, whatever is there.
        Vector2 point = Aim.At(target).Point;
        Player.Tap(target);
        Player.Tap(point);
        Player.Run(0.5);
    }

    /// <summary>Closes the reward pop-up, and answers what it listed.</summary>
    protected int[] Collect()
    {
        Player.Run(0.5);
        GetPanel panel = Driver.Find<GetPanel>();
        Player.Tap(Driver.Find(Widgets.CloseButtonName, panel.Object));
        Player.Step(2);
        // Read after closing, so the list must still hold its cells then.
        return Listed(panel.itemList);
    }

    protected void AssertToast(int key)
    {
        Player.Run(0.4);
        string? text = LocalizationManager.Instance.GetString(key);
        Assert.Contains(Driver.Find<Toast>().Object.GetAllInChildren<Label>(), label => label.Text == text);
    }
}
