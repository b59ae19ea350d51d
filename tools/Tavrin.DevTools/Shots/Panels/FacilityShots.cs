/*
 * Lays facility views out side by side on a canvas of their own, outside the panels that normally
 * hold them. A shot first brings the plant into a state by unlocking, upgrading or building, then
 * closes the panels, and then ShowDetails or ShowSummaries builds the views and binds them to
 * facility ids. OpenLevels raises the areas, so that a facility left out of it is seen waiting for
 * its area.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.DevTools;

/// <summary>A facility's details for every kind and in every state, three to a picture, and its lesser views.</summary>
internal sealed class FacilityShots : PanelShots
{
    private static readonly int Sorter = Id("PaperSorter0");
    private static readonly int BulkyPit = Id("BulkyWastePit0");

    public override string Topic => "facility";

    protected override IEnumerable<Shot> Views =>
    [
        Working("line", 2, "PaperSorter0", "SortingStation0", "HouseholdWastePit0"),
        Working("store", 7, "Warehouse0", "ForkliftSpace0", "Boiler0"),
        Working("vehicles", 5, "TrashTruckSpace0", "DozerSpace0", "Paper/GoodsTruckSpace0"),
        Working("others", 2, "LandfillLane0", "Canteen0", "Plastic/TransitForkliftSpace0"),
        Working("top", int.MaxValue, "Plastic/InjectionMoulder0", "Weighbridge0", "Paper/TransitWarehouse0"),
        new("blocked", _ => ShowDetails(Id("Crusher0"), BulkyPit, Id("EddySorter0"))),
        new("ready", driver =>
        {
            FactoryDataManager.Instance.Unlock(Id("CommercialWastePit0"));
            OpenLevels(BulkyPit, Id("SortingStation1"));
            BuildingManager.Instance.StartBuilding(Id("PlasticSorter1"));
            // Time passes before the panels are closed, so those that the changes bring up are
            // gone before the cards are shown.
            driver.Run(6);
            driver.ClosePanels();
            ShowDetails(Id("SortingStation1"), BulkyPit, Id("PlasticSorter1"));
        }),
        new("new-look", _ =>
        {
            // The sorter is raised to level 4 before the tip is made, so the tip is shown for that
            // level.
            while (FactoryDataManager.Instance.GetFacilityData(Sorter)!.Level < 4)
                FactoryDataManager.Instance.UpgradeFacility(Sorter);
            FacilityUpgradeTip tip = FacilityLayout.UpgradeTip();
            Put(tip);
            tip.Show(Sorter);
        }),
        new("summaries", ShowSummaries),
    ];

    protected override void Prepare(Driver driver)
    {
        // Sets the same start for the shots here: player level 8, extra gold and the sorter's area
        // open. Panels that this brings up are closed again.
        GameData.Instance.level = 8;
        GameData.Instance.AddItem(ItemId.Gold, 8000);
        FactoryDataManager.Instance.Unlock(Factory.GetAreaIdByFacility(Sorter));
        driver.Run(0.5);
        driver.ClosePanels();
    }

    private static int Id(string name) => PlantTables.FacilityId(name);

    /// <summary>
    /// Makes a shot of several facilities at one level. The level is a ceiling, not a demand:
    /// int.MaxValue takes each facility to its own top.
    /// </summary>
    private static Shot Working(string name, int level, params string[] facilities) => new(name, driver =>
    {
        int[] ids = [.. facilities.Select(Id)];
        FactoryDataManager plant = FactoryDataManager.Instance;
        foreach (int id in ids)
        {
            // Goes from the outside in: the factory, then the area, then the facility itself.
            plant.Unlock(Factory.GetFactoryIdById(id));
            plant.Unlock(Factory.GetAreaIdByFacility(id));
            plant.Unlock(id);
            // Stops at the wanted level, at the facility's top level, or at once if it has no
            // data. Asked for 7, a facility that tops out at 5 stays at 5.
            while (plant.GetFacilityData(id) is { IsLevelMax: false } facility && facility.Level < level)
                plant.UpgradeFacility(id);
        }

        // The last one is left waiting for its area.
        OpenLevels(ids[..^1]);
        driver.SetToWork();
        driver.ClosePanels();
        ShowDetails(ids);
    });

    private static void OpenLevels(params int[] facilities)
    {
        // Each area goes to the top level of its own configuration. Two facilities of one area
        // just set the same value twice.
        foreach (int area in facilities.Select(Factory.GetAreaIdByFacility))
            GameData.Instance.SetFactoryAreaLevel(area, GameDataHelp.Instance.GetFacilityAreaConfigById(area)!.GetMaxLv());
    }

    private static void ShowDetails(params int[] facilities)
    {
        // Makes one view for each id, in the same order, as the Zip below pairs them by position.
        FacilityDetails[] views = [.. facilities.Select(_ => FacilityLayout.Details(FacilityLayout.UpgradeTip()))];
        // The cards join the scene before Show fills them with a facility.
        Put(Column(views.Select(view => Card(view))).Covering());
        foreach ((FacilityDetails view, int id) in views.Zip(facilities))
            view.Show(Factory.GetAreaIdByFacility(id), id);
    }

    private static void ShowSummaries(Driver driver)
    {
        // The plant is set to work and run for a while first, so the states have something to
        // report.
        driver.SetToWork();
        driver.Run(3);
        // The order matters: each status view is matched with the id at its place in this list.
        int[] watched = [Sorter, Id("HouseholdWastePit0"), Id("TrashTruckSpace0"), Id("Weighbridge0"), BulkyPit];
        FacilityStatusInfo[] states = [.. watched.Select(_ => FacilityLayout.Status())];
        FacilityInfo[] summaries = [FacilityLayout.Summary(), FacilityLayout.Summary()];
        Put(Stack(Card([.. summaries, .. states])).Covering());
        foreach ((FacilityStatusInfo view, int id) in states.Zip(watched))
            view.Init(id);
        // Two summaries meet two ids. Zip stops at the shorter list, so a new summary needs an id
        // here as well.
        foreach ((FacilityInfo view, int id) in summaries.Zip([Sorter, Id("SortingStation1")]))
        {
            view.Show(Factory.GetAreaIdByFacility(id), id);
            view.Refresh();
        }
    }

    /// <summary>
    /// The views get a canvas with its own sorting at 32767, the highest value a short can hold, to
    /// lie above the game's other panels.
    /// </summary>
    private static void Put(ISceneNode views) =>
        UIManager.Instance.Holding(Node("Facilities").Covering().Holding(views)
            .Add(new Canvas { OverrideSorting = true, SortingOrder = short.MaxValue }));
}
