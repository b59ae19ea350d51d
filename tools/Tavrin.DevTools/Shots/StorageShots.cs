/*
 * Takes a whole and a near view at levels 1, 5 and 10. Each shot develops the plant, sets the
 * stock at both ends of the forklift routes, and waits for a forklift to take a task before
 * framing the scene.
 */
namespace Tavrin.DevTools;

/// <summary>The waste plant's warehouse and its forklifts at work, in each of their looks.</summary>
internal sealed class StorageShots : ShotSet
{
    public override string Topic => "storage";

    public override IEnumerable<Shot> Shots => new[] { 1, 5, 10 }.SelectMany(level => new[]
    {
        View($"whole-{level}", level, SitePlan.Warehouse - new Vector2(4f, 4f), size: 18f),
        View($"near-{level}", level, SitePlan.Warehouse - new Vector2(4f, 17f), size: 8f),
    });

    private static Shot View(string name, int level, Vector2 lookAt, float size) => new(name, driver =>
    {
        driver.Resize(1200, 900);
        driver.Develop(level);
        ForkliftDispatchCenter dispatch =
            FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetForkliftDispatchCenter();
        foreach ((ConveyorMachinePlaceholder machine, StorageStacker stack) in dispatch.distributionConfigurations)
        {
            machine.BoxStacker!.ResetBoxNum(machine.BoxStacker.MaxBoxesCount);
            // The material id varies the fill between 3/7, 4/7 and 5/7: a stack for 70 boxes gets
            // 30, 40 or 50 when the id modulo 3 is 0, 1 or 2.
            GameData.Instance.SetStorageStackerData(stack.MaterialId, stack.MaxBoxesCount * (3 + stack.MaterialId % 3) / 7);
        }

        driver.RunUntil(() => Scenes.FindAll<Forklift>().Any(forklift => forklift.IsTaked));
        driver.Run(2.2);
        Staging.Frame(lookAt, size);
    });
}
