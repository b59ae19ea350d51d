/*
 * Follows an area and a facility of a small plant through their building phases. Build pays for
 * and starts a stretch, time finishes its phases, and GetReward hands over an award; after the
 * last one the building is unlocked. Each test starts at level 2 with 150 gold and reads progress
 * from the saved record of the building.
 */
namespace Tavrin.Game.Tests;

public sealed class BuildingManagerTests : SmallPlantTest
{
    private const int Bricks = 5;
    private const int Girder = 6;

    public BuildingManagerTests()
    {
        Data.level = 2;
        // AddGold takes a difference, so this lands on exactly 150 whatever was there before.
        Data.AddGold(150 - Data.gold);
    }

    [Fact]
    public void AnAreaWaitsAtEachAwardUntilItIsCollectedAndTheNextPhaseIsPaid()
    {
        Assert.True(Builder.Build(Area));
        Assert.False(Builder.Build(Area));
        Run(10.05);
        // The start took 100 of the 150 gold, and ten seconds completed the first phase, a third
        // of the 30 in this stretch.
        Assert.Equal((2, 50), (Record(Area).PhaseIdx, Data.gold));
        Assert.Equal(10f / 30f, Record(Area).TotalBuildingProgress, 0.01f);

        Run(60);
        Assert.True(Builder.TryGetBuildEndPhaseData(out _));
        // An award that is still to be collected blocks the next stretch, however long ago its
        // phase ended.
        Assert.False(Builder.Build(Area));
        Builder.GetReward(Area, isDiamond: false);
        // The second call must grant nothing: the three bricks counted below are a single award.
        Builder.GetReward(Area, isDiamond: false);
        Assert.True(Builder.Build(Area));
        Assert.Equal((3, 0, 3), (Record(Area).PhaseIdx, Data.gold, Data.GetItemNum(Bricks)));
        Assert.Equal((361f, 3), (Record(Area).TotalTime, Record(Area).SpeedUpCost));

        Builder.SpeedUp(Area);
        // The 361 seconds are over after 180.7, so the speed-up took off about half of them.
        Run(180.7);
        Assert.True(Record(Area) is { PhaseIdx: 4, IsBuildingEnd: true, SpeedUpCost: 2 });
        Assert.False(Unlocks.IsUnlock(Area));
        Builder.GetReward(Area, isDiamond: false);
        Assert.Equal((true, 7), (Unlocks.IsUnlock(Area), Data.GetItemNum(Girder)));
        // The record goes with the last award, and Build then refuses because the area is
        // unlocked.
        Assert.Empty(Data.GetBuildingPhaseDatas());
        Assert.False(Builder.Build(Area));
    }

    [Fact]
    public void AFacilityPassesItsAwardsEmptyHandedAndShowsTheLastFinishedPhase()
    {
        Unlocks.Unlock(Area);
        Builder.Build(Feeder);
        Assert.NotNull(Facility.Transform.Find("Site0"));
        Run(60);
        Assert.True(Record(Feeder) is { PhaseIdx: 2, IsRewarded: true });

        Builder.Build(Feeder);
        Assert.NotNull(Facility.Transform.Find("Site2"));
        Run(362);
        Assert.Equal((true, 0, 0), (Facility.IsUnlock, Data.GetItemNum(Bricks), Data.GetItemNum(Girder)));
        // The site model is numbered by the last finished phase, and the one before it is gone by
        // now.
        Assert.Equal(["Old", "Site4"], Facility.Transform.Children.Select(child => child.Object.Name).Order());
    }

    [Fact]
    public void FinishingAtOnceGrantsOnlyTheLastAward()
    {
        Builder.Build(Area);
        Builder.CompletePhase(Area);

        // The bricks of the award on the way are skipped, and only the girders of the last one
        // arrive.
        Assert.Equal((true, 0, 7), (Unlocks.IsUnlock(Area), Data.GetItemNum(Bricks), Data.GetItemNum(Girder)));
        Assert.Contains(UIManager.Instance.ShowingList, entry => entry.uiName == nameof(BuildGetPanel));
    }

    [Theory]
    [InlineData(1, 150)]
    [InlineData(2, 99)]
    public void ARefusalCostsNothing(int level, int gold)
    {
        // Each row breaks one condition: a level too low with enough gold, or 99 gold, one short
        // of the price.
        Data.level = level;
        Data.AddGold(gold - Data.gold);

        Assert.False(Builder.Build(Area));
        Assert.Equal((gold, 0), (Data.gold, Data.GetBuildingPhaseDatas().Count));
    }

    /// <summary>
    /// Single throws unless the building has exactly one record, so each use checks that as well.
    /// </summary>
    private static BuildingManager.BuildingPhaseData Record(int id) =>
        Data.GetBuildingPhaseDatas().Single(record => record.BuildingId == id);
}
