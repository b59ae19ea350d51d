namespace Tavrin.DevTools;

// The warehouse, the lab and the crew, each from the home screen.
public static partial class Moves
{
    /// <summary>A material of this type is a factory's goods, and has its own tab in the warehouse.</summary>
    private const int GoodsType = 2;

    /// <summary>
    /// Sells one stored material from its tab: the amount that the warehouse offers first, or, given what to keep, all
    /// but that, by taking the slider to its end and stepping back.
    /// </summary>
    public static void SellGoods(this Driver driver, int materialId, int? keep = null)
    {
        driver.Use(driver.GoToPlant().OnWarehousePanel);
        WarehousePanel panel = driver.Await<WarehousePanel>();
        if (ConfigMgr.Instance.GetConfig<MaterialConfig>(materialId) is { type: GoodsType })
            driver.Tap(panel.swicthView.toggles[WarehousePanel.GoodsTab].btn);
        driver.Run(Beat);
        driver.Use(Driver.Find<WarehouseGoodsItem>(row => row.materialId == materialId && row.Object.ActiveInHierarchy).OnSell);
        WarehouseSellNode view = Driver.Find<WarehouseGoodsPage>().sellView;
        if (keep is { } kept)
        {
            driver.TapEnd(view.sellNumSlider);
            for (int step = 0; step < kept; step++)
                driver.Use(view.OnSub);
        }

        driver.Use(view.OnSellGoods);
        driver.Dismiss();
    }

    /// <summary>Taps a slider at the far end of its track, which takes it to its most.</summary>
    private static void TapEnd(this Driver driver, Slider slider)
    {
        const float End = 0.99f;
        UiLayout.Flush();
        if (slider.Transform is not UiRect track)
            throw new DriverException($"{slider.Object.Path} is not laid out on the screen.");
        Vector2 point = track.LocalToScreen(track.Rect.Min + track.Rect.Size * new Vector2(End, 0.5f));
        if (UiEvents.ObjectAt(point)?.GetInParent<Slider>() != slider)
            throw new DriverException($"The end of {slider.Object.Path} is covered.");
        driver.Tap(point);
        driver.Run(Beat);
    }

    /// <summary>Taps the current mission's Go, which leads to where it is done.</summary>
    public static void FollowMission(this Driver driver)
    {
        driver.Use(driver.GoToPlant().missionTips.OnMission);
        driver.Use(driver.Await<MissionPanel>().OnGoto);
        driver.AwaitView();
    }

    /// <summary>Pays for the first phase of a locked facility that is built in phases, from its sign or its area's list.</summary>
    public static void BuildFacility(this Driver driver, int facilityId)
    {
        driver.GoToPlant();
        if (Scenes.FindAll<BuildingPhaseHud>().Find(hud => hud.buildingId == facilityId) is not { } site
            || !driver.TryUse(site.OnBuild, out _, wait: 1))
        {
            driver.UnlockHeldBack(facilityId);
            driver.Dismiss();
            return;
        }

        driver.Use(driver.Await<BuildPanel>().OnBuild);
        driver.Dismiss();
    }

    /// <summary>
    /// Unlocks a facility that its area does not list, by way of one that waits for it: that one's details lead to it.
    /// </summary>
    public static void UnlockHeldBack(this Driver driver, int facilityId)
    {
        int area = Factory.GetAreaIdByFacility(facilityId);
        int[] listed = GameDataHelp.Instance.GetFacilityAreaConfigById(area)!.facilityID;
        if (listed.Contains(facilityId))
        {
            driver.UnlockFacility(facilityId);
            return;
        }

        int waiting = listed.First(id => GameDataHelp.Instance.GetMainFacilityByLinkID(id) == facilityId
            || GameDataHelp.Instance.GetFacilityConfigById(id)?.restrict == facilityId);
        FacilityDetails details = driver.OpenFacility(waiting);
        driver.Use(details.OnSkipNeedUnlockFacility);
        driver.Use(details.OnUnlockFacility);
    }

    /// <summary>Draws one card in the lab, and takes what it gives.</summary>
    public static void DrawCard(this Driver driver)
    {
        driver.Use(driver.GoToPlant().OnOpenResearchPanel);
        driver.Await<ResearchPanel>();
        driver.Run(Beat);
        driver.Use(Driver.Find<ResearchDrawCardPage>().OnDrawCard);
        driver.Run(Patience);
        driver.Dismiss();
    }

    /// <summary>Makes one of the lab's trades of supplies, and takes what it gives.</summary>
    public static void Redeem(this Driver driver, int offerId)
    {
        driver.Use(driver.GoToPlant().OnOpenResearchPanel);
        ResearchPanel lab = driver.Await<ResearchPanel>();
        driver.Run(Beat);
        driver.Tap(lab.swicthView.toggles[ResearchPanel.RedeemPage].btn);
        driver.Run(Beat);
        driver.Use(Driver.Find<ReseachRedeemItem>(offer => offer.id == offerId).OnRedeem);
        driver.Run(Beat);
        driver.Dismiss();
    }

    /// <summary>Opens a worker's card from the crew's list, on the tab of its factory.</summary>
    public static WorkerDetailPanel OpenWorker(this Driver driver, int workerId)
    {
        driver.Use(driver.GoToPlant().OnOpenWorkerPanel);
        WorkerPanel crew = driver.Await<WorkerPanel>();
        driver.Run(Beat);
        if (Scenes.FindAll<WorkerItem>().Find(item => item.workerID == workerId) is null)
        {
            foreach (var tab in crew.switchBar.toggles)
            {
                driver.Tap(tab.btn);
                driver.Run(Beat);
                if (Scenes.FindAll<WorkerItem>().Find(item => item.workerID == workerId) is not null)
                    break;
            }
        }

        driver.Use(Driver.Find<WorkerItem>(item => item.workerID == workerId).OnClick);
        return driver.Await<WorkerDetailPanel>();
    }

    public static void HireWorker(this Driver driver, int workerId) => driver.Use(driver.OpenWorker(workerId).OnUnlcok);

    public static void TrainWorker(this Driver driver, int workerId) => driver.Use(driver.OpenWorker(workerId).OnUpgrade);
}
