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
        from subject in Subjects
        from stage in Enumerable.Range(0, 4)
        select new Shot($"{subject.Name}-{stage}", driver =>
        {
            driver.Resize(1000, 800);
            driver.Run(0.5);
            FactoryDataManager.Instance.Unlock(Area(FactoryAreaType.PaperSorting, 0f).Id);
            driver.Run(5);
            if (stage > 0)
                BuildingManager.Instance.AddBuildingPhase(subject.Id, Math.Min(stage + 1, 3));
            if (stage == 3)
                BuildingManager.Instance.StartNextPhase(subject.Id);
            driver.Run(1.5);
            foreach (Camera camera in Camera.All.ToArray())
                camera.Object.Active = false;
            Scenes.Active.Add(Stage.MainCamera(Polyline.Lift(subject.At), subject.Size));
        });

    private static (string Name, int Id, Vector2 At, float Size) Area(FactoryAreaType area, float size) =>
        ($"{area}", Factory.CalculateId(FactoryType.WasteRecycling, area), SitePlan.Area(area).Center, size);
}
