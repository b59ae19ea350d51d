namespace Tavrin.DevTools;

// What a player sees to between missions: trucks out, orders filled.
internal sealed partial class Player
{
    private static IEnumerable<CommunityArea> Districts => CommunityManager.Instance.communityObjects.Where(area => area.unlock);

    private void KeepTrucksGoing()
    {
        foreach (CommunityArea district in Districts.Where(district => Moves.CanStartRun(district.id)).ToList())
        {
            if (!Moves.CanStartRun(district.id))
                continue;
            driver.StartRun(district.id);
        }
    }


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
