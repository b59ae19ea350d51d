/*
 * Plays one long game through the driver, from a fresh install to the rewards for time away. The
 * steps form a chain: each starts from the gold, levels and areas that the earlier ones left, so
 * their order matters. WorkUntil is the motor of it all: it keeps trucks running and bales moving
 * until a condition holds, or fails at a time limit. Afford, StartSite and RaiseArea build on it
 * to reach a price, a player level or an area level. Most steps work out the expected balance
 * before they act and compare it afterwards.
 */
using Tavrin.DevTools;
using static Tavrin.Game.FactoryAreaType;

namespace Tavrin.Content.Tests;

/// <summary>A newcomer's way through the main screens, by pointer alone but for the two things marked as given.</summary>
public sealed class NewcomerJourneyTests : IDisposable
{
    private const int District = 1;
    private const int DiamondPack = 1;

    private readonly Driver driver = new();

    /// <summary>
    /// This and the next two are looked up at each use, so no object from before a restart is held
    /// on to.
    /// </summary>
    private static GameData Data => GameData.Instance;

    private static FactoryDataManager Plant => FactoryDataManager.Instance;

    private static CommunityArea Town => CommunityManager.Instance.Get(District)!;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void FromAFreshInstallToEarningsForTimeAway()
    {
        EarnFromTheFirstLoad();
        ClaimAMission();
        UpgradeAFacilityAndItsArea();
        BuyAPack();
        SignIn();
        BuildAndCollectAnArea();
        FinishAnAreaForDiamonds();
        OpenBoxes();
        FulfilAnOrder();

        // Given: time away is offered only after the tutorial.
        Data.RecordGuideIndex(int.MaxValue);
        ComeBack(rate: 1, diamonds: 0, panel => driver.Use(panel.OnGet));
        ComeBack(rate: 2, diamonds: 0, panel => driver.Watch(panel.adButton));
        ComeBack(rate: 3, diamonds: 20, panel => driver.Use(panel.OnDiamondGet));
        // Both areas were built before the three restarts, so this also shows that they were
        // saved.
        Assert.True(Plant.IsUnlock(Id(PlasticSorting)) && Plant.IsUnlock(Id(StaffHouse)));
    }

    private static int Id(FactoryAreaType area) => Factory.CalculateId(FactoryType.WasteRecycling, area);

    private static AreaConfig Row(FactoryAreaType area) => GameDataHelp.Instance.GetFacilityAreaConfigById(Id(area))!;

    // Given, in place of forklifts and transfer trucks: a baler whose stack is full stops the whole line.
    private static void HaulBales()
    {
        foreach (ConveyorMachinePlaceholder machine in Engine.Scenes.FindAll<ConveyorMachinePlaceholder>())
        {
            if (machine.BoxStacker is not { } stack || stack.IsStackEmpty())
                continue;

            // Residue is cleared away without being stored. For other bales the count joins the
            // stock: 7 stored and 4 on the stack make 11. Both material and count are read before
            // the stack is cleared.
            if (machine.facilityType != FactoryFacilityType.ResidueBaler)
                Data.SetStorageStackerData(stack.MaterialId, Data.GetStorageStackerData(stack.MaterialId) + stack.GetBoxCount());
            stack.Clear();
        }
    }

    private void EarnFromTheFirstLoad()
    {
        driver.UnlockDistrict(District);
        driver.StartRun(District);
        Assert.NotEqual(0, Town.orderTruckID);

        driver.GoToPlant();
        // Read on arrival at the plant, so that only gold earned from here on ends the wait.
        int gold = Data.gold;
        WorkUntil(() => Data.gold > gold, minutes: 2);
    }

    private void ClaimAMission()
    {
        Assert.True(driver.TryClaimMission());
        Assert.Equal(1, Data.GetCurrentTaskIndex());
    }

    private void UpgradeAFacilityAndItsArea()
    {
        driver.UnlockArea(Id(PaperSorting));
        driver.UnlockArea(Id(Warehouse));
        Assert.True(Plant.IsUnlock(Id(PaperSorting)) && Plant.IsUnlock(Id(Warehouse)));
        RaiseArea(Stockpile);
    }

    private void BuyAPack()
    {
        int[] award = ConfigMgr.Instance.GetConfig<PayConfig>(DiamondPack)!.award;
        // The award is a flat list of id and amount pairs. With 10 diamonds held and a pair of the
        // diamond id and 60, 70 are expected. Single also fails the test if the pack holds no
        // diamond pair, or two.
        int expected = Data.diamond + award.Chunk(2).Single(pair => pair[0] == ItemId.Diamond)[1];
        driver.BuyPack(DiamondPack);
        Assert.Equal((expected, 1), (Data.diamond, Data.GetPayNum(DiamondPack)));
    }

    private void SignIn()
    {
        driver.Use(driver.GoToPlant().OnSignPanel);
        driver.Await<GetPanel>();
        driver.Dismiss();
        Assert.Equal(1, Data.GetSignDayCount());
    }

    private void BuildAndCollectAnArea()
    {
        StartSite(PlasticSorting);
        WorkUntil(() => Moves.CanCollect(Id(PlasticSorting)), minutes: 2);
        // Finished work alone does not open the area; collecting it does.
        Assert.False(Plant.IsUnlock(Id(PlasticSorting)));
        driver.CollectBuilding(Id(PlasticSorting));
        Assert.True(Plant.IsUnlock(Id(PlasticSorting)));
    }

    private void FinishAnAreaForDiamonds()
    {
        Afford(CommunityManager.Instance.Get(District + 1)!.cfg.needItem);
        driver.UnlockDistrict(District + 1);
        BuildingManager.BuildingPhaseData site = StartSite(StaffHouse);
        // Worked out before hurrying, from the cost at that moment and the first award of the last
        // phase: 100 held, a cost of 30 and an award of 5 leave 75.
        int expected = Data.diamond - site.SpeedUpCost + site.PhaseConfigQueue[^1].awardNum[0];
        driver.HurryBuilding(Id(StaffHouse));
        Assert.Equal((true, expected), (Plant.IsUnlock(Id(StaffHouse)), Data.diamond));
    }

    private void OpenBoxes()
    {
        // The condition does the deed here: each round tries to open boxes, and the first success
        // ends the wait.
        WorkUntil(driver.TryOpenBoxes, minutes: 10);
        Assert.True(Data.GetDailyTimes("openbox") > 0);
    }

    private void FulfilAnOrder()
    {
        WorkUntil(() => Town.orderID > 0, minutes: 90);
        SaleOrderConfig order = ConfigMgr.Instance.GetConfig<SaleOrderConfig>(Town.orderInfo.orderKind)!;
        WorkUntil(() => Data.GetStorageStackerData(order.materialID) >= order.sellNum, minutes: 10);
        // The stock that must remain, taken just before the sale. HaulBales runs only inside
        // WorkUntil, so it adds nothing between this reading and the check.
        int left = Data.GetStorageStackerData(order.materialID) - order.sellNum;
        driver.Use(driver.OpenOrder(District).OnSell);
        driver.Await<GetAwardPanel>();
        Assert.Equal((0, left), (Town.orderID, Data.GetStorageStackerData(order.materialID)));
    }

    /// <summary>
    /// Restarts after 20 minutes away, claims the pending gold in the given way, and checks gain
    /// and cost. At rate 3, with 100 pending, the gold must grow by 300 to 325, diamonds must fall
    /// by exactly the given number, and nothing may stay pending. Should nothing be pending at
    /// first, the division gives no number within the range and the test fails.
    /// </summary>
    private void ComeBack(int rate, int diamonds, Action<OfflinePanel> claim)
    {
        driver.Restart(away: TimeSpan.FromMinutes(20));
        OfflinePanel panel = driver.Await<OfflinePanel>();
        // The balances are read after these three seconds and before the claim, so gold earned
        // while the panel opens is not taken for part of the reward.
        driver.Run(3);
        (int pending, int gold, int held) = (Data.GetOfflineItemNum(ItemId.Gold), Data.gold, Data.diamond);
        claim(panel);

        // The plant earns a little meanwhile.
        Assert.InRange((Data.gold - gold) / (double)pending, rate, rate + 0.25);
        Assert.Equal((held - diamonds, 0), (Data.diamond, Data.GetOfflineItemNum(ItemId.Gold)));
    }

    private BuildingManager.BuildingPhaseData StartSite(FactoryAreaType area)
    {
        FactoryAreaType[] open = [PreSorting, Residue, Parking, PaperSorting, Warehouse, LandfillSite, PlasticSorting];
        // Raising an area takes it from level 1 to 2, so none is picked twice. Stockpile is not
        // listed, as it was raised earlier. If no area at level 1 is left, First throws rather
        // than let the loop run on.
        while (Data.level < Row(area).unlock_level)
            RaiseArea(open.First(other => Data.GetFactoryAreaLevel(Id(other)) == 1));

        Afford(Row(area).unlock_Items);
        driver.StartBuilding(Id(area));
        Assert.True(BuildingManager.Instance.TryGetBuildingPhaseData(Id(area), out BuildingManager.BuildingPhaseData? site));
        return site;
    }

    // From level 1 to 2, on the experience of its cheapest facilities.
    private void RaiseArea(FactoryAreaType area)
    {
        // The first row holds the experience and the price for leaving level 1.
        AreaLevelConfig row = Row(area).levels[0];
        // Each round buys the cheapest next step, judged by the second number of its price; a step
        // without a price counts as 0 and goes first. Facilities still waiting for a building
        // phase, steps that need a higher area level, and facilities that hang on a main one are
        // passed over. Levels are read anew each round, since the last purchase changed one. If
        // nothing qualifies, MinBy throws.
        while (Data.GetFactoryAreaExp(Id(area)) < row.exp)
        {
            (int id, FacilityLevelConfig next) = Row(area).facilityID
                .Select(id => (Id: id, Config: GameDataHelp.Instance.GetFacilityConfigById(id)!))
                .Where(facility => Plant.IsUnlock(facility.Id) || facility.Config.unlock_phase.Length == 0)
                .Select(facility => (facility.Id, Next: facility.Config.levels[LevelOf(facility.Id) + 1]))
                .Where(step => step.Next.needAreaLv <= 1 && GameDataHelp.Instance.GetMainFacilityByLinkID(step.Id) <= 0)
                .MinBy(step => step.Next.costItems.ElementAtOrDefault(1));
            Afford(next.costItems);
            if (Plant.IsUnlock(id))
                driver.UpgradeFacility(id);
            else
                driver.UnlockFacility(id);
            // The id is on both sides only so that a failure names the facility.
            Assert.Equal((id, next.level), (id, LevelOf(id)));
        }

        Afford(row.upgrade_Items);
        driver.UpgradeArea(Id(area));
        Assert.Equal(2, Data.GetFactoryAreaLevel(Id(area)));

        // A facility without data counts as level 0, so its next step is the row at index 1.
        static int LevelOf(int id) => Plant.GetFacilityData(id)?.Level ?? 0;
    }

    /// <summary>
    /// Only waits for the means; the callers make the purchase themselves.
    /// </summary>
    private void Afford(int[] price) => WorkUntil(() => Data.SubItemCheckNoTip(price), minutes: 15);

    private void WorkUntil(Func<bool> done, double minutes)
    {
        // The condition is tested before any work, so one that already holds costs no time, and
        // then once after every ten seconds. A limit of 2 minutes gives about twelve rounds.
        for (double limit = Time.Now + minutes * 60; !done(); driver.Run(10))
        {
            Assert.True(Time.Now < limit, $"Stuck for {minutes} minutes with {Data.gold} gold at level {Data.level}.");
            if (Moves.CanStartRun(District))
                driver.StartRun(District);
            driver.DoRounds();
            HaulBales();
        }
    }
}
