/*
 * Brings one area into the state that a picture needs, by way of the game's managers and data, and
 * shows its panel through Open. The state is set before the panel opens, except for the truck that
 * leaves while its panel is up. Open also clears away whatever the staging brought up.
 */
namespace Tavrin.DevTools;

/// <summary>The area panel in each of its forms.</summary>
internal sealed class AreaPanelShots : PanelShots
{
    public override string Topic => "area-panel";

    protected override IEnumerable<Shot> Views =>
    [
        new("stockpile", driver => Open(driver, Area(FactoryAreaType.Stockpile))),
        new("locked", driver => Open(driver, Area(FactoryAreaType.GlassClothWood))),
        new("building", driver =>
        {
            BuildingManager.Instance.StartBuilding(Area(FactoryAreaType.Incineration));
            Open(driver, Area(FactoryAreaType.Incineration));
        }),
        new("ready", driver =>
        {
            int area = Area(FactoryAreaType.PreSorting);
            GameData.Instance.SetFactoryAreaLevel(area, 3);
            GameData.Instance.SetFactoryAreaExp(area, 900);
            // The worker is looked up by area, so the shot follows the tables instead of a fixed
            // id.
            GameData.Instance.UnlockWorker(GameDataHelp.Instance.GetWorkerResConfigByAreaId(area)!.id, 0);
            Open(driver, area);
        }),
        new("truck-out", driver =>
        {
            TrashTruckParkingSpace space = Driver.Find<TrashTruckParkingSpace>();
            // The panel is given the id of the parking space here, not one made by Area.
            Open(driver, space.Id);
            // Set after Open, so the change meets a panel that is already showing.
            space.TrashTruck!.SetUsed(true);
        }),
        new("short-of-gold", driver =>
        {
            FactoryDataManager.Instance.Unlock(Area(FactoryAreaType.GlassClothWood));
            GameData.Instance.SetFactoryAreaLevel(Area(FactoryAreaType.GlassClothWood), 2);
            // Adding the negative of what is held takes the balance to zero: 500 held means -500
            // added.
            GameData.Instance.AddGold(-GameData.Instance.gold);
            Open(driver, Area(FactoryAreaType.GlassClothWood));
        }),
        new("top-level", driver =>
        {
            driver.Develop();
            // Follows Develop, so that level 5 is the last value written for this area.
            GameData.Instance.SetFactoryAreaLevel(Area(FactoryAreaType.Metals), 5);
            Open(driver, Area(FactoryAreaType.Metals));
        }),
    ];

    private static int Area(FactoryAreaType type) => Factory.CalculateId(FactoryType.WasteRecycling, type);

    private static FacilityAreaPanel Open(Driver driver, int id)
    {
        // Long enough for the confetti of the staging to settle.
        driver.Run(6);
        // Closing comes after the wait, so panels that appear during it go as well.
        driver.ClosePanels();
        FacilityAreaPanel panel = driver.Open<FacilityAreaPanel>(id, mask: false);
        driver.Run(1);
        return panel;
    }
}
