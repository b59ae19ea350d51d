using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MiniGameRunTests : MiniGameTest
{
    [Fact]
    public void AWonRunPaysEveryStageAndLeavesThePlantAtWork()
    {
        RecycleGameConfig[] stages = [.. ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>().Where(row => row.level == Data.level)];
        var awards = new List<int>();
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
            CloseResult();
        }

        Assert.True(Ui.IsShow(nameof(HomePanel)));
        Assert.False(Ui.IsShow(nameof(GamePanel)));
        driver.Step(2);
        Assert.False(BoardLoaded);
        int[] expected = [.. paid.Select((id, i) => before[i] + Tables.Pairs([.. awards]).Where(pair => pair.Id == id).Sum(pair => pair.Count))];
        Assert.Equal(expected, Held(paid));
        Assert.Equal(reported, RunsReported);
        int awardedGold = Tables.Pairs([.. awards]).Where(pair => pair.Id == ItemId.Gold).Sum(pair => pair.Count);
        Assert.True(Data.gold > gold + awardedGold, "the plant earned nothing meanwhile");
    }
}
