/*
 * Follows whole runs of the mini game to their three ends: won, lost, and left by the exit button.
 * Each test notes the holdings and the count of reported runs, sets the plant to work, enters the
 * game, and at the end compares what was paid and reported. The plant must go on earning in the
 * meantime, so gold is checked for growth beyond the starting amount. A lost or abandoned run adds
 * one to the reported count, while a won run leaves it unchanged.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MiniGameRunTests : MiniGameTest
{
    [Fact]
    public void AWonRunPaysEveryStageAndLeavesThePlantAtWork()
    {
        RecycleGameConfig[] stages = [.. ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>().Where(row => row.level == Data.level)];
        var awards = new List<int>();
        // Stages can award the same item, and Distinct has it checked once, against its total over
        // all of them.
        int[] paid = [.. stages.SelectMany(stage => stage.awards.Chunk(2)).Select(pair => pair[0]).Distinct()];
        int[] before = Held(paid);
        int reported = RunsReported;
        int gold = SetPlantToWork();

        GamePanel game = driver.EnterMiniGame();
        game.GetAwardList(awards, stages.Length);
        for (int stage = 0; stage < stages.Length; stage++)
        {
            Assert.Equal($"{stage + 1}-{stages.Length}", game.stageInfo.Text);
            Assert.True(driver.PlayStage(game), $"stage {stage + 1} had nothing in view to take");

            // Won: the clock and the board stop at once, and the next stage waits for the result to close.
            string clock = game.timeInfo.Text;
            driver.Run(2);
            // Two seconds later the clock text and the stage number are unchanged, so neither time
            // nor the next stage runs on behind the result.
            Assert.Equal((false, clock, $"{stage + 1}-{stages.Length}"), (game.pointer.Enabled, game.timeInfo.Text, game.stageInfo.Text));
            CloseResult();
        }

        Assert.True(Ui.IsShow(nameof(HomePanel)));
        Assert.False(Ui.IsShow(nameof(GamePanel)));
        driver.Step(2);
        Assert.False(BoardLoaded);
        // Sums an item's pairs over the whole run: 10 held before, with awards of 2 and 3, must
        // come to 15.
        int[] expected = [.. paid.Select((id, i) => before[i] + Tables.Pairs([.. awards]).Where(pair => pair.Id == id).Sum(pair => pair.Count))];
        Assert.Equal(expected, Held(paid));
        Assert.Equal(reported, RunsReported);
        int awardedGold = Tables.Pairs([.. awards]).Where(pair => pair.Id == ItemId.Gold).Sum(pair => pair.Count);
        // The awarded gold is added to the starting amount, so only the plant's own earnings can
        // pass this check.
        Assert.True(Data.gold > gold + awardedGold, "the plant earned nothing meanwhile");
    }

    private static string OneSlotLeft => LocalizationManager.Instance.Format(TextKey.OneSlotLeft, null);

    [Theory]
    [InlineData("row")]
    [InlineData("time")]
    public void ALostStageShowsTheFailureAndPaysNothing(string how)
    {
        int[] items = [ItemId.Diamond, ItemId.Tokens, ItemId.Technology, 5, 6, 7];
        int reported = RunsReported;
        int gold = SetPlantToWork();
        GamePanel game = driver.EnterMiniGame();
        RecycleGameConfig stage = game.Current!;
        // Minutes and seconds with two digits each: 185 seconds reads 03:05.
        Assert.Equal($"{stage.time / 60:D2}:{stage.time % 60:D2}", game.timeInfo.Text);
        Assert.Equal(1f, game.timeSlider.Value, 0.01f);

        if (how == "row")
        {
            // Never three alike in a row: the tray fills up.
            for (int pick = 0; pick < SlotTray.SlotCount; pick++)
            {
                // Taking a kind unlike the last one in the tray means no two neighbours are alike,
                // so no merge can free a slot.
                string? tail = BoardSight.Tray(game).LastOrDefault(kind => kind is not null);
                driver.Pick(BoardSight.Look(game).First(piece => piece.Kind != tail));
                // Picks count from 0: with seven slots, pick 5 places the sixth piece, and that is
                // when the warning of one slot left must show.
                if (pick == SlotTray.SlotCount - 2)
                    Assert.Contains(Scenes.FindAll<ToastItem>(), line => line.m_text.Text == OneSlotLeft);
            }
        }
        else
        {
            driver.Run(stage.time - 0.5);
            // The clock rounds up, so half a second left still reads as one.
            Assert.Equal("00:01", game.timeInfo.Text);
            Assert.InRange(game.timeSlider.Value, 0f, 0.01f);
        }

        // Taken before the stage ends, so anything paid by the loss or by closing its result would
        // show up as a difference.
        int[] before = Held(items);
        driver.RunUntil(() => !game.pointer.Enabled, limit: 1.5, "the stage to end");
        MiniGameGetPanel result = driver.Await<MiniGameGetPanel>();
        Assert.True(result.failNode.Active);
        Assert.False(result.normalNode.Active || result.nextBtnNode.Active);
        Assert.Equal(reported + 1, RunsReported);
        CloseResult();
        Assert.True(Ui.IsShow(nameof(HomePanel)));
        Assert.False(Ui.IsShow(nameof(GamePanel)));
        Assert.Equal(before, Held(items));
        Assert.True(Data.gold > gold, "the plant earned nothing meanwhile");
    }

    [Fact]
    public void TheExitButtonAsksFirstAndThenLeaves()
    {
        int reported = RunsReported;
        int gold = SetPlantToWork();
        GamePanel game = driver.EnterMiniGame();
        driver.Use(game.OnExitTip);
        driver.Use(driver.Await<MessageBox>().OnCancel);
        // Cancelling must set the clock going again: after 1.5 seconds it can no longer read the
        // full time.
        driver.Run(1.5);
        Assert.True(game.pointer.Enabled);
        Assert.NotEqual($"{game.Current!.time / 60:D2}:{game.Current.time % 60:D2}", game.timeInfo.Text);

        driver.Use(game.OnExitTip);
        driver.Use(driver.Await<MessageBox>().OnOk);
        driver.Step(3);
        Assert.True(Ui.IsShow(nameof(HomePanel)));
        // Leaving goes straight home, without the result panel that a lost stage shows.
        Assert.False(Ui.IsShow(nameof(GamePanel)) || Ui.IsShow(nameof(MiniGameGetPanel)));
        Assert.False(BoardLoaded);
        Assert.Equal(reported + 1, RunsReported);
        Assert.True(Data.gold > gold, "the plant earned nothing meanwhile");
    }
}
