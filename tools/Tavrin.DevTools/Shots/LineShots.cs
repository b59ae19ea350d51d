/*
 * Pictures three stretches of the waste line at four levels, twelve shots with names such as
 * "intake-0". Arrange raises the plant through the game's own unlock and upgrade calls, loads the
 * machines, lets the line run, and then replaces the view with a close camera.
 */
namespace Tavrin.DevTools;

/// <summary>The waste line at work, close up: as a new player has it, and complete in each of its looks.</summary>
internal sealed class LineShots : ShotSet
{
    private static readonly (string Name, Vector3 LookAt)[] Stretches =
    [
        ("intake", new(2f, 0f, 8f)),
        ("sorting", new(27f, 0f, 22f)),
        ("residue", new(33f, 0f, 61f)),
    ];

    public override string Topic => "line";

    public override IEnumerable<Shot> Shots =>
        from level in new[] { 0, 1, 5, 10 }
        from stretch in Stretches
        select new Shot($"{stretch.Name}-{level}", driver => Arrange(driver, level, stretch.LookAt));

    private static void Arrange(Driver driver, int level, Vector3 lookAt)
    {
        driver.Resize(1440, 900);
        driver.Step(2);
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        // Level 0 walks an empty list, so nothing is unlocked or upgraded.
        foreach (MachineCell cell in level > 0 ? WasteLine.Plan.Cells : [])
        {
            unlocks.Unlock(Factory.GetAreaIdByFacility(cell.Id));
            unlocks.Unlock(cell.Id);
            // Upgrades go one at a time, and a cell already at the level is left alone.
            while (unlocks.GetFacilityData(cell.Id)!.Level < level)
                unlocks.UpgradeFacility(cell.Id);
        }

        driver.Step(2);
        foreach (ConveyorMachinePlaceholder machine in Scenes.FindAll<ConveyorMachinePlaceholder>())
            machine.SetCMPData(new() { currentMaterial = machine.MaxMaterial });
        driver.Run(12);

        // The list is copied first, so switching cameras off cannot disturb the walk.
        foreach (Camera camera in Camera.All.ToArray())
            camera.Object.Active = false;
        Scenes.Active.Add(Stage.MainCamera(lookAt, size: 10f));
    }
}
