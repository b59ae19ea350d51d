/*
 * Pairs each subject with stages 0 to 3 and adds a few single views. Every shot sizes the window,
 * opens the paper sorting area, lets the game run, applies its own change through the arrange
 * callback, and then replaces the game's cameras with one aimed at the site. Reach is the usual
 * change: it moves a building along its phase queue.
 */
namespace Tavrin.DevTools;

/// <summary>Locked ground and building sites, phase by phase.</summary>
internal sealed class SiteShots : ShotSet
{
    private static readonly (string Name, int Id, Vector2 At, float Size)[] Subjects =
    [
        Area(FactoryAreaType.PlasticSorting, 13f),
        Area(FactoryAreaType.StaffHouse, 18f),
        ("PaperFactory", Factory.CalculateId(FactoryType.Paper), SitePlan.PaperFactory.Center, 30f),
    ];

    public override string Topic => "sites";

    public override IEnumerable<Shot> Shots =>
    [
        .. from subject in Subjects
           from stage in Enumerable.Range(0, 4)
           select View($"{subject.Name}-{stage}", subject.At, subject.Size, () => Reach(subject.Id, stage)),
        View("PaperFactory-areas", WorksPlan.Paper.Hall.Center, 26f, () =>
        {
            Reach(Factory.CalculateId(FactoryType.Paper), 3);
            FactoryDataManager.Instance.Unlock(Factory.CalculateId(FactoryType.Paper, FactoryAreaType.InputWarehouse));
        }),
        View("signs-russian", new(24f, 26f), 22f, () => LocalizationManager.Instance.SetLanguage(Language.RU)),
        View("pit", SitePlan.Pits[2], 10f, () => Reach(
            Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Stockpile, FactoryFacilityType.BulkyWastePit), 2)),
        View("boost", new(12f, 10f), 24f, () => FactoryManager.Instance.AddAdAreaSpeedTime(60)),
    ];

    private static Shot View(string name, Vector2 at, float size, Action arrange) => new(name, driver =>
    {
        driver.Resize(1000, 800);
        driver.Run(0.5);
        // Only the id is taken from the tuple, so the size of zero has no effect.
        FactoryDataManager.Instance.Unlock(Area(FactoryAreaType.PaperSorting, 0f).Id);
        driver.Run(5);
        arrange();
        driver.Run(1.5);
        // The new camera is added after this loop, or it would be switched off too.
        foreach (Camera camera in Camera.All.ToArray())
            camera.Object.Active = false;
        Scenes.Active.Add(Stage.MainCamera(Polyline.Lift(at), size));
    });

    /// <summary>Brings a building to where it shows the model of this row of its phases.</summary>
    private static void Reach(int id, int row)
    {
        // The last row also needs the next phase started. With a queue of four, row 0 changes
        // nothing, rows 1 and 2 pass 2 and 3, and row 3 passes 3 and then starts the next phase.
        if (row == BuildingManager.GetPhaseConfigQueue(id)!.Length - 1)
        {
            BuildingManager.Instance.AddBuildingPhase(id, row);
            BuildingManager.Instance.StartNextPhase(id);
        }
        else if (row > 0)
        {
            BuildingManager.Instance.AddBuildingPhase(id, row + 1);
        }
    }

    private static (string Name, int Id, Vector2 At, float Size) Area(FactoryAreaType area, float size) =>
        ($"{area}", Factory.CalculateId(FactoryType.WasteRecycling, area), SitePlan.Area(area).Center, size);
}
