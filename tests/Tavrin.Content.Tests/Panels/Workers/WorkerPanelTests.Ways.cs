/*
 * Follows the links between the worker screens and the rest of the game. One test taps a worker
 * walking in the plant and checks which panel is open and which camera is live at each turn. The
 * other comes to the workers from a town order and from an area, then goes from two workers' pages
 * back to their areas.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// The ways to a worker's screen from the plant, an order and an area, and back.
public sealed partial class WorkerPanelTests
{
    [Fact]
    public void ATappedWorkerIsFollowedUntilAFloatingButtonIsTappedAndLeadsToHisScreen()
    {
        PreSort station = Driver.Find<PreSort>(found => FactoryDataManager.Instance.IsUnlock(found.Id));
        // The boxes are stored before the restart so that the rebuilt scene has a station whose
        // floating button can be tapped.
        Data.SetPreSortData(station.Id, new() { boxCount = 5 });
        driver.Restart();
        driver.Run(1);
        driver.ClosePanels();
        Worker worker = WorkerStaging.Hire(Sorter);
        driver.Run(1);

        driver.Reach(worker);
        WorkerPreviewPanel preview = driver.Await<WorkerPreviewPanel>();
        Assert.Equal((Sorter, Rig(CameraController.SceneCameraLayer.WorkerPreview)), (preview.workerId, Cameras.currVirtualCamera));

        driver.Use(Driver.Find<PreSortHud>(hud => hud.hud.Active).OnExchange);
        // The tap on the floating button must both close the preview and give the camera back to
        // the plant view.
        Assert.False(UIManager.Instance.IsShow(nameof(WorkerPreviewPanel)));
        Assert.Equal(Rig(CameraController.SceneCameraLayer.FactoryView), Cameras.currVirtualCamera);

        driver.Dismiss();
        driver.Reach(worker);
        driver.Use(driver.Await<WorkerPreviewPanel>().OnDetail);
        Assert.Equal(Sorter, driver.Await<WorkerDetailPanel>().workerID);
        Assert.False(UIManager.Instance.IsShow(nameof(WorkerPreviewPanel)));
        Assert.Equal(Rig(CameraController.SceneCameraLayer.FactoryView), Cameras.currVirtualCamera);
    }

    [Fact]
    public void AnOrderAndAnAreaLeadToTheWorkersAndTheWorkersBackToTheirAreas()
    {
        const int District = 2;
        const int BrickOrder = 4;
        driver.GoToTown();
        driver.Use(driver.PostOrder(District, BrickOrder).OpenOrder(District).OnSkip);
        driver.Await<WorkerPanel>();

        driver.Dismiss();
        // At level 2 the sorter's next step waits for a higher area level, which is what the jump
        // to his area is for.
        Hire(Sorter, Now, level: 2);
        driver.Use(driver.OpenArea(Area(FactoryAreaType.PreSorting)).OnSkipWorkerPanel);
        WorkerDetailPanel panel = driver.Await<WorkerDetailPanel>();
        Assert.Equal(Sorter, panel.workerID);

        // Both jumps are bound to the page found above, yet are used after it has been closed and
        // reopened. This relies on the game showing the same panel object again, for either
        // worker.
        foreach ((int worker, Action jump, FactoryAreaType area) in new (int, Action, FactoryAreaType)[]
        {
            (Sorter, panel.OnSkipUpgradeArea, FactoryAreaType.PreSorting),
            (Metals, panel.OnSkipUnlockArea, FactoryAreaType.Metals),
        })
        {
            driver.Dismiss();
            driver.Use(driver.GoToPlant().OnOpenWorkerPanel);
            driver.Tap(Card(driver.Await<WorkerPanel>(), worker));
            driver.Await<WorkerDetailPanel>();
            driver.Use(jump);
            Assert.Equal(Area(area), driver.Await<FacilityAreaPanel>().areaID);
            Assert.False(UIManager.Instance.IsShow(nameof(WorkerPanel)) || UIManager.Instance.IsShow(nameof(WorkerDetailPanel)));
        }
    }
}
