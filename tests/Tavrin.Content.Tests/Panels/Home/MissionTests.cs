/*
 * Checks the mission tip on the home screen, the claim in the mission panel and the places to
 * which its button leads. The current mission is a position in Missions, kept in GameData, and the
 * tests move it to reach the case they need. Go and OpenPanel carry the shared path: tap the tip,
 * wait for the panel, then press its button.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MissionTests : HomeTest
{
    private static IReadOnlyList<TaskManager.RuntimeTaskData> Missions => TaskManager.Instance.NormalTasks;

    private static bool IsUnfolded => Home.missionTips.taskText.Object.ActiveInHierarchy;

    [Fact]
    public void TheTipComesAndGoesUntilTheMissionIsDoneAndTheClaimPaysOnce()
    {
        (double, bool)[] rhythm = [(0, true), (6, false), (25, true), (6, false)];
        // The waits add up: unfolded at 0 seconds, folded by 6, unfolded again by 31 and folded by
        // 37.
        foreach ((double wait, bool unfolded) in rhythm)
        {
            driver.Run(wait);
            Assert.Equal(unfolded, IsUnfolded);
        }

        Data.SetCommunityAreaUnlock(1);
        driver.Run(8);
        GoToTownAndBack();
        Assert.True(IsUnfolded);
        Assert.Equal(("1/1", true), (Home.missionTips.progressText.Text, Home.missionTips.taskFinishTrans.Object.Active));

        int gold = Data.gold;
        MissionPanel panel = OpenPanel();
        driver.Tap(panel.finishBtn);
        // Claims a second time, past the button. Gold may still rise by one award only, and the
        // index may move only from 0 to 1.
        panel.OnFinish();
        driver.Run(1);
        Assert.Equal((gold + Missions[0].Cfg.award[1], 1), (Data.gold, Data.GetCurrentTaskIndex()));
        Assert.True(Missions[0].Complate && IsUnfolded);

        LocalizationManager texts = LocalizationManager.Instance;
        // No message follows the change of language, so the tip has to translate itself.
        texts.SetLanguage(GameTexts.Languages[^1].useLanguage);
        Assert.Equal(texts.GetString(Missions[1].Cfg.info), Home.missionTips.taskText.Text);

        // An index equal to the count lies one past the last mission, which leaves nothing to
        // show.
        Data.SetCurrentTaskIndex(Missions.Count);
        Hub.Send(MsgType.TaskComplete);
        Assert.Null(Driver.TryFind("MissionTips/Mission"));
    }

    [Theory]
    [InlineData(3, nameof(FacilityAreaPanel))]
    [InlineData(33, nameof(FacilityAreaPanel))]
    [InlineData(50, nameof(BuildPanel))]
    [InlineData(2, nameof(CommunityPanel))]
    [InlineData(12, nameof(WorkerPanel))]
    [InlineData(25, nameof(ResearchPanel))]
    public void GoOpensThePlaceWhereAMissionIsDone(int mission, string place)
    {
        Go(mission);
        Assert.NotNull(LayerOf(place));
    }

    [Fact]
    public void GoTurnsTheCameraToWhatIsDoneInTheWorld()
    {
        Go(Missions.First(task => task.TaskType == TaskType.OpenBox).ID);
        int station = Factory.CalculateId(
            FactoryType.WasteRecycling, FactoryAreaType.PreSorting, FactoryFacilityType.SortingStation);
        AssertLooksAt(FacilityInstanceManager.Instance.GetFactoryFacility(station)!.GetLookAt().Position);
    }

    private void Go(int mission)
    {
        // Turns the mission's ID into its position in the list, since the two need not agree; an
        // unknown ID throws here.
        Data.SetCurrentTaskIndex(Missions.Index().First(entry => entry.Item.ID == mission).Index);
        driver.Tap(OpenPanel().gotoBtn);
        driver.Run(0.5);
        Assert.Null(LayerOf(nameof(MissionPanel)));
    }

    private MissionPanel OpenPanel()
    {
        driver.Tap("MissionTips/Mission");
        driver.Run(0.5);
        return Driver.Find<MissionPanel>();
    }
}
