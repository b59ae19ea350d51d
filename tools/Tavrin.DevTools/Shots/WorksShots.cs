namespace Tavrin.DevTools;

/// <summary>The paper and plastic factories at work, whole and area by area.</summary>
internal abstract class WorksShots(int level) : ShotSet
{
    private const double WarmUp = 45;

    public override bool SharesGame => true;

    public override IEnumerable<Shot> Shots => WorksPlan.Both.SelectMany(plan => (IEnumerable<Shot>)
    [
        AreaShots.View($"{plan.Type}", plan.Hall.Center, size: 22f),
        .. from area in plan.Areas select AreaShots.View($"{plan.Type}-{area}", plan.Ground(area).Center, size: 11f),
    ]);

    public override Driver Start()
    {
        var driver = new Driver();
        driver.Develop(level);
        driver.SetToWork();
        foreach (StorageStacker stack in Scenes.FindAll<StorageStacker>().ToList())
            GameData.Instance.SetStorageStackerData(stack.configMaterialId, stack.MaxBoxesCount / 2);
        driver.Run(WarmUp);
        return driver;
    }

    /// <summary>Every facility open, at its first level.</summary>
    internal sealed class Early() : WorksShots(1)
    {
        public override string Topic => "works-early";
    }

    /// <summary>Every facility at its top level.</summary>
    internal sealed class Late() : WorksShots(int.MaxValue)
    {
        public override string Topic => "works-late";
    }
}
