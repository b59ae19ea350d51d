/*
 * Plays through the stages of a level and checks that the rewards announced, shown in the result
 * and added to the player's holdings agree, and that their cells stay inside their boxes. Holdings
 * are read before each stage and compared once its result is showing; CloseResult then lets the
 * next stage begin.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MiniGameResultTests : MiniGameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void AClearedStageShowsEveryRewardThatItGrantsWithinItsBox(int level)
    {
        Data.level = level;
        GamePanel game = driver.EnterMiniGame();
        foreach (RecycleGameConfig stage in ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>().Where(row => row.level == level))
        {
            // Awards are a flat list of id and count, so [7, 2, 5, 3] means two of item 7 and
            // three of item 5.
            int[] held = Held(stage.awards.Chunk(2).Select(pair => pair[0]));
            SceneObject box = game.awardItems.Transform.Parent!.Object;
            Assert.Equal(stage.awards.Length / 2, game.awardItems.items.Count(cell => cell.Object.ActiveInHierarchy));
            Assert.All(game.awardItems.items, cell => Assert.True(Within(cell.Object, box), $"stage {stage.id}: the board's reward {cell.id} spills"));
            Assert.True(driver.PlayStage(game), $"stage {stage.id}: nothing in view to take");
            MiniGameGetPanel result = driver.Await<MiniGameGetPanel>();
            // The wait grows with the list: two rewards are four numbers, so 0.3 * 6 = 1.8
            // seconds.
            driver.Run(0.3 * (stage.awards.Length + 2));

            ItemView[] shown = [.. result.normalItemList.items.Where(cell => cell.Object.ActiveInHierarchy)];
            Assert.Equal(stage.awards.Chunk(2).Select(pair => (pair[0], pair[1])), shown.Select(cell => (cell.id, cell.num)));
            // Zip pairs by position, which holds because the line above proved that the cells
            // follow the order of the awards.
            Assert.Equal(held.Zip(stage.awards.Chunk(2), (before, pair) => before + pair[1]), Held(shown.Select(cell => cell.id)));
            Assert.All(shown, cell => Assert.True(Within(cell.Object, result.Object), $"stage {stage.id}: reward {cell.id} is off the screen"));
            CloseResult();
        }
    }

    private static bool Within(SceneObject inner, SceneObject outer)
    {
        Rect a = inner.Require<UiRect>().ScreenRect, b = outer.Require<UiRect>().ScreenRect;
        // Half a unit of slack on each side absorbs rounding: against an edge at 100, a cell at
        // 99.6 passes and one at 99.4 does not.
        return a.Min.X >= b.Min.X - 0.5f && a.Max.X <= b.Max.X + 0.5f && a.Min.Y >= b.Min.Y - 0.5f && a.Max.Y <= b.Max.Y + 0.5f;
    }
}
