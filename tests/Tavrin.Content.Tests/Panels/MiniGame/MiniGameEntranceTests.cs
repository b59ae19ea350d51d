/*
 * Checks the way into and out of the mini game: the daily plays, the rules shown before the first
 * game, the cameras, and what remains after leaving. The base class is told that the rules have
 * not been seen, so the tests that are not about them set the guide key before they enter.
 * LeaveByExit goes through the exit button and its confirmation, after which the board must be
 * unloaded and its pieces inactive.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MiniGameEntranceTests() : MiniGameTest(rulesSeen: false)
{
    [Fact]
    public void TheFirstPlayIsFreeAndTheFirstGameWaitsForItsRules()
    {
        GameEntrancePanel entrance = driver.Open<GameEntrancePanel>();
        // The first play of the day is free and later ones cost a video, so just one of the two
        // buttons shows.
        Assert.Equal(("0/3", true, false), (entrance.timesInfo.Text, entrance.freeBtn.Object.Active, entrance.adBtn.Object.Active));
        entrance.Hide();
        driver.Step(2);

        driver.EnterMiniGameUntilRules();
        GameGuidPanel rules = driver.Await<GameGuidPanel>();
        GamePanel game = Ui.FindUI<GamePanel>()!;
        string clock = game.timeInfo.Text;
        driver.Run(3);
        // While the rules are open the clock stands still and no piece has been dealt, even after
        // three seconds.
        Assert.Equal((false, clock, 0), (game.pointer.Enabled, game.timeInfo.Text, game.BottomView!.miniGame.Items.Count));
        driver.Use(rules.Hide);
        Assert.True(game.pointer.Enabled);
        Assert.NotEmpty(game.BottomView.miniGame.Items);
        LeaveByExit(game);

        entrance = driver.Open<GameEntrancePanel>();
        Assert.Equal(("1/3", false, true), (entrance.timesInfo.Text, entrance.freeBtn.Object.Active, entrance.adBtn.Object.Active));
        game = driver.EnterMiniGame();
        Assert.False(Ui.IsShow(nameof(GameGuidPanel)));
        Assert.True(game.pointer.Enabled);
        // A play is counted on entering: the second game is still running here.
        Assert.Equal(2, Data.GetDailyTimes(GameEntrancePanel.TimesKey));
    }

    [Fact]
    public void TwentyRunsInARowLeaveNothingBehind()
    {
        Prefs.SetInt(GamePanel.GuideKey, 1);
        Dictionary<int, int> mostOfKind = [];
        for (int run = 0; run < 20; run++)
        {
            // Twenty runs would pass the limit of three plays a day.
            Data.ClearDailyTimes();
            GamePanel game = driver.EnterMiniGame();
            // Read before any pick, while the heap still has all its pieces.
            foreach (IGrouping<int, MiniGame.GameItem> kind in game.BottomView!.miniGame.Items.GroupBy(item => item.id))
                mostOfKind[kind.Key] = Math.Max(mostOfKind.GetValueOrDefault(kind.Key), kind.Count());
            driver.Run(2);
            for (int pick = 0; pick < 4 && BoardSight.Choose(game, waited: true) is { } piece; pick++)
                driver.Pick(piece);
            LeaveByExit(game);
            driver.Run(2.5);

            // What is left is parked in the pools, which reuse their pieces: no more of a kind than one heap needed.
            SceneObject[] board = [.. Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Transform.Subtree())
                .Select(part => part.Object).Where(part => part.Layer == Layers.MiniGame)];
            Assert.False(BoardLoaded);
            Assert.DoesNotContain(board, part => part.ActiveInHierarchy);
            // The maxima are taken kind by kind: heaps of 6 cans and 3 jars, then 3 cans and 9
            // jars, need 6 + 9 = 15 pooled pieces, not 21.
            Assert.Equal(mostOfKind.Values.Sum(), board.Count(part => part.Get<RigidBody>() is not null));
        }
    }

    [Fact]
    public void ThePlantIsNotDrawnUnderTheBoard()
    {
        Prefs.SetInt(GamePanel.GuideKey, 1);
        Assert.True(CameraController.Instance.Main.Enabled);
        GamePanel game = driver.EnterMiniGame();
        Assert.False(CameraController.Instance.Main.Enabled);
        Assert.True(CameraController.Instance.UI!.Enabled);
        LeaveByExit(game);
        Assert.True(CameraController.Instance.Main.Enabled);
    }

    [Fact]
    public void ClosingBeforeTheBoardHasLoadedLeavesNoBoard()
    {
        Ui.Show<GamePanel>(UILayer.Popup, useMask: false, useInstance: true, exclusive: true);
        // The panel exists before its board has loaded; hiding it in that gap, and then running a
        // second, would expose a board that arrives late.
        driver.RunUntil(() => Ui.FindUI<GamePanel>() is not null, limit: 1, "the panel to open");
        Assert.False(BoardLoaded);
        Ui.Hide(nameof(GamePanel));
        driver.Run(1);
        Assert.False(BoardLoaded);
        Assert.True(Ui.IsShow(nameof(HomePanel)));
    }

    private void LeaveByExit(GamePanel game)
    {
        driver.Use(game.OnExitTip);
        driver.Use(driver.Await<MessageBox>().OnOk);
        driver.Step(3);
    }
}
