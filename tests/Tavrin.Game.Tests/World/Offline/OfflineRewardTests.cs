/*
 * Checks the gold and items that OfflineReward grants for time away, against small tables written
 * for the purpose. The constructor fills the catalogue, sets up the reward and unlocks three
 * facilities, whose machines fix the rate. UpdateReward and AddOtherReward then add to what is
 * pending, GetRewardItems lists it, and OnReward pays it out and empties it.
 */
namespace Tavrin.Game.Tests;

public sealed class OfflineRewardTests : WorldTest
{
    private const int Sorter = 10201000;
    private const int Feeder = 10200600;
    private const int Crane = 10200500;

    private readonly OfflineReward reward;

    // The two machines process 50 lb a second between them.
    public OfflineRewardTests()
    {
        // The sorter puts out 60 in 2 seconds and the feeder, with no output, takes in 40 in 2: 30
        // + 20 = 50. The crane is of another type and adds nothing, and the facility after the
        // feeder stays locked.
        Catalog
            .AddTable<FacilityConfig>($"id,levels\n{Sorter},1\n{Feeder},2\n{Crane},3\n{Feeder + 1},2")
            .AddTable<FacilityLevelConfig>(
                "id,sub_id,type,attID\n1,1,1,0\n2,1,1,11\n3,1,1,12\n4,2,1,0\n5,2,1,21\n6,3,3,0\n7,3,3,11")
            .AddTable<EquipmentConfig>(
                "id,fullId,needMaterial,outputMaterial,workTime\n1,11,100,60,2\n2,12,100,80,1\n3,21,40,0,2")
            .AddTable<GameLevelConfig>("id,offlineTime,offlineAwardTime,offlineAward\n1,7200,600,1\n2,50000,0,1")
            .AddTable<OffLineAwardConfig>("id,sub_id,itemID,num,weight\n1,1,5,9,0\n2,1,6,2,1")
            .AddTable<BuildingPhaseConfig>("id");
        reward = SceneObject.Spawn(nameof(OfflineReward)).Add<OfflineReward>();
        reward.Init();
        foreach (int facility in (int[])[Sorter, Feeder, Crane])
            FactoryDataManager.Instance.Unlock(facility);
    }

    [Fact]
    public void TheRateFollowsTheUnlockedMachines()
    {
        // Each pound is worth 0.15, so 50 give 7.5. The upgraded sorter puts out 80 a second,
        // which makes 100 and 15.
        Assert.Equal(7.5f, reward.Presec, 1e-4f);

        FactoryDataManager.Instance.UpgradeFacility(Sorter);
        reward.baseReward = 2;

        Assert.Equal(15f, reward.Presec, 1e-4f);
        Assert.Equal(10f, reward.UnitReward, 1e-4f);
    }

    /// <summary>
    /// Level 1 pays 4 gold a second from 300 seconds on, and both one absence and the pending total
    /// stop at 7200 seconds' worth, 28800. In the row of three absences the last adds no gold but
    /// is still the one counted.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -5000 }, 0, 0)]
    [InlineData(1, new[] { 299 }, 0, 299)]
    [InlineData(1, new[] { 300 }, 1200, 300)]
    [InlineData(1, new[] { 3600 }, 14400, 3600)]
    [InlineData(1, new[] { 3600, 7200, 600 }, 28800, 600)]
    [InlineData(1, new[] { 50000 }, 28800, 7200)]
    [InlineData(2, new[] { 3600, 50000 }, 100000, 50000)]
    public void TimeAwayEarnsUpToTheCaps(int level, int[] absences, int gold, int counted)
    {
        GameData.Instance.level = level;

        foreach (int seconds in absences)
            reward.UpdateReward(seconds, isAppPause: false);

        Assert.Equal((gold, counted), (GameData.Instance.GetOfflineItemNum(ItemId.Gold), reward.LastOfflineTime));
    }

    [Fact]
    public void AClaimPaysEverythingAtItsRateAndOnlyOnce()
    {
        List<int> pending = [];
        reward.UpdateReward(3600, isAppPause: false);
        // 1900 seconds hold three full spans of 600, each giving 2 of item 6; item 5 has no weight
        // and is not drawn.
        reward.AddOtherReward(1900);
        reward.GetRewardItems(pending);
        Assert.Equal([ItemId.Gold, 14400, 6, 6], pending);

        // The factor of 2 doubles gold and items alike, and the second call finds nothing left to
        // pay.
        reward.OnReward(Vector3.Zero, 2f);
        reward.OnReward(Vector3.Zero, 2f);

        reward.GetRewardItems(pending);
        Assert.Empty(pending);
        Assert.Equal((28800, 12), (GameData.Instance.gold, GameData.Instance.GetItemNum(6)));
    }
}
