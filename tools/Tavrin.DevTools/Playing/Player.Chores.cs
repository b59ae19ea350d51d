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

    /// <summary>
    /// Clears every stack that is a quarter full, but for what the open orders ask of it, so that the lines behind
    /// the stacks have room to run on while the player is away.
    /// </summary>
    private void ClearStacks()
    {
        foreach (StorageHud hud in Scenes.FindAll<StorageHud>().Where(hud => hud.storage is { MaxBoxesCount: > 0 }).ToList())
        {
            StorageStacker stack = hud.storage!;
            int material = stack.configMaterialId, stock = Data.GetStorageStackerData(material), kept = Ordered(material);
            if (stock * ClearAt >= stack.MaxBoxesCount && stock > kept
                && ConfigMgr.Instance.GetConfig<MaterialConfig>(material) is { basePrice: > 0 })
            {
                driver.SellGoods(material, kept);
            }
        }
    }

    // What the districts' open orders ask of a material.
    private int Ordered(int material) =>
        OpenOrders().Where(open => open.Order.materialID == material).Sum(open => open.Order.sellNum);

    private void FillOrders()
    {
        foreach ((CommunityArea district, SaleOrderConfig order) in OpenOrders().ToList())
        {
            if (Data.GetStorageStackerData(order.materialID) < order.sellNum)
                continue;

            driver.Use(driver.OpenOrder(district.id).OnSell);
            driver.Dismiss();
        }
    }

    /// <summary>The districts whose order waits for its goods, each with the order's row.</summary>
    private IEnumerable<(CommunityArea District, SaleOrderConfig Order)> OpenOrders() =>
        from district in Districts
        where district.orderID > 0 && district.orderTruckID == 0
        let order = ConfigMgr.Instance.GetConfig<SaleOrderConfig>(district.orderInfo.orderKind)
        where order is not null
        select (district, order!);
}
