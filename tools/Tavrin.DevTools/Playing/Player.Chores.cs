namespace Tavrin.DevTools;

// What a player sees to between missions: trucks out, orders filled.
internal sealed partial class Player
{
    // Of the purse: a district's next level is bought as readily as an upgrade; automatic runs, which only spare taps,
    // when they cost little, so that the plant runs on while the player is away.
    private const double DistrictShare = 0.5;
    private const double SeriesShare = 0.25;

    private static IEnumerable<CommunityArea> Districts => CommunityManager.Instance.communityObjects.Where(area => area.unlock);

    private void KeepTrucksGoing()
    {
        foreach (CommunityArea district in Districts.Where(district => Moves.CanStartRun(district.id)).ToList())
        {
            if (!Moves.CanStartRun(district.id))
                continue;
            if (HasEarnedLevel(district) && Fee(district) <= DistrictShare * Data.gold)
                driver.RaiseDistrict(district.id);
            driver.StartRun(district.id, series: OffersSeries(district) && Fee(district) <= SeriesShare * Data.gold);
        }
    }

    private static CommunityAreaLevelConfig LevelRow(CommunityArea district) =>
        district.cfg.GetRecycleLevelConfig(Data.GetCommunityAreaLevel(district.id));

    private static bool HasEarnedLevel(CommunityArea district) =>
        Data.GetCommunityAreaLevel(district.id) < district.cfg.levels.Length
        && Data.GetCommunityAreaExp(district.id) >= LevelRow(district).exp;

    private static bool OffersSeries(CommunityArea district) => Data.GetCommunityAreaLevel(district.id) >= district.cfg.autoRecycleLv;

    // One fee buys the next level or a series of automatic runs.
    private static int Fee(CommunityArea district) => Gold(LevelRow(district).costItmes);


    /// <summary>Takes the award of every site whose work has ended.</summary>
    private void CollectSites()
    {
        foreach (BuildingPhaseHud site in Scenes.FindAll<BuildingPhaseHud>().Where(hud => hud.awardNode.ActiveInHierarchy).ToList())
        {
            driver.GoToPlant();
            if (!driver.TryUse(site.OnBuild, out _, wait: 1))
                continue;
            driver.Use(driver.Await<BuildPanel>().OnReward);
            driver.Dismiss();
        }
    }

    /// <summary>Sells what the stacks that warn of being full hold, so that the line behind them keeps running.</summary>
    private void SellFullStacks()
    {
        foreach (int material in Scenes.FindAll<StorageHud>().Where(hud => hud.maxNode.ActiveInHierarchy && hud.storage is not null)
                     .Select(hud => hud.storage!.configMaterialId).Distinct().ToList())
        {
            driver.SellGoods(material);
        }
    }

    private void FillOrders()
    {
        foreach (CommunityArea district in Districts.Where(district => district.orderID > 0 && district.orderTruckID == 0).ToList())
        {
            if (ConfigMgr.Instance.GetConfig<SaleOrderConfig>(district.orderInfo.orderKind) is not { } order
                || Data.GetStorageStackerData(order.materialID) < order.sellNum)
            {
                continue;
            }

            driver.Use(driver.OpenOrder(district.id).OnSell);
            driver.Dismiss();
        }
    }
}
