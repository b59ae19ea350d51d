namespace Tavrin.DevTools;

// The current mission, pursued by the way a player would find: the site, the district, the panel it names.
internal sealed partial class Player
{
    /// <summary>Tokens for one draw in the lab, as its page shows.</summary>
    private const int DrawPrice = 5;

    /// <summary>A facility not yet open is worth this many upgrades of the same price: it is new work for the plant.</summary>
    private const int NewFacilityPull = 4;

    /// <summary>How long a player saves for the best offer before buying something smaller that fits the purse.</summary>
    private const double BoredSeconds = 45;

    /// <summary>After this long saving for a mission, a player buys a small thing meanwhile.</summary>
    private const double SavingSeconds = 300;

    /// <summary>A small thing costs at most this part of what is being saved for, as one over this figure.</summary>
    private const int SmallPart = 20;

    private static GameDataHelp Rows => GameDataHelp.Instance;

    private bool IsBored => log.SecondsSinceProgress >= BoredSeconds;

    private static FactoryDataManager Plant => FactoryDataManager.Instance;

    /// <summary>One step towards the mission; true if it bought or claimed something.</summary>
    private bool Pursue(TaskManager.RuntimeTaskData task)
    {
        TaskType kind = (TaskType)task.Cfg.type;
        if (TaskGoal.Parse(kind, task.Cfg.param) is not { IsMet: false } goal)
            return PursueCount(kind);

        return kind switch
        {
            TaskType.UnlockCommunityArea => UnlockDistrict(goal.Id),
            TaskType.UnlockFactory => Construct(goal.Id, Rows.GetFactoryConfigById(goal.Id)!.unlock_phase),
            TaskType.UnlockArea when Factory.GetFactoryTypeById(goal.Id) != FactoryType.WasteRecycling => UnlockAreaAway(goal.Id),
            TaskType.UnlockArea => UnlockArea(goal.Id),
            TaskType.UnlockFacility => RaiseFacility(goal.Id),
            TaskType.UpgradeFacilityToLv => RaiseFacility(goal.Id),
            TaskType.UpgradeAreaToLv => RaiseArea(goal.Id),
            TaskType.UnlockWorker => Hire(goal.Id),
            TaskType.UpgradeWorkerToLv => Train(goal.Id),
            _ => false,
        };
    }

    private bool PursueCount(TaskType kind) => kind switch
    {
        TaskType.SaleGoods => SellMost(),
        TaskType.Lab => Data.GetItemNum(ItemId.Tokens) >= DrawPrice && Tap(driver.DrawCard),
        TaskType.RedeemRefine => ConfigMgr.Instance.GetAllConfig<RedeemConfig>().FirstOrDefault(offer => Afford(offer.needItem)) is { } offer
            && Tap(() => driver.Redeem(offer.id)),
        _ => false,
    };

    /// <summary>Sells some of the material that the warehouse holds most of.</summary>
    private bool SellMost()
    {
        if (Rows.GetAllMaterialConfig().Where(row => Data.GetStorageStackerData(row.id) > 0)
                .MaxBy(row => Data.GetStorageStackerData(row.id)) is not { } most)
        {
            return false;
        }

        driver.SellGoods(most.id);
        return true;
    }

    private bool Hire(int id)
    {
        WorkerResConfig row = Rows.GetAllWorkerResConfig().First(worker => worker.id == id);
        if (!Plant.IsUnlock(row.workerArea))
            return UnlockArea(row.workerArea);
        if (Data.GetFactoryAreaLevel(row.workerArea) < row.unlockAreaLv)
            return RaiseArea(row.workerArea);
        return Afford(row.unlockCost) && Tap(() => driver.HireWorker(id));
    }

    private bool Train(int id)
    {
        if (!Data.IsUnlockWorker(id))
            return Hire(id);
        WorkerResConfig row = Rows.GetAllWorkerResConfig().First(worker => worker.id == id);
        WorkerLevelConfig next = row.GetLevelConfig(Data.GetWorkerLevel(id));
        if (Data.GetFactoryAreaLevel(row.workerArea) < next.needAreaLv)
            return RaiseArea(row.workerArea);
        return Afford(next.need_item) && Tap(() => driver.TrainWorker(id));
    }

    private bool UnlockDistrict(int id)
    {
        if (CommunityManager.Instance.Get(id) is not { unlock: false } district || Data.level < district.cfg.unlockLevel
            || !Data.SubItemCheckNoTip(district.cfg.needItem))
        {
            return false;
        }

        driver.UnlockDistrict(id);
        return true;
    }

    private bool UnlockArea(int id)
    {
        AreaConfig row = Rows.GetFacilityAreaConfigById(id)!;
        if (row.unlock_phase.Length == 0)
            return Afford(row.unlock_Items) && Tap(() => driver.UnlockArea(id));
        if (BuildingManager.Instance.TryGetBuildingPhaseData(id, out _))
            return Moves.CanCollect(id) && Tap(() => driver.CollectBuilding(id));
        return Data.level >= row.unlock_phase[0].levelRequire && Afford(row.unlock_Items) && Tap(() => driver.StartBuilding(id));
    }

    /// <summary>A site in another factory, reached by the mission's Go.</summary>
    private bool UnlockAreaAway(int id)
    {
        AreaConfig row = Rows.GetFacilityAreaConfigById(id)!;
        if (row.unlock_phase.Length > 0)
            return Construct(id, row.unlock_phase);
        if (!Afford(row.unlock_Items))
            return false;
        driver.FollowMission();
        driver.Use(driver.Await<FacilityAreaPanel>().OnUnlockArea);
        return true;
    }

    /// <summary>Starts a site that is built in phases, or takes its award once built, by the mission's Go.</summary>
    private bool Construct(int id, BuildingPhaseConfig[] phases)
    {
        if (BuildingManager.Instance.TryGetBuildingPhaseData(id, out BuildingManager.BuildingPhaseData? site))
        {
            if (!site.IsBuildingEnd || site.IsRewarded)
                return false;
            driver.FollowMission();
            driver.Use(driver.Await<BuildPanel>().OnReward);
            driver.Dismiss();
            return true;
        }

        // The site's panel charges the first phase alone; the sign shows that same price.
        if (phases is not [var first, ..] || Data.level < first.levelRequire
            || !first.needItem.Zip(first.num).All(cost => Data.GetItemNum(cost.First) >= cost.Second))
        {
            return false;
        }

        driver.FollowMission();
        driver.Use(driver.Await<BuildPanel>().OnBuild);
        driver.Dismiss();
        return true;
    }

    /// <summary>Unlocks or upgrades a facility, raising its area first when the next level needs it.</summary>
    private bool RaiseFacility(int id)
    {
        FacilityConfig row = Rows.GetFacilityConfigById(id)!;
        int area = Factory.GetAreaIdByFacility(id);
        if (!Plant.IsUnlock(area))
            return UnlockArea(area);
        if (Rows.GetMainFacilityByLinkID(id) is > 0 and var main && !Plant.IsUnlock(main))
            return RaiseFacility(main);
        if (row.restrict > 0 && !Plant.IsUnlock(row.restrict))
            return RaiseFacility(row.restrict);

        if (BuildingManager.Instance.TryGetBuildingPhaseData(id, out _))
            return false;
        if (!Plant.IsUnlock(id) && row.unlock_phase.Length > 0 && !CanStartSite(row))
            return false;

        int level = LevelOf(id);
        if (level + 1 >= row.levels.Length)
            return false;
        FacilityLevelConfig next = row.levels[level + 1];
        if (next.needAreaLv > Data.GetFactoryAreaLevel(area))
            return RaiseArea(area);
        if (!Afford(next.costItems))
            return false;
        return Tap(() => Buy(id));
    }

    private void Buy(int facility)
    {
        if (Plant.IsUnlock(facility))
            driver.UpgradeFacility(facility);
        else if (Rows.GetFacilityConfigById(facility)!.unlock_phase.Length > 0)
            driver.BuildFacility(facility);
        else
            driver.UnlockFacility(facility);
    }

    /// <summary>Earns an area its next level, on the experience of its cheapest facilities.</summary>
    private bool RaiseArea(int id)
    {
        if (!Plant.IsUnlock(id))
            return UnlockArea(id);
        AreaConfig row = Rows.GetFacilityAreaConfigById(id)!;
        int level = Data.GetFactoryAreaLevel(id);
        if (level > row.levels.Length - 1)
            return false;
        AreaLevelConfig step = row.levels[level - 1];
        if (Data.GetFactoryAreaExp(id) >= step.exp)
            return Afford(step.upgrade_Items) && Tap(() => driver.UpgradeArea(id));

        return CheapestIn(id) is { } facility && RaiseFacility(facility);
    }

    /// <summary>The facility of an area whose next level costs least and can be had now.</summary>
    private int? CheapestIn(int area) => Upgrades().Where(step => Factory.GetAreaIdByFacility(step.Id) == area)
        .OrderBy(step => Gold(step.Next.costItems)).Select(step => (int?)step.Id).FirstOrDefault();

    /// <summary>
    /// Every unlock or upgrade that the plant offers now, whatever its price; a site to build counts too. A facility
    /// that opens with another is upgraded on its own once open.
    /// </summary>
    private static IEnumerable<(int Id, FacilityLevelConfig Next)> Upgrades() =>
        Rows.GetAllFacilityConfig()
            .Where(row => Plant.IsUnlock(Factory.GetAreaIdByFacility(row.id)))
            .Where(row => Plant.IsUnlock(row.id) || row.unlock_phase.Length == 0 || CanStartSite(row))
            .Where(row => Plant.IsUnlock(row.id) || Rows.GetMainFacilityByLinkID(row.id) <= 0)
            .Where(row => row.restrict <= 0 || Plant.IsUnlock(row.restrict))
            .Where(row => LevelOf(row.id) + 1 < row.levels.Length)
            .Select(row => (row.id, Next: row.levels[LevelOf(row.id) + 1]))
            .Where(step => step.Next.needAreaLv <= Data.GetFactoryAreaLevel(Factory.GetAreaIdByFacility(step.id)));

    // The site's screen charges the facility's price and the phase's together.
    private static bool CanStartSite(FacilityConfig row) =>
        !BuildingManager.Instance.TryGetBuildingPhaseData(row.id, out _)
        && row.unlock_phase[0].levelRequire <= Data.level
        && row.unlock_phase[^1] is var phase
        && phase.needItem.Zip(phase.num).All(cost =>
            Data.GetItemNum(cost.First) >= cost.Second + row.levels[1].costItems.Chunk(2).Where(pair => pair[0] == cost.First).Sum(pair => pair[1]));

    /// <summary>Buys the cheapest upgrade of a facility or an area when it costs little of the purse: the mission comes first.</summary>
    private bool Spend(TaskManager.RuntimeTaskData task)
    {
        if (IsShortOfLevel(task) && SpendOnExperience() is { } spent)
            return spent;
        double share = IsShortOfLevel(task) ? 1 : 0.5;
        List<(int Rank, int Price, Action Buy)> offers =
        [
            .. Upgrades().Where(step => Afford(step.Next.costItems))
                .Select(step => (Rank(step), Gold(step.Next.costItems), (Action)(() => Buy(step.Id)))),
            .. AreaUpgrades().Where(step => Afford(step.Price))
                .Select(step => (Gold(step.Price), Gold(step.Price), (Action)(() => driver.UpgradeArea(step.Id)))),
        ];
        int reserve = IsShortOfLevel(task) ? 0 : SavingFor(task);
        bool small = log.SecondsSinceProgress >= SavingSeconds;
        bool Fits((int Rank, int Price, Action Buy) offer) => offer.Price <= share * Data.gold
            && (Data.gold - offer.Price >= reserve || (small && (long)offer.Price * SmallPart <= reserve));

        // The best offer may be one to save for; after most of a minute of saving, a player buys the cheapest that fits.
        (int Rank, int Price, Action Buy)? choice = offers.Count == 0 ? null : offers.MinBy(offer => offer.Rank);
        if (choice is { } best && !Fits(best))
            choice = IsBored && offers.Where(Fits).ToList() is { Count: > 0 } fitting
                ? fitting.MinBy(offer => offer.Price)
                : null;
        if (choice is not { } chosen)
            return false;
        chosen.Buy();
        return true;
    }

    /// <summary>What an offer weighs against others: its gold, and a part of that for a facility not yet open.</summary>
    private static int Rank((int Id, FacilityLevelConfig Next) step) =>
        Plant.IsUnlock(step.Id) ? Gold(step.Next.costItems) : Gold(step.Next.costItems) / NewFacilityPull;

    /// <summary>The areas that have earned their next level.</summary>
    private static IEnumerable<(int Id, int[] Price)> AreaUpgrades() =>
        Rows.GetAllFacilityAreaConfig()
            .Where(row => Plant.IsUnlock(row.id) && Data.GetFactoryAreaLevel(row.id) is var level && level >= 1 && level <= row.levels.Length - 1)
            .Select(row => (row, step: row.levels[Data.GetFactoryAreaLevel(row.id) - 1]))
            .Where(pair => Data.GetFactoryAreaExp(pair.row.id) >= pair.step.exp)
            .Select(pair => (pair.row.id, pair.step.upgrade_Items));

    /// <summary>The gold that a mission's site, district or next upgrade asks, kept back from other spending.</summary>
    private static int SavingFor(TaskManager.RuntimeTaskData task) =>
        TaskGoal.Parse((TaskType)task.Cfg.type, task.Cfg.param) switch
        {
            { Kind: TaskType.UnlockFactory } goal when Rows.GetFactoryConfigById(goal.Id) is { } row => PhaseGold(row.unlock_phase),
            { Kind: TaskType.UnlockArea } goal when Rows.GetFacilityAreaConfigById(goal.Id) is { } row =>
                row.unlock_phase.Length > 0 ? PhaseGold(row.unlock_phase) : Gold(row.unlock_Items),
            { Kind: TaskType.UnlockCommunityArea } goal when CommunityManager.Instance.Get(goal.Id) is { unlock: false } district =>
                Gold(district.cfg.needItem),
            { Kind: TaskType.UpgradeFacilityToLv } goal when Upgrades().Where(step => step.Id == goal.Id).ToList() is [var step] =>
                Gold(step.Next.costItems),
            _ => 0,
        };

    private static int PhaseGold(BuildingPhaseConfig[] phases) => phases is [var first, ..]
        ? first.needItem.Zip(first.num).Where(cost => cost.First == ItemId.Gold).Sum(cost => cost.Second)
        : 0;

    private static bool IsShortOfLevel(TaskManager.RuntimeTaskData task) =>
        TaskGoal.Parse((TaskType)task.Cfg.type, task.Cfg.param) is { Kind: TaskType.UnlockCommunityArea } district
            ? CommunityManager.Instance.Get(district.Id) is { } area && Data.level < area.cfg.unlockLevel
            : TaskGoal.Parse((TaskType)task.Cfg.type, task.Cfg.param) is { Kind: TaskType.UnlockArea or TaskType.UnlockFactory } goal
        && (Rows.GetFacilityAreaConfigById(goal.Id)?.unlock_phase ?? Rows.GetFactoryConfigById(goal.Id)?.unlock_phase) is [var first, ..]
        && Data.level < first.levelRequire;

    private static int LevelOf(int id) => Plant.GetFacilityData(id)?.Level ?? 0;

    private static int Gold(int[] price) => price.Chunk(2).Where(pair => pair[0] == ItemId.Gold).Sum(pair => pair[1]);

    private static bool Afford(int[] price) => Data.SubItemCheckNoTip(price);

    private static bool Tap(Action move)
    {
        move();
        return true;
    }

    private static string Why(TaskManager.RuntimeTaskData task) =>
        $"{task.Progress} after long play, with {Data.gold} gold at level {Data.level}"
        + (IsShortOfLevel(task) ? ", short of the player level it needs" : "") + ExperienceState()
        + (TaskGoal.Parse((TaskType)task.Cfg.type, task.Cfg.param) is { } site && BuildingManager.Instance.TryGetBuildingPhaseData(site.Id, out BuildingManager.BuildingPhaseData? building)
            ? $"; site {site.Id} phase {building.PhaseIdx} at {building.BuildingTime:F0}/{building.PhaseTime:F0} s, running {building.IsRun}, rewarded {building.IsRewarded}" : "")
        + (TaskGoal.Parse((TaskType)task.Cfg.type, task.Cfg.param) is { Kind: TaskType.UpgradeAreaToLv } goal ? AreaState(goal.Id) : "");

    private static string AreaState(int id)
    {
        AreaConfig row = Rows.GetFacilityAreaConfigById(id)!;
        AreaLevelConfig step = row.levels[Math.Clamp(Data.GetFactoryAreaLevel(id) - 1, 0, row.levels.Length - 1)];
        string held = string.Join(' ', step.upgrade_Items.Chunk(2).Select(pair => $"{pair[0]}:{Data.GetItemNum(pair[0])}/{pair[1]}"));
        string offered = string.Join(' ', Upgrades().Where(up => Factory.GetAreaIdByFacility(up.Id) == id).Select(up => $"{up.Id}->{up.Next.level}"));
        return $"; area level {Data.GetFactoryAreaLevel(id)}, exp {Data.GetFactoryAreaExp(id)}/{step.exp}, price {held}, offered {offered}";
    }
}
