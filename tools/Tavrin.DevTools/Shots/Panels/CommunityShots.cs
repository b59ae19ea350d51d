/*
 * Opens the districts' panels and works their truck section by calling the handlers behind its
 * controls. The helpers build on each other: Open sets a district's progress and shows it, Choose
 * also picks a truck, and StartSeries also sets off repeated runs. Each hands back the truck
 * section, so that a shot can carry on from there.
 */
namespace Tavrin.DevTools;

/// <summary>The districts' screens, with each view of the truck section.</summary>
internal sealed class CommunityShots : PanelShots
{
    private const int Houses = (int)District.Houses;

    public override string Topic => "community";

    protected override IEnumerable<Shot> Views =>
    [
        new("unlock", driver => driver.Open<CommunityUnlockPanel>((int)District.Harbour)),
        new("list", driver =>
        {
            GameData.Instance.level = 9;
            var panel = driver.Open<CommunityAreaPanel>();
            panel.loopListView.MoveTo(panel.cfgs.Count);
        }),
        new("gift", driver => driver.Open<CommunityGetPanel>(Houses)),
        new("no-truck", driver => Open(driver, level: 1, exp: 10)),
        new("chosen", driver => Choose(driver, Open(driver, level: 1, exp: 40))),
        new("choice", driver =>
        {
            CommunityAreaTruckInfo run = Choose(driver, Open(driver, level: 2, exp: 0));
            // The factory's last truck is sent to another district before the selection opens
            // again, so the list is shown with a truck away. This needs the factory to have at
            // least one truck.
            CommunityManager.Instance.Get((int)District.Market)!.StartRecycleTrash(
                FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetAllTrucks()[^1].TruckId);
            run.OnOpenSelect();
        }),
        new("top-level", driver => Choose(driver, Open(driver, level: 5, exp: 0))),
        new("running", driver => StartSeries(driver)),
        new("returning", driver => StartSeries(driver).OnFinishRecycle()),
    ];

    protected override void Prepare(Driver driver)
    {
        // The base preparation comes first, then the community is entered and given time to
        // appear, as the views here open on top of it.
        base.Prepare(driver);
        CommunityManager.Instance.Enter();
        driver.Run(1);
    }

    private static CommunityAreaTruckInfo Open(Driver driver, int level, int exp)
    {
        // Level and experience are written before the panel opens, so it starts from them.
        GameData.Instance.SetCommunityAreaLevel(Houses, level);
        GameData.Instance.SetCommunityAreaExp(Houses, exp);
        return driver.Open<CommunityAreaInfoPanel>(Houses).truckInfo;
    }

    private static CommunityAreaTruckInfo Choose(Driver driver, CommunityAreaTruckInfo run)
    {
        // The selection must open first, because the item to pick is then looked up in the scene.
        run.OnOpenSelect();
        Driver.Find<CommunityTruckItem>().OnSelected();
        driver.Run(0.5);
        return run;
    }

    private static CommunityAreaTruckInfo StartSeries(Driver driver)
    {
        CommunityAreaTruckInfo run = Choose(driver, Open(driver, level: 4, exp: 180));
        run.OnAutoStartRecycle();
        // Gives the series time to get going; "returning" then ends the run from this point.
        driver.Run(9);
        return run;
    }
}
