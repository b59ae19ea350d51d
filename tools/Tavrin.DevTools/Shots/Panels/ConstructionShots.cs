/*
 * Shows the building sheet for sites that are untouched, under way or finished, and the panel for
 * finishing at once. Visit opens either panel for a building id; Started first puts the metals
 * area into a running phase.
 */
namespace Tavrin.DevTools;

/// <summary>A building site's sheet in each of its states, and finishing at once.</summary>
internal sealed class ConstructionShots : PanelShots
{
    private static readonly int Metals = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Metals);

    public override string Topic => "construction";

    protected override IEnumerable<Shot> Views =>
    [
        new("factory", driver => Visit<BuildPanel>(driver, Factory.CalculateId(FactoryType.Plastic))),
        new("area", driver => Visit<BuildPanel>(driver, Metals)),
        new("working", driver => Visit<BuildPanel>(driver, Started(phase: 2))),
        new("finished", driver =>
        {
            // The phase is completed before the sheet opens, so the sheet finds it done.
            BuildingManager.Instance.AddBuildingPhase(Metals, phaseIdx: 3).Complete();
            Visit<BuildPanel>(driver, Metals);
        }),
        new("finish-now", driver => Visit<ConfirmPanel>(driver, Started(phase: 1))),
    ];

    private static int Started(int phase)
    {
        // The id is returned so that the call can stand as an argument of Visit, which puts the
        // phase in place before the panel opens.
        BuildingManager.Instance.AddBuildingPhase(Metals, phase).Run();
        return Metals;
    }

    private static void Visit<TPanel>(Driver driver, int building)
        where TPanel : BaseUI
    {
        driver.Open<TPanel>(building);
        driver.Run(1);
    }
}
